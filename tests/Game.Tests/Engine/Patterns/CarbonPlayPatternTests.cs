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

    [Theory]
    [InlineData(CarbonPlayPattern.GuideCarbonId, 1, 2, 0, 0)]
    [InlineData(900, 3, 3, 2, 2)]
    public void The_tutorial_is_one_short_round_and_a_later_stage_plays_its_bag_for_whole_rounds(
        int stageId, int roundCnt, int turnCnt, int goldOffset, int slotOffset)
    {
        var fight = Fight.With(new CarbonCfg { Id = 900, LevelCnt = 9, CardBagId = 7 });
        fight.Host.SelectedCarbonId = stageId;

        var param = new CarbonPlayPattern(seed: 1).GetInitGameParam(fight.Engine);

        Assert.Equal(
            (roundCnt, turnCnt, goldOffset, slotOffset, false),
            (param.MaxRoundCnt, param.TurnCnt, param.GoldCntOffset, param.EquipCardSlotCntOffset, param.IsSupportEndless));
    }
}
