namespace Sumfire.Game.Tests;

/// <summary>The rules of the stage mode.</summary>
public sealed class CarbonPlayPatternTests
{
    [Fact]
    public void Each_turn_of_the_first_round_has_its_own_tutorial_and_later_rounds_have_none()
    {
        var fight = Fight.With(new GuideCfg { CarbonId = 900, TurnIdx = 0 }, new GuideCfg { CarbonId = 900, TurnIdx = 1 });
        fight.Host.SelectedCarbonId = 900;
        fight.Engine.LevelMgr.CreateNewGroupLevelList(3);
        var pattern = new CarbonPlayPattern(seed: 1);

        foreach (var guidedTurn in new int?[] { 0, 1, null, null })
        {
            Assert.Equal(guidedTurn, pattern.GetGuideCfg(fight.Engine)?.TurnIdx);
            fight.Engine.LevelMgr.SetCurLevelPassed();
        }
    }
}
