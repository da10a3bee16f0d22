namespace Sumfire.UI.Tests;

/// <summary>What the tests read off the screen.</summary>
internal static class ScreenReading
{

    extension(ScreenDriver driver)
    {
        /// <summary>The names of the buttons within reach that wear a red dot.</summary>
        public IEnumerable<string> Dotted => driver.All<MenuButton>()
            .Where(button => driver.CanReach(button) && driver.All<Image>(button).Any(image => image.Sprite == PropArt.RedDot))
            .Select(button => driver.Texts(button).Single());

        public Button ButtonOf(string words, Node? within = null) =>
            Assert.IsAssignableFrom<Button>(driver.FindButton(words, within));

        public bool Offers(string words) => driver.FindButton(words) is { IsInteractable: true };

        /// <summary>Taps a button, and answers what the toast then says.</summary>
        public EErrorCode? RefusalOf(Node button)
        {
            EErrorCode? refusal = null;
            GameMgr.OnErrorCodeEvent += code => refusal = code;
            driver.Tap(button);
            return refusal;
        }

        public void RestartAndLogIn()
        {
            driver.Restart();
            driver.LogIn();
        }
    }
}
