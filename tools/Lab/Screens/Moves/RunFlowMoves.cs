/*
 * Taps buttons by their words within one named panel, so the same words on another open panel are
 * not hit, then waits for rest.
 */
namespace Sumfire.Lab;

/// <summary>What a player taps between two fights.</summary>
public static class RunFlowMoves
{
    extension(ScreenDriver driver)
    {
        // Throws, rather than giving false, when SelectCarbonPanel is not open.
        public bool IsSkipOffered => driver.FindButton("跳过", driver.Panel<SelectCarbonPanel>()) is not null;

        public void ChooseFight() => driver.Tap("战斗", driver.Panel<SelectCarbonPanel>());

        public void SkipTurn() => driver.Tap("跳过", driver.Panel<SelectCarbonPanel>());

        public void CollectWinnings() => driver.Tap("确定", driver.Panel<WinPanel>());
    }
}
