namespace Sumfire.UI;

/// <summary>Shows the pages of the shop's tutorial, one after another.</summary>
public sealed class ShopGuide : Node
{
    /// <summary>Below the goods and their prices.</summary>
    private const float BubbleY = -300;

    private Queue<GuideContent> mSteps = [];

    public void ResetGuide()
    {
        DestroyChildren();
        mSteps.Clear();
    }

    public void CheckInGuiding() =>
        mSteps = new Queue<GuideContent>(GameMgr.PlayPattern.GetShopGuideCfg(CurRun)?.GuideContentList ?? []);

    public void GuideCheck()
    {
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

    private void Show(GuideDialoguePage page, GuideContent step)
    {
        page.BubbleY = BubbleY;
        Add(page).SetData(new GuideDialoguePage.Param(step.DialogueWords, GuideCheck));
    }
}
