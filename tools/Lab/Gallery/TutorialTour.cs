namespace Sumfire.Lab;

/// <summary>The rules page and the tutorial.</summary>
public sealed class TutorialTour : ITour
{
    public void Walk(Gallery gallery)
    {
        using var driver = ScreenDriver.InChallenge(gallery.Seed);
        driver.ChooseFight();
        Take<GuideDialogueShowAbilityBtnPage>(gallery, driver);
        Take<GuideDialogueShowCardBagBtnPage>(gallery, driver);
        Take<GuidePanel>(gallery, driver);
        Take<GuideCardAnswerSlotPanel>(gallery, driver);

        UIMgr.Open<GuideCardAnswerSlotPanel>();
        driver.Wait(4.4f);
        gallery.Take<GuideCardAnswerSlotPanel>(driver, "Dragging");
    }

    private static void Take<T>(Gallery gallery, ScreenDriver driver) where T : BasePanel
    {
        UIMgr.Open<T>();
        driver.Settle();
        gallery.Take<T>(driver);
        UIMgr.Close<T>();
    }
}
