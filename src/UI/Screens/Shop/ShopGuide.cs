namespace Sumfire.UI;

/// <summary>Shows the pages of the shop's tutorial, one after another.</summary>
public sealed class ShopGuide : Node
{
    private Queue<GuideContent> mSteps = [];

    public void ResetGuide(GuideCfg? cfg)
    {
        DestroyChildren();
        mSteps = new Queue<GuideContent>(cfg?.GuideContentList ?? []);
    }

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

    private void Show(GuideDialoguePage page, GuideContent step) =>
        Add(page).SetData(new GuideDialoguePage.Param(step.DialogueWords, GuideCheck));
}
