/*
 * Plays the tutorial on a fresh driver and takes the screen at each step, then visits the guide
 * pages within a fight of a separate challenge run.
 */
namespace Sumfire.Lab;

/// <summary>Every step of the tutorial, and the pages that open as panels.</summary>
public sealed class TutorialTour : ITour
{
    public void Walk(Gallery gallery)
    {
        WalkLessons(gallery);
        using var driver = ScreenDriver.InChallenge(gallery.Seed);
        driver.ChooseFight();
        gallery.Visit<GuideDialogueShowAbilityBtnPage>(driver);
        gallery.Visit<GuideDialogueShowCardBagBtnPage>(driver);
        gallery.Visit<GuidePanel>(driver);
        gallery.Visit<GuideCardAnswerSlotPanel>(driver);
    }

    private static void WalkLessons(Gallery gallery)
    {
        using var driver = new ScreenDriver(gallery.Seed);
        driver.StartTutorial();
        var step = 0;
        // The take comes first, so the opening step is Tutorial01 and the last one is taken before
        // the loop ends.
        do
        {
            gallery.Take<HeadPanel>(driver, $"Tutorial{++step:00}");
        }
        while (!driver.IsOpen<PassedAllLevelPanel>() && driver.FollowGuide());
    }
}
