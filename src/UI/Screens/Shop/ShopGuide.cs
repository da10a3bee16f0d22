namespace Sumfire.UI;

/// <summary>Shows the pages of the shop's tutorial, one after another.</summary>
public sealed class ShopGuide : Node
{
    /// <summary>Below the goods and their prices.</summary>
    private const float BubbleY = -100;

    private Queue<GuideContent> mSteps = [];
    private Node? _LiftedRing;

    public void ResetGuide()
    {
        DestroyChildren();
        mSteps.Clear();
    }

    public void CheckInGuiding() =>
        mSteps = new Queue<GuideContent>(GameMgr.PlayPattern.GetShopGuideCfg(CurRun)?.GuideContentList ?? []);

    public void GuideCheck()
    {
        DropRing();
        if (!mSteps.TryDequeue(out var step))
        {
            return;
        }

        switch (step.GuideType)
        {
            case EGuideType.Dialogue:
                Show(new GuideDialoguePage(), step);
                break;
            case EGuideType.DialogueShowEquipBtn:
                GameMgr.InvokeShowEquipBtnEvent();
                Show(new GuideDialogueShowEquipBtnPage(), step);
                break;
            case EGuideType.DialogueShowGold:
                Show(new GuideDialogueShowGoldPage(), step);
                break;
        }
    }

    protected override void OnHidden() => DropRing();

    private void Show(GuideDialoguePage page, GuideContent step)
    {
        page.BubbleY = BubbleY;
        Add(page).SetData(new GuideDialoguePage.Param(step.DialogueWords, GuideCheck));

        // The header lies above the shop, and its dark band would dim a ring that stayed on the page.
        if (page.Ring is { } ring)
        {
            _LiftedRing = UIMgr.Helper.GetGroupRoot(EUIGroup.Head).Add(ring.At(ring.CanvasPosition));
        }
    }

    private void DropRing()
    {
        _LiftedRing?.Destroy();
        _LiftedRing = null;
    }
}
