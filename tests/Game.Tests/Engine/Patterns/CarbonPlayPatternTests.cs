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

    [Fact]
    public void The_tutorial_is_one_round_of_two_turns_with_the_modes_own_gold_and_rewards()
    {
        var fight = Fight.With();
        fight.Host.SelectedCarbonId = CarbonPlayPattern.GuideCarbonId;

        var param = new CarbonPlayPattern(seed: 1).GetInitGameParam(fight.Engine);

        Assert.Equal((1, 2, 0, true, false), (param.MaxRoundCnt, param.TurnCnt, param.GoldCntOffset, param.IsHas1_4_7TurnReward, param.IsSupportEndless));
    }

    /// <summary>
    /// One round of two turns would cut a stage short of the rounds that its screen shows; without its bag's slots,
    /// equipment and remaining-card gold it would not be the bag whose text the screen shows.
    /// </summary>
    [Fact]
    public void A_later_stage_plays_the_rounds_of_three_turns_that_its_screen_shows_and_the_slots_and_equipment_its_bag_text_promises()
    {
        var bag = new CardBagCfg
        {
            GoldCntOffset = 5,
            IsNormalLevelHaveGoldReward = false,
            RemainingCardsMultiply = 2,
            EquipCardSlotCntOffset = 2,
            InitEquipInfoList = [new() { Id = 20040 }],
        };
        var fight = Fight.With(new CarbonCfg { Id = 900, LevelCnt = 9, CardBagId = Fight.BagId }, bag);
        fight.Host.SelectedCarbonId = 900;

        var param = new CarbonPlayPattern(seed: 1).GetInitGameParam(fight.Engine);

        Assert.Equal((3, 3, 0, true, false), (param.MaxRoundCnt, param.TurnCnt, param.GoldCntOffset, param.IsHas1_4_7TurnReward, param.IsSupportEndless));
        Assert.Equal((2, 2), (param.RemainingCardsMultiply, param.EquipCardSlotCntOffset));
        Assert.Equal([20040], param.InitEquipInfoList.Select(info => info.Id));
    }

    /// <summary>Only the first stage is a tutorial; calling every stage one would name the others wrongly.</summary>
    [Theory]
    [InlineData(CarbonPlayPattern.GuideCarbonId, "引导教学")]
    [InlineData(900, "关卡模式:第900关")]
    public void A_later_stage_is_titled_by_its_number_and_not_as_the_tutorial(int stageId, string title)
    {
        var fight = Fight.With(new CarbonCfg { Id = 900 });
        fight.Host.SelectedCarbonId = stageId;

        Assert.Equal(title, new CarbonPlayPattern(seed: 1).GetTitle(fight.Engine));
    }
}
