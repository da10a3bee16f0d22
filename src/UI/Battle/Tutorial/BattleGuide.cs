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
        HideGuide_Hand();
        DestroyChildren();
        mSteps = new Queue<GuideContent>(cfg?.GuideContentList ?? []);
        mIsStartGuideCheck = false;
        SetGuiding(cfg is not null);
    }

    // A refresh would throw away the cards that the script counts on.
    private void SetGuiding(bool isGuiding)
    {
        mInGuiding = Table.DealsLockedCards = isGuiding;
        mScreen.RefreshOptionCardBtn.IsInteractable = !isGuiding;
    }

    private void OnDealEnded()
    {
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
                Say(new GuideDialoguePage());
                break;
            case EGuideType.DialogueShowRefreshBtn:
                mScreen.RefreshOptionCardBtn.IsVisible = mScreen.RefreshOptionCardBtn.IsInteractable = true;
                Say(new GuideDialogueShowRefreshBtnPage(), andThen: mScreen.RefreshOptionCardBtnShark);
                break;
            case EGuideType.DialogueShowEquipBtn:
                GameMgr.InvokeShowEquipBtnEvent();
                Say(new GuideDialogueShowEquipBtnPage());
                break;
            case EGuideType.DialogueShowAbilityBtn:
                GameMgr.InvokeShowAbilityBtnEvent();
                Say(new GuideDialogueShowAbilityBtnPage());
                break;
            case EGuideType.DialogueShowCardBagBtn:
                Say(new GuideDialogueShowCardBagBtnPage());
                break;
            case EGuideType.DialogueShowCardAtkRoot:
                Tasks.Start(PlayShowAtkRoot());
                break;
            case EGuideType.AdditionDemonstration:
                ShowGuide_AdditionOperation();
                break;
            case EGuideType.DragCard:
                ShowGuide_DragCard(step.GetDrag());
                break;
        }

        void Say(GuideDialoguePage page, Action? andThen = null) =>
            Add(page).SetData(new GuideDialoguePage.Param(step.DialogueWords, GuideCheck + andThen));
    }

    private IEnumerable<Wait> PlayShowAtkRoot()
    {
        var page = Add(new GuideDialogueShowCardAtkRootPage());
        page.Enter();
        Table.IsHideAtkRoot = false;
        foreach (var view in Table.Cards)
        {
            view.CardView.PlayShowAtkRoot();
        }

        yield return Wait.Seconds(AtkRootDuration);
        page.Destroy();
        GuideCheck();
    }

    /// <summary>Hands the fight over to the player: after the last step, or when a purchase has upset the script.</summary>
    private void Finish()
    {
        HideGuide_Hand();
        SetGuiding(false);
        foreach (var view in Table.Cards.Where(view => view.AnsIdx == CardDrag.InHand))
        {
            view.SetCanNotDrag(false);
        }

        Table.CheckOptionCardHeightLight();
    }
}
