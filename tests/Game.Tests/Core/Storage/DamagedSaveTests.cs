using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;
using Sumfire.Lab;

namespace Sumfire.Game.Tests;

/// <summary>What the game makes of a save that it cannot trust.</summary>
public sealed class DamagedSaveTests
{
    private const int TriesPerRecord = 6;

    private static readonly Lazy<Preferences> MidRun = new(() =>
    {
        var game = new HeadlessGame(seed: 3);
        var player = new Champion(game) { Allowance = 30, IsSkipping = true };
        game.Manager.UsedAllProtocol();
        game.StartChallenge();
        player.PlayUntil(() => player.IsAtTurnChoice && game.Engine.CurLevel is { Round: 1, Turn: 2 });
        return game.Preferences;
    });

    private static readonly Dictionary<string, Func<string, Random, string>> Damages = new()
    {
        ["cut short"] = (text, random) => text[..random.Next(text.Length)],
        ["character changed"] = (text, random) => Change(text, @"\S", random, $"{(char)random.Next(32, 127)}"),
        ["number changed"] = (text, random) => Change(text, @"(?<= )\d+", random, Pick(random, "-1", "0", "77", "2147483647")),
        ["member missing"] = (text, random) => Edit(text, random, token => (token.Parent as JProperty ?? token).Remove()),
        ["member null"] = (text, random) => Edit(text, random, token => token.Replace(JValue.CreateNull())),
        ["wrong type"] = (text, random) =>
            Edit(text, random, token => token.Replace(JToken.Parse(Pick(random, "'x'", "[1]", "{}", "5", "[null]")))),
    };

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void Damage_to_any_record_costs_that_record_or_the_run_and_nothing_else(string damage)
    {
        var random = new Random(1);
        var intact = RecordsOf(new HeadlessGame(seed: 1, new Preferences(MidRun.Value.Snapshot())));
        foreach (var (storedKey, text) in MidRun.Value.Snapshot().SelectMany(entry => Enumerable.Repeat(entry, TriesPerRecord)))
        {
            var key = storedKey[StorageSvc.Version.Length..];
            var game = new HeadlessGame(seed: 1, MidRun.Value.With(key, Damages[damage](text, random)));
            Assert.Equal([EPanel.MainMenuPanel], game.Screens.OpenPanels);
            Assert.Equal(intact.Where(record => record.Key != key), RecordsOf(game).Where(record => record.Key != key));

            game.Request(EGameState.GameLoad);
            CleanSlateAttribute.TakeErrors();
            if (game.Manager.GameEngine is null)
            {
                Assert.True(RunStore.Keys.Contains(key) || key == RecordKey.LevelPreview, $"{key} cost the run.");
                AssertRefused(game);
                game.StartChallenge();
            }

            new Champion(game).PlayTurn();
            Assert.Empty(CleanSlateAttribute.TakeErrors());
        }
    }

    [Theory]
    [InlineData("LevelPreviewManager", "(?s).+", "")]
    [InlineData("Game_GoldManager", "(?s).+", "")]
    [InlineData("Game_EquipManager", @"""Id"": \d+", @"""Id"": 1")]
    [InlineData("Game_LevelManager", @"""Id"": 3\d{4}", @"""Id"": 1")]
    [InlineData("Game_LevelManager", @"""Id"": (?!3\d{4})\d+", @"""Id"": 1")]
    [InlineData("Game_EquipManager", @"""\w+Equip""", @"""System.Diagnostics.Process, System.Diagnostics.Process""")]
    [InlineData("Game_GoldManager", @"^\{", @"{ ""$$type"": ""GameManager"",")]
    [InlineData("Game_EquipManager", @"""Weight"": \d+", @"""Weight"": 2147483647")]
    [InlineData("Game_ContinuousShootingGameMechanism", @"""Cnt"": \d+", @"""Cnt"": 2147483647")]
    [InlineData("Game_PlayPattern", "ChallengePlayPattern", "PlayPatternBase")]
    public void A_missing_record_a_stale_id_or_a_foreign_class_fails_the_load(string key, string pattern, string replacement)
    {
        var game = new HeadlessGame(seed: 1, MidRun.Value.With(key, Regex.Replace(MidRun.Value.Read(key), pattern, replacement)));

        game.Request(EGameState.GameLoad);

        CleanSlateAttribute.TakeErrors();
        AssertRefused(game);
    }

    [Fact]
    public void Unreadable_advert_offers_do_not_cost_the_run()
    {
        var game = new HeadlessGame(seed: 1, MidRun.Value.With("Game_AdDynamicCheckManager", "{"));

        game.Request(EGameState.GameLoad);

        Assert.Single(CleanSlateAttribute.TakeErrors());
        Assert.NotNull(game.Engine.AdDynamicCheckMgr.GetCheck(EAdCheckOptionType.Card));
    }

    private static void AssertRefused(HeadlessGame game)
    {
        Assert.Equal(EErrorCode.GameLoadError, game.Screens.LastError);
        Assert.Equal([EPanel.MainMenuPanel], game.Screens.OpenPanels);
        Assert.Equal("null", game.Preferences.Read(RecordKey.LevelPreview));
    }

    private static Dictionary<string, string> RecordsOf(HeadlessGame game) => new Dictionary<string, object>
    {
        [RecordKey.Setting] = game.Manager.SettingMgr,
        [RecordKey.Achieve] = game.Manager.AchieveMgr,
        [RecordKey.Challenge] = game.Manager.ChallengeMgr,
        [RecordKey.GameStatistics] = game.Manager.GameStatisticsMgr,
        [RecordKey.CheckInReward] = game.Manager.CheckInRewardMgr,
        [RecordKey.EquipCardCollect] = game.Manager.EquipCardCollectMgr,
        [RecordKey.ItemCardCollect] = game.Manager.ItemCardCollectMgr,
        [RecordKey.CarbonConditionCollect] = game.Manager.CarbonConditionCollectMgr,
        [RecordKey.ProtocolCollect] = game.Manager.ProtocolCollectMgr,
        [RecordKey.LabelCollect] = game.Manager.LabelCollectMgr,
    }.ToDictionary(record => record.Key, record => MetaJson.Write(record.Value));

    private static T Pick<T>(Random random, params T[] options) => options[random.Next(options.Length)];

    private static string Change(string text, string pattern, Random random, string replacement) =>
        Regex.Matches(text, pattern).ToArray() is [_, ..] matches && Pick(random, matches) is var match
            ? text.Remove(match.Index, match.Length).Insert(match.Index, replacement)
            : text;

    private static string Edit(string text, Random random, Action<JToken> edit)
    {
        var record = JObject.Parse(text);
        if (record.Descendants().Where(token => token is not JProperty).ToArray() is [_, ..] values)
        {
            edit(Pick(random, values));
        }

        return record.ToString();
    }
}
