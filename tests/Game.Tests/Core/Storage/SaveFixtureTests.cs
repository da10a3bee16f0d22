using Newtonsoft.Json.Linq;
using Sumfire.Lab;

namespace Sumfire.Game.Tests;

/// <summary>The fixture stands for the saves that players already have: when this fails, mend the code, never the file.</summary>
public sealed class SaveFixtureTests
{
    private const int BagId = 900;
    private const int EquipId = 900_001;
    private const int ProtocolId = 900_002;
    private const int LabelId = 900_003;
    private const int ConditionId = 900_004;
    private const int AchieveId = 900_005;

    [Fact]
    public void The_players_records_of_an_earlier_version_are_kept()
    {
        var manager = LoadFixture().Manager;

        Assert.Equal(0.25f, manager.SettingMgr.SoundVolume);
        Assert.Equal(1, manager.CarbonMgr.PassedId);
        Assert.True(manager.ChallengeMgr.IsPassed(BagId, 0));
        Assert.Equal([1, 2], manager.ThemeMgr.OwnerIdList);
        Assert.Equal(3, manager.VideoRewardAdMgr.WatchVideoCnt);
        Assert.Equal(2, manager.AchieveMgr.GetAchieve(AchieveId)?.Point);
        Assert.True(manager.EquipCardCollectMgr.IsUnlockedId(EquipId) && manager.IsNewEquipCard() && manager.IsNewLabel());
        Assert.Equal(1, manager.GameStatisticsMgr.EquipCardFinishTurnStatisticsDic[EquipId]);
    }

    [Fact]
    public void The_run_of_an_earlier_version_is_resumed()
    {
        var game = LoadFixture();

        game.Request(EGameState.GameLoad);

        var run = game.Engine;
        Assert.Equal((BagId, 1, 17), (run.CardBagCfgId, run.CurLevel.Turn, run.GoldMgr.Gold));
        Assert.NotNull(Assert.IsType<AddAtkWhenLastAnswerCardEquip>(Assert.Single(run.EquipMgr.EquipList)).Face);
        Assert.IsType<AddMaxInterestProtocol>(Assert.Single(run.ProtocolMgr.ProtocolList));
        Assert.IsType<TurnPassedGoldLabel>(Assert.Single(run.LabelMgr.LabelList));
        Assert.Equal([ConditionId], run.LevelMgr.GetCurGroupLevelList()[2].CarbonConditionMgr?.List.Select(each => each.Id));
        Assert.Equal(
            [(EImpressionType.Atk, EFaceType.None, 7), (EImpressionType.None, EFaceType.Misfire, 12)],
            run.CardOptionMgr.DrawCardPool.Select(card => (card.GetImpressionType(), card.GetFaceType(), card.Bullet.Atk)));
    }

    private static void UseOwnRecords() => CfgManager.Instance = CfgManager.With(
        new CardBagCfg { GroupId = BagId, BulletTypeList = [EBulletType.StraightLine] },
        new AddAtkWhenLastAnswerCardEquipCfg { Id = EquipId },
        new AddMaxInterestProtocolCfg { Id = ProtocolId },
        new TurnPassedGoldLabelCfg { Id = LabelId },
        new MoreWaveMonsterCarbonConditionCfg { Id = ConditionId },
        new AccumulateAchieveCfg { Id = AchieveId, DetailAchieveType = EDetailAchieveType.Accumulate_LossGameCnt });

    private static HeadlessGame LoadFixture()
    {
        UseOwnRecords();
        var stream = typeof(SaveFixtureTests).Assembly.GetManifestResourceStream("save-1.8.5.json");
        using var file = new StreamReader(stream ?? throw new FileNotFoundException("The fixture is not embedded."));
        var records = JObject.Parse(file.ReadToEnd()).Properties();
        return new HeadlessGame(seed: 1, new Preferences(records.ToDictionary(each => each.Name, each => each.Value.ToString())));
    }
}
