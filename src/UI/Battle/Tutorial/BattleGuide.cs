/*
 * Runs a fight's tutorial as a queue of steps. ResetGuide loads the queue, the first DealEnded
 * starts it, and each GuideCheck takes out one step and shows it. GuideCheck is called again when
 * a page closes, its time is up, a scripted drag succeeds or a volley ends. Finish hands over when
 * the queue is empty, the fight is won or a drag is impossible. Outside a tutorial mInGuiding
 * makes GuideCheck do nothing.
 */
namespace Sumfire.UI;

/// <summary>Leads the player through the scripted steps of a fight, with all but the card it points at locked.</summary>
public sealed partial class BattleGuide : Node
{
    private const float AtkRootDuration = 3;

    private readonly GamePlayPanel mScreen;
    private Queue<GuideContent> mSteps = [];
    private bool mInGuiding;
    private bool mIsStartGuideCheck;

    public BattleGuide(GamePlayPanel screen)
    {
        mScreen = screen;
        screen.DealEnded += OnDealEnded;
        screen.VolleyEnded += GuideCheck;
    }

    private CardTable Table => mScreen.Table;

    /// <param name="cfg">None for a fight without a tutorial.</param>
    public void ResetGuide(GuideCfg? cfg)
    {
        // The old watch has to stop before the new script is loaded, or it could still call Finish
        // and end the new guide.
        HideGuide_Hand();
        DestroyChildren();
        mIsStartGuideCheck = false;
        CheckInGuiding(cfg);
    }

    private void CheckInGuiding(GuideCfg? cfg)
    {
        mSteps = new Queue<GuideContent>(cfg?.GuideContentList ?? []);
        SetGuiding(cfg is not null);
    }

    // A refresh would throw away the cards that the script counts on.
    private void SetGuiding(bool isGuiding)
    {
        // DealsLockedCards acts only on cards dealt after this, so ResetGuide must come before the
        // deal.
        mInGuiding = Table.DealsLockedCards = isGuiding;
        mScreen.RefreshOptionCardBtn.IsInteractable = !isGuiding;
    }

    private void OnDealEnded()
    {
        // Only the first deal after ResetGuide starts the script; later deals take no step.
        if (!mIsStartGuideCheck)
        {
            mIsStartGuideCheck = true;
            GuideCheck();
        }
    }

    private void GuideCheck()
    {
        if (!mInGuiding)
        {
            return;
        }

        // The refresh step unlocks this button, so the next check locks it again; Finish frees it
        // for good.
        mScreen.RefreshOptionCardBtn.IsInteractable = false;
        if (!CurRun.IsWin && mSteps.TryDequeue(out var step))
        {
            ShowGuide(step);
        }
        else
        {
            Finish();
        }
    }

    private void ShowGuide(GuideContent step)
    {
        switch (step.GuideType)
        {
            case EGuideType.Dialogue:
                ShowGuide_Dialogue(step.DialogueWords);
                break;
            case EGuideType.DialogueShowRefreshBtn:
                ShowGuide_DialogueShowRefreshBtn(step.DialogueWords);
                break;
            case EGuideType.DialogueShowEquipBtn:
                ShowGuide_DialogueShowEquipBtn(step.DialogueWords);
                break;
            case EGuideType.DialogueShowAbilityBtn:
                ShowGuide_DialogueShowAbilityBtn(step.DialogueWords);
                break;
            case EGuideType.DialogueShowCardBagBtn:
                ShowGuide_DialogueShowCardBagBtn(step.DialogueWords);
                break;
            case EGuideType.DialogueShowCardAtkRoot:
                ShowGuide_DialogueShowCardAtkRoot();
                break;
            case EGuideType.AdditionDemonstration:
                ShowGuide_AdditionOperation();
                break;
            case EGuideType.DragCard:
                ShowGuide_DragCard(step.GetDrag());
                break;
        }
    }

    private void Say(GuideDialoguePage page, string words) => Add(page).SetData(new(words, GuideCheck));

    private void ShowGuide_Dialogue(string words) => Say(new GuideDialoguePage(), words);

    private void ShowGuide_DialogueShowRefreshBtn(string words)
    {
        var button = mScreen.RefreshOptionCardBtn;
        button.IsVisible = button.IsInteractable = true;
        var page = Add(new GuideDialogueShowRefreshBtnPage());
        page.SetData(new(words, OnClosed));

        // The page lies over the button that it asks for, so it passes such a tap on.
        void OnClosed()
        {
            // GuideCheck comes first because it decides whether the button is free. If this was
            // the last step, Finish has unlocked it and a tap on the ring refreshes the hand. If,
            // say, a dialogue follows, the button is locked again, so the cards stay and only
            // RefreshOptionCardBtnShark is called.
            GuideCheck();
            if (page.WasRingTapped && button.IsInteractable)
            {
                CurRun.RefreshCardOptions();
            }
            else
            {
                mScreen.RefreshOptionCardBtnShark();
            }
        }
    }

    private void ShowGuide_DialogueShowEquipBtn(string words)
    {
        GameMgr.InvokeShowEquipBtnEvent();
        Say(new GuideDialogueShowEquipBtnPage(), words);
    }

    private void ShowGuide_DialogueShowAbilityBtn(string words)
    {
        GameMgr.InvokeShowAbilityBtnEvent();
        Say(new GuideDialogueShowAbilityBtnPage(), words);
    }

    private void ShowGuide_DialogueShowCardBagBtn(string words) => Say(new GuideDialogueShowCardBagBtnPage(), words);

    private void ShowGuide_DialogueShowCardAtkRoot()
    {
        // This covers cards dealt from now on; PlayShowAtkRoot reveals the attack on those already
        // on the table.
        Table.IsHideAtkRoot = false;
        Tasks.Start(PlayShowAtkRoot(Add(new GuideDialogueShowCardAtkRootPage())));
    }

    private IEnumerable<Wait> PlayShowAtkRoot(GuideDialoguePage page)
    {
        page.Enter();
        foreach (var view in Table.Cards)
        {
            view.CardView.PlayShowAtkRoot();
        }

        // The wait stays outside the loop, as Table.Cards is the live list and may change while
        // the task waits.
        yield return Wait.Seconds(AtkRootDuration);
        page.Destroy();
        GuideCheck();
    }

    /// <summary>Hands the fight over to the player: after the last step, or when a purchase has upset the script.</summary>
    private void Finish()
    {
        // A script that gives up early never reaches the step that would show the refresh button.
        mScreen.RefreshOptionCardBtn.IsVisible = true;
        HideGuide_Hand();
        SetGuiding(false);
        // SetGuiding frees only cards dealt later, so those already in the hand are unlocked one
        // by one. Cards in a slot stay locked.
        foreach (var view in Table.Cards.Where(view => view.AnsIdx == CardDrag.InHand))
        {
            view.SetCanNotDrag(false);
        }

        // Has to follow the unlocking, because it lights only cards that can be dragged.
        Table.CheckOptionCardHeightLight();
    }
}
