/*
 * Ties the header to the game's events for as long as the panel is open. Game commands arrive
 * through one handler, which passes each to the equipment column and the bag before handling the
 * header's own share. The other events go straight to a handler here, in the bag or in the
 * progress view. Subscribe and Unsubscribe mirror each other line by line and have to be changed
 * together.
 */
namespace Sumfire.UI;

// What the header hears from the game and from the other screens.
public sealed partial class HeadPanel
{
    /// <summary>
    /// OnOpen calls this after the first ShowModel, so handlers only ever meet a header that is
    /// already filled. Calling it twice without Unsubscribe between would run every handler twice
    /// per event.
    /// </summary>
    private void Subscribe()
    {
        GameMgr.TaskManager.OnGameCommandEvent += GameEngine_OnGameEngineEvent;
        GameMgr.OnGetGoldEvent += Instance_OnGetGoldEvent;
        GameMgr.OnEquipEffectEvent += Instance_OnEquipEffectEvent;
        GameMgr.OnPlayCard4Bag2GarbageAnimationEvent += _Bag.Instance_OnCountRemainingCardsGoldEvent;
        GameMgr.OnPlayCard4Garbage2BagAnimationEvent += _Bag.Instance_OnPlayCard4Garbage2BagAnimationEvent;
        GameMgr.OnPlayCard4Bag2OptionAnimationEvent += _Bag.Instance_OnPlayCard4Bag2OptionAnimationEvent;
        GameMgr.OnShowEquipBtnEvent += Instance_OnShowEquipBtnEvent;
        GameMgr.OnShowAbilityBtnEvent += Instance_OnShowAbilityBtnEvent;
        GameMgr.OnSelectTurnEvent += _ProgressView.Instance_OnSelectTurnEvent;
        GameMgr.OnErrorCodeEvent += Instance_OnErrorCodeEvent;
        GameMgr.OnUpdateVideoRewardAdEvent += Instance_OnUpdateVideoRewardAdEvent;
        GameMgr.AdDynamicCheckEvent += Instance_AdDynamicCheckEvent;
        GameMgr.AdDynamicCheckReceiveEvent += Instance_AdDynamicCheckReceiveEvent;
    }

    /// <summary>
    /// A handler left out here would keep the closed panel referenced and go on being called.
    /// Removal matches target and method, which works for the bag and the progress view because
    /// those fields are never reassigned.
    /// </summary>
    private void Unsubscribe()
    {
        GameMgr.TaskManager.OnGameCommandEvent -= GameEngine_OnGameEngineEvent;
        GameMgr.OnGetGoldEvent -= Instance_OnGetGoldEvent;
        GameMgr.OnEquipEffectEvent -= Instance_OnEquipEffectEvent;
        GameMgr.OnPlayCard4Bag2GarbageAnimationEvent -= _Bag.Instance_OnCountRemainingCardsGoldEvent;
        GameMgr.OnPlayCard4Garbage2BagAnimationEvent -= _Bag.Instance_OnPlayCard4Garbage2BagAnimationEvent;
        GameMgr.OnPlayCard4Bag2OptionAnimationEvent -= _Bag.Instance_OnPlayCard4Bag2OptionAnimationEvent;
        GameMgr.OnShowEquipBtnEvent -= Instance_OnShowEquipBtnEvent;
        GameMgr.OnShowAbilityBtnEvent -= Instance_OnShowAbilityBtnEvent;
        GameMgr.OnSelectTurnEvent -= _ProgressView.Instance_OnSelectTurnEvent;
        GameMgr.OnErrorCodeEvent -= Instance_OnErrorCodeEvent;
        GameMgr.OnUpdateVideoRewardAdEvent -= Instance_OnUpdateVideoRewardAdEvent;
        GameMgr.AdDynamicCheckEvent -= Instance_AdDynamicCheckEvent;
        GameMgr.AdDynamicCheckReceiveEvent -= Instance_AdDynamicCheckReceiveEvent;
    }

    /// <summary>
    /// Commands without a case here may still matter to the column or the bag, which have seen them
    /// by then. An ability upgrade does both: the column refreshes its card texts and the header
    /// plays the level-up.
    /// </summary>
    private void GameEngine_OnGameEngineEvent(GameCommand command)
    {
        _EquipGo.Show(command);
        _Bag.Show(command);
        switch (command)
        {
            // The win drops the commands that wait behind it, with whatever they would have shown here.
            case WinGameCommand:
                // Reads gold, equipment, card counts and labels afresh from the run, which makes
                // up for the dropped commands.
                ShowModel();
                break;
            case UpdateGoldGameCommand gold:
                UpdateGold(gold.Body);
                break;
            case UpGradeAbilityGameCommand upgrade:
                PlayUpGradeAbilityAnimation(upgrade.Body.Ability);
                break;
            case UpdateLabelGameCommand label:
                UpDateLabel(label.Body);
                break;
            case UpdateProtocolGameCommand:
                PlayProtocolBtnAnimation();
                break;
            case GetItemCardGameCommand gain:
                GetItemCard(gain.Body.ItemCard, gain.Duration);
                break;
            case AdRewardCreateCommand drop:
                ParachuteCreate(drop.Body.Item);
                break;
        }
    }

    private void PlayUpGradeAbilityAnimation(AbilityBase ability)
    {
        Sounds.PlayLevelUpAudio();
        _AbilityLevelUpDisplay.SetData(ability);
    }

    private void PlayProtocolBtnAnimation()
    {
        Sounds.PlayPenAudio();
        _ProtocolBtn.ShakeScale(duration: 2, strength: 1);
    }

    /// <summary>
    /// One command may carry both halves, so a swap of labels adds the new one before it takes the
    /// old one away.
    /// </summary>
    private void UpDateLabel(UpdateLabelBody body)
    {
        if (body.AddLabel is { } label)
        {
            _LabelContent.AddLabel(label);
        }

        if (body.RemoveLabelGuid is { } guid)
        {
            _LabelContent.RemoveLabel(guid);
        }
    }

    /// <summary>
    /// Turns a refusal into a flash on the thing that caused it: the purse when gold is short, the
    /// equipment button when the column is full. Other codes show nothing here.
    /// </summary>
    private void Instance_OnErrorCodeEvent(EErrorCode errorCode)
    {
        switch (errorCode)
        {
            case EErrorCode.RrfreshCardOption_NoGold or EErrorCode.RrfreshCardBag_NoGold or EErrorCode.BuyItemNotGold
                or EErrorCode.ShopRerollNotGold or EErrorCode.BuyEquipNotGold:
                _GoldGO.PlayGoldNotEnoughWarning();
                break;
            case EErrorCode.AddEquipMaxCnt:
                _EquipGo.PlayEquipFullWarning();
                break;
        }
    }

    /// <summary>
    /// Reveals the column when GuideRefresh has hidden it on opening.
    /// </summary>
    private void Instance_OnShowEquipBtnEvent() => _EquipGo.IsVisible = true;

    private void Instance_OnShowAbilityBtnEvent() => _AbilityBtn.IsVisible = true;

    /// <summary>
    /// OnOpen also calls this directly, so the view starts with the last watch time instead of
    /// waiting for the first event.
    /// </summary>
    private void Instance_OnUpdateVideoRewardAdEvent() =>
        _FreeAdView.SetData(GameMgr.VideoRewardAdMgr.LastWatchVideoTimeSteamp_InFight);

    private void Instance_AdDynamicCheckEvent(string ukey, IReadOnlyList<int> options)
    {
        // A repeat of the key that the button already holds is ignored, so its current offer is
        // not restarted. In the Carbon pattern the button is never brought up.
        if (GameMgr.PlayPattern.Pattern() != EPlayPattern.Carbon && _AdPhoneBtn.Ukey != ukey)
        {
            _AdPhoneBtn.IsVisible = true;
            _AdPhoneBtn.Play(ukey, options);
        }
    }

    private void Instance_AdDynamicCheckReceiveEvent()
    {
        _AdPhoneBtn.Stop();
        _AdPhoneBtn.IsVisible = false;
    }
}
