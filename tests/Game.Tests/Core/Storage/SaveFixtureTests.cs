/*
 * Loads two embedded saves into a headless game and compares what comes back with fixed values, so
 * a change that can no longer read them fails here. Each theory runs twice: with false the records
 * go straight into a Preferences store, with true the text first passes through a PreferencesFile
 * on disk, and both ways must end in the same state. LoadFixture installs the designs before it
 * builds the game, because the static CfgManager.Instance must already hold them when the saved
 * ids are resolved.
 */
using Microsoft.Extensions.Time.Testing;
using Newtonsoft.Json.Linq;
using Sumfire.Lab;

namespace Sumfire.Game.Tests;

/// <summary>
/// The fixtures stand for the saves that players already have: when this fails, mend the code, never the files. One holds
/// the records, and the other the file that the game wrote of them before its records had checksums.
/// </summary>
public sealed class SaveFixtureTests
{
    /// <summary>
    /// The loaded saves are checked against these ids, so a number changed here no longer matches
    /// what the fixtures hold.
    /// </summary>
    private const int BagId = 900;
    private const int EquipId = 900_001;
    private const int ProtocolId = 900_002;
    private const int LabelId = 900_003;
    private const int ConditionId = 900_004;
    private const int AchieveId = 900_005;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_players_records_of_an_earlier_version_are_kept(bool isFromFile)
    {
        var manager = LoadFixture(isFromFile).Manager;

        Assert.Equal(0.25f, manager.SettingMgr.SoundVolume);
        Assert.Equal(1, manager.CarbonMgr.PassedId);
        Assert.True(manager.ChallengeMgr.IsPassed(BagId, 0));
        Assert.Equal([1, 2], manager.ThemeMgr.OwnerIdList);
        Assert.Equal(3, manager.VideoRewardAdMgr.WatchVideoCnt);
        Assert.Equal(2, manager.AchieveMgr.GetAchieve(AchieveId)?.Point);
        Assert.True(manager.EquipCardCollectMgr.IsUnlockedId(EquipId) && manager.IsNewEquipCard() && manager.IsNewLabel());
        Assert.Equal(1, manager.GameStatisticsMgr.EquipCardFinishTurnStatisticsDic[EquipId]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_run_of_an_earlier_version_is_resumed(bool isFromFile)
    {
        var game = LoadFixture(isFromFile);

        // The player's records are there once the game is built, but the run is taken up by this
        // request, so Engine is read after it.
        game.Request(EGameState.GameLoad);

        var run = game.Engine;
        Assert.Equal((BagId, 1, 17), (run.CardBagCfgId, run.CurLevel.Turn, run.GoldMgr.Gold));
        // IsType accepts the exact class only, so a saved card that came back as its base class
        // would fail.
        Assert.NotNull(Assert.IsType<AddAtkWhenLastAnswerCardEquip>(Assert.Single(run.EquipMgr.EquipList)).Face);
        Assert.IsType<AddMaxInterestProtocol>(Assert.Single(run.ProtocolMgr.ProtocolList));
        Assert.IsType<TurnPassedGoldLabel>(Assert.Single(run.LabelMgr.LabelList));
        Assert.Equal([ConditionId], run.LevelMgr.GetCurGroupLevelList()[2].CarbonConditionMgr?.List.Select(each => each.Id));
        // The order of the pool counts too: the chipped card with attack 7 must come before the
        // misfiring one with 12.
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

    private static HeadlessGame LoadFixture(bool isFromFile)
    {
        UseOwnRecords();
        var records = JObject.Parse(ReadFixture("save-1.8.5.json")).Properties();
        // ToString gives a JSON string without its quotes and a nested object as JSON text, so
        // each record becomes the plain string that the store holds.
        var store = new Preferences(records.ToDictionary(each => each.Name, each => each.Value.ToString()));
        return new HeadlessGame(seed: 1, isFromFile ? ReadAsFile(ReadFixture("save-1.8.5-file.json")) : store);
    }

    private static string ReadFixture(string name)
    {
        // The lookup needs the exact resource name and returns null for an unknown one, so the
        // project has to embed the fixtures under their bare file names.
        var stream = typeof(SaveFixtureTests).Assembly.GetManifestResourceStream(name);
        using var file = new StreamReader(stream ?? throw new FileNotFoundException($"The fixture {name} is not embedded."));
        return file.ReadToEnd();
    }

    /// <summary>The store as the game loads it from the text as its file, which is then left as the game would leave it.</summary>
    private static Preferences ReadAsFile(string text)
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            var path = Path.Combine(folder.FullName, "progress.json");
            File.WriteAllText(path, text);
            // The file is disposed on leaving the try block, after the snapshot is taken and
            // before the finally block deletes the folder; Windows would refuse to delete a file
            // that is still open.
            using var file = PreferencesFile.TryOpen(path, new FakeTimeProvider()) ?? throw new IOException("The file is locked.");
            return new Preferences(file.Preferences.Snapshot());
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
