/*
 * Checks the choice of a stage against a small config made for the purpose. The constructor swaps
 * that config in before it creates the driver, and Dispose puts the shipped one back. The tests
 * set the progress in GameMgr.CarbonMgr, open the stage menu and page through it with the arrows.
 */
namespace Sumfire.UI.Tests;

/// <summary>Choosing a stage.</summary>
public sealed class StageMenuTests : IDisposable
{
    private static readonly int LastStageId = Cfgs._CarbonCfgData.List[^1].Id;

    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the config as it was
    /// before the swap.
    /// </summary>
    private readonly CfgManager mShipped = Cfgs;
    private readonly ScreenDriver mDriver;

    public StageMenuTests()
    {
        var (first, second) = (Cfgs._CarbonConditionData.CfgList[0].Id, Cfgs._CarbonConditionData.CfgList[1].Id);
        // Range takes a start and a count, so with a last stage of 5 it yields 2, 3, 4 and 5. The
        // conditions are listed second before first, so that a view which sorted them would be
        // noticed.
        CfgManager.Instance = CfgManager.With(Enumerable.Range(2, LastStageId - 1).Select(id =>
            new CarbonCfg { Id = id, LevelCnt = 8, CarbonConditonIdList_0 = [second, first], CarbonConditonIdList_2 = [first] }));
        mDriver = ScreenDriver.Veteran();
    }

    public void Dispose()
    {
        // The driver goes first, while its config is still in place. The config is static and
        // would otherwise leak into later tests.
        mDriver.Dispose();
        CfgManager.Instance = mShipped;
    }

    /// <summary>
    /// The furthest stage is one past the passed one, except at the end, where there is none to
    /// add.
    /// </summary>
    public static TheoryData<int, int, bool> Progress => new()
    {
        { 0, 1, false },
        { 2, 3, false },
        { LastStageId - 1, LastStageId, false },
        { LastStageId, LastStageId, true },
    };

    [Theory]
    [MemberData(nameof(Progress))]
    public void The_arrows_reach_the_passed_stages_and_one_more(int passedId, int furthestId, bool isAllPassed)
    {
        GameMgr.CarbonMgr.PassedId = passedId;
        mDriver.Tap("关卡模式");

        PageToTheEnd(isLeft: false);
        Assert.Contains($"第{furthestId}关", mDriver.Texts());
        Assert.Equal(isAllPassed, mDriver.Texts().Any(text => text.StartsWith("所有关卡")));
        PageToTheEnd(isLeft: true);
        Assert.Contains("第1关", mDriver.Texts());
    }

    [Fact]
    public void The_stage_that_is_shown_is_started_and_not_saved_for_later()
    {
        GameMgr.CarbonMgr.PassedId = 1;
        mDriver.Tap("关卡模式");
        PageToTheEnd(isLeft: false);
        // The eight levels given in the constructor make two whole rounds.
        Assert.Contains("轮数：2轮", mDriver.Texts());
        Assert.Equal(
            [Cfgs._CarbonConditionData.CfgList[1].Id, Cfgs._CarbonConditionData.CfgList[0].Id],
            mDriver.All<CarbonConditionView>().Select(view => view.GetId()));

        mDriver.Tap("开始");

        Assert.Equal(2, GameMgr.PlayPattern.GetCarbonCfg(CurRun)?.Id);
        mDriver.OpenRunSettings();
        Assert.True(mDriver.Offers("放弃本局"));
        Assert.False(mDriver.Offers("保存并退出"));
    }

    [Fact]
    public void A_remembered_stage_that_does_not_exist_gives_way_to_the_first()
    {
        GameMgr.CarbonMgr.SelectedId = 99;

        mDriver.Tap("关卡模式");
        mDriver.Tap("开始");

        Assert.True(GameMgr.IsGuideCarbon());
    }

    /// <summary>The tutorial's two levels divide into no whole round, which would show a wrong figure.</summary>
    [Fact]
    public void The_tutorial_card_shows_one_round_and_not_the_zero_that_its_two_levels_divide_into()
    {
        mDriver.Tap("关卡模式");

        Assert.Contains("第1关", mDriver.Texts());
        Assert.Contains("轮数：1轮", mDriver.Texts());
    }

    private void PageToTheEnd(bool isLeft)
    {
        var arrow = mDriver.All<ArrowButton>().Single(button => button.IsLeft == isLeft);
        // LastStageId taps suffice from any stage, as at most LastStageId - 1 steps are needed.
        // The surplus taps must change nothing.
        for (var tap = 0; tap < LastStageId; tap++)
        {
            mDriver.Tap(arrow);
        }

        Assert.False(arrow.IsInteractable);
    }
}
