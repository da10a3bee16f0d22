namespace Sumfire.UI;

// What the header hears from the game and from the other screens.
public sealed partial class HeadPanel
{
    private void Subscribe()
    {
        GameMgr.TaskManager.OnGameCommandEvent += GameEngine_OnGameEngineEvent;
        GameMgr.OnGetGoldEvent += PlayGoldFlight;
        GameMgr.OnEquipEffectEvent += PlayEquipEffect;
        GameMgr.OnPlayCard4Bag2GarbageAnimationEvent += _Bag.CountRemainingCards;
        GameMgr.OnPlayCard4Garbage2BagAnimationEvent += _Bag.ReturnCards;
        GameMgr.OnPlayCard4Bag2OptionAnimationEvent += _Bag.Deal;
        GameMgr.OnShowEquipBtnEvent += ShowEquipBtn;
        GameMgr.OnShowAbilityBtnEvent += ShowAbilityBtn;
        GameMgr.OnSelectTurnEvent += _ProgressView.AdvanceTurn;
        GameMgr.OnErrorCodeEvent += Warn;
        GameMgr.OnUpdateVideoRewardAdEvent += RefreshFreeAd;
        GameMgr.AdDynamicCheckEvent += RingPhone;
        GameMgr.AdDynamicCheckReceiveEvent += HidePhone;
    }

    private void Unsubscribe()
    {
        GameMgr.TaskManager.OnGameCommandEvent -= GameEngine_OnGameEngineEvent;
        GameMgr.OnGetGoldEvent -= PlayGoldFlight;
        GameMgr.OnEquipEffectEvent -= PlayEquipEffect;
        GameMgr.OnPlayCard4Bag2GarbageAnimationEvent -= _Bag.CountRemainingCards;
        GameMgr.OnPlayCard4Garbage2BagAnimationEvent -= _Bag.ReturnCards;
        GameMgr.OnPlayCard4Bag2OptionAnimationEvent -= _Bag.Deal;
        GameMgr.OnShowEquipBtnEvent -= ShowEquipBtn;
        GameMgr.OnShowAbilityBtnEvent -= ShowAbilityBtn;
        GameMgr.OnSelectTurnEvent -= _ProgressView.AdvanceTurn;
        GameMgr.OnErrorCodeEvent -= Warn;
        GameMgr.OnUpdateVideoRewardAdEvent -= RefreshFreeAd;
        GameMgr.AdDynamicCheckEvent -= RingPhone;
        GameMgr.AdDynamicCheckReceiveEvent -= HidePhone;
    }

    private void GameEngine_OnGameEngineEvent(GameCommand command)
    {
        mMayBeStale = true;
        _EquipGo.Show(command);
        _Bag.Show(command);
        switch (command)
        {
            case UpdateGoldGameCommand gold:
                UpdateGold(gold.Body);
                break;
            case UpGradeAbilityGameCommand upgrade:
                Sounds.PlayLevelUpAudio();
                _AbilityLevelUpDisplay.SetData(upgrade.Body.Ability);
                break;
            case UpdateLabelGameCommand label:
                UpDateLabel(label.Body);
                break;
            case UpdateProtocolGameCommand:
                Sounds.PlayPenAudio();
                _ProtocolBtn.ShakeScale(duration: 2, strength: 1);
                break;
            case GetItemCardGameCommand gain:
                GetItemCard(gain.Body.ItemCard, gain.Duration);
                break;
            case AdRewardCreateCommand drop:
                ParachuteCreate(drop.Body.Item);
                break;
        }
    }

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

    private void Warn(EErrorCode errorCode)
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

    private void ShowEquipBtn() => _EquipGo.IsVisible = true;

    private void ShowAbilityBtn() => _AbilityBtn.IsVisible = true;

    private void RefreshFreeAd() => _FreeAdView.SetData(GameMgr.VideoRewardAdMgr.LastWatchVideoTimeSteamp_InFight);

    private void RingPhone(string ukey, IReadOnlyList<int> options)
    {
        if (GameMgr.PlayPattern.Pattern() != EPlayPattern.Carbon && _AdPhoneBtn.Ukey != ukey)
        {
            _AdPhoneBtn.IsVisible = true;
            _AdPhoneBtn.Play(ukey, options);
        }
    }

    private void HidePhone()
    {
        _AdPhoneBtn.Stop();
        _AdPhoneBtn.IsVisible = false;
    }
}
