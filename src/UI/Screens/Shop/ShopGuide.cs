namespace Sumfire.UI;

/// <summary>Shows the pages of the shop's tutorial, one after another.</summary>
public sealed class ShopGuide : Node
{
    /// <summary>Below the goods and their prices.</summary>
    private const float BubbleY = -100;

    private Queue<GuideContent> mSteps = [];
    private readonly List<Node> _Lifted = [];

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

        // The header lies above the shop, and its dark band would dim a ring or a hand that stayed on the page.
        foreach (var part in (Node?[])[page.Ring, page.Hand])
        {
            if (part is not null)
            {
                _Lifted.Add(UIMgr.Helper.GetGroupRoot(EUIGroup.Head).Add(part.At(part.CanvasPosition)));
            }
        }
    }

    private void DropRing()
    {
        _Lifted.ForEach(part => part.Destroy());
        _Lifted.Clear();
    }
}
