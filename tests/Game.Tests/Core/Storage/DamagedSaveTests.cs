/*
 * Damages the records of one saved run in many ways and checks how much the game loses. MidRun
 * plays that run once; each test puts a changed record into a store or file derived from it,
 * starts a HeadlessGame there and usually requests GameLoad. RecordsOf turns the lasting records
 * into text for comparison with an intact or fresh game, and AssertRefused describes a run that
 * could not be loaded. Tests on a real file go through Play, which starts the game and writes
 * twice, and through Stored and Restart, which read the result back.
 */
using System.Text.RegularExpressions;
using Microsoft.Extensions.Time.Testing;
using Newtonsoft.Json.Linq;
using Sumfire.Lab;

namespace Sumfire.Game.Tests;

/// <summary>What the game makes of a save that it cannot trust.</summary>
public sealed class DamagedSaveTests
{
    private const int TriesPerRecord = 6;

    /// <summary>
    /// Played on first use and then shared, so tests must leave it unchanged: they work on stores
    /// derived by With or WithBackup, or on copies of its Snapshot.
    /// </summary>
    private static readonly Lazy<Preferences> MidRun = new(() =>
    {
        var game = new HeadlessGame(seed: 3);
        var player = new Champion(game) { Allowance = 30, IsSkipping = true };
        game.Manager.UsedAllProtocol();
        game.StartChallenge();
        // The patterns further down look for "Round": 1 and "Turn": 2 in the saved text, so they
        // depend on the run stopping exactly here.
        player.PlayUntil(() => player.IsAtTurnChoice && game.Engine.CurLevel is { Round: 1, Turn: 2 });
        return game.Preferences;
    });

    /// <summary>
    /// Each entry turns a record's text into a damaged one, drawing its spot and value from the
    /// given generator. "number changed" takes digits that follow a space, which in the indented
    /// text are mainly values and not digits inside names. "member missing" removes the whole
    /// property when the chosen value belongs to one, since a name cannot stand without its value,
    /// and otherwise removes the array item itself.
    /// </summary>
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

    /// <summary>
    /// The theory carries only the names, and the test looks up the function, so each case is
    /// listed under a readable name.
    /// </summary>
    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    /// <summary>Where a mid-run save names effects of each kind, the lone label of a turn among them.</summary>
    public static TheoryData<string, Type> StaleKinds => new()
    {
        { "Game_AbilityManager", typeof(AbilityBase) },
        { "Game_LevelManager", typeof(CarbonCondition) },
        { "Game_LevelManager", typeof(Label) },
        { "Game_ProtocolManager", typeof(Protocol) },
        { "Game_EquipManager", typeof(Equip) },
    };

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void Damage_to_any_record_costs_that_record_or_the_run_and_nothing_else(string damage)
    {
        // The fixed seed makes every run of the test damage the same spots, so a failure can be
        // repeated.
        var random = new Random(1);
        // The reference comes from a game started on an undamaged copy, so whatever a start itself
        // changes in the records is on both sides of the comparison.
        var intact = RecordsOf(new HeadlessGame(seed: 1, new Preferences(MidRun.Value.Snapshot())));
        foreach (var (storedKey, text) in MidRun.Value.Snapshot().SelectMany(entry => Enumerable.Repeat(entry, TriesPerRecord)))
        {
            // Stored keys begin with the storage version, while With and the record keys are used
            // without it, so the prefix is cut off.
            var key = storedKey[StorageSvc.Version.Length..];
            var game = new HeadlessGame(seed: 1, MidRun.Value.With(key, Damages[damage](text, random)));
            Assert.Equal([EPanel.MainMenuPanel], game.Screens.OpenPanels);
            // The damaged record is left out on both sides because it may have survived or been
            // made anew; the others have to match exactly.
            Assert.Equal(intact.Where(record => record.Key != key), RecordsOf(game).Where(record => record.Key != key));

            game.Request(EGameState.GameLoad);
            // Random damage may or may not be noticed, so errors up to here are accepted and
            // cleared, which lets the later check see only those of the turn played.
            CleanSlateAttribute.TakeErrors();
            // No engine means that the load was refused, which is allowed only if the damaged
            // record belongs to the run or is its preview.
            if (game.Manager.GameEngine is null)
            {
                Assert.True(RunStore.Keys.Contains(key) || key == RecordKey.LevelPreview, $"{key} cost the run.");
                AssertRefused(game);
                game.StartChallenge();
            }

            // Whether the run was resumed or started anew, it has to be playable for a turn
            // without a single error.
            new Champion(game).PlayTurn();
            Assert.Empty(CleanSlateAttribute.TakeErrors());
        }
    }

    /// <summary>
    /// Each row rewrites one record by pattern. Replacing everything with nothing stands for a
    /// missing record, and a doubled dollar sign gives a literal one. The row with LevelListList
    /// empties the list and hands its old content to a member called Ignored, so the text remains
    /// valid JSON. The AtkPlusOffset row is anchored at the start of the text to change only the
    /// first match, whereas a plain pattern changes all of them.
    /// </summary>
    [Theory]
    [InlineData("LevelPreviewManager", "(?s).+", "")]
    [InlineData("Game_GoldManager", "(?s).+", "")]
    [InlineData("Game_EquipManager", @"""\w+Equip""", @"""System.Diagnostics.Process, System.Diagnostics.Process""")]
    [InlineData("Game_GoldManager", @"^\{", @"{ ""$$type"": ""GameManager"",")]
    [InlineData("Game_EquipManager", @"""Weight"": \d+", @"""Weight"": 2147483647")]
    [InlineData("Game_EquipManager", @"""WeightDecayRate"": [\d.]+", @"""WeightDecayRate"": -1E+30")]
    [InlineData("Game_PlayPattern", @"""WeightDecayRate"": [\d.]+", @"""WeightDecayRate"": 2.0")]
    [InlineData("Game_ContinuousShootingGameMechanism", @"""Cnt"": \d+", @"""Cnt"": 2147483647")]
    [InlineData("Game_PlayPattern", "ChallengePlayPattern", "PlayPatternBase")]
    [InlineData("Game_LevelManager", @"""Turn"": 2", @"""Turn"": 2147483647")]
    [InlineData("Game_LevelManager", @"""Round"": 1", @"""Round"": 0")]
    [InlineData("Game_LevelManager", @"""LevelListList"": \{", @"""LevelListList"": [], ""Ignored"": {")]
    [InlineData("Game_CardOptionManager", @"""Num"": \d+", @"""Num"": """"")]
    [InlineData("Game_CardOptionManager", @"""Num"": \d+", @"""Num"": -1")]
    [InlineData("Game_CardOptionManager", @"(?s)^(.*?)""AtkPlusOffset"": \d+", @"$1""AtkPlusOffset"": 2147483647")]
    [InlineData("Game_LevelManager", @"""AnswerSumNumMin"": \d+", @"""AnswerSumNumMin"": -1")]
    [InlineData("Game_LevelManager", @"""AnswerSumNumMax"": \d+", @"""AnswerSumNumMax"": 2147483647")]
    [InlineData("LevelPreviewManager", @"""Turn"": \d+", @"""Turn"": 2147483647")]
    public void A_missing_record_or_a_foreign_class_fails_the_load(string key, string pattern, string replacement)
    {
        var game = new HeadlessGame(seed: 1, MidRun.Value.With(key, Regex.Replace(MidRun.Value.Read(key), pattern, replacement)));

        game.Request(EGameState.GameLoad);

        CleanSlateAttribute.TakeErrors();
        AssertRefused(game);
    }

    [Fact]
    public void A_failed_load_drops_its_half_read_run_whose_figures_the_collection_would_show()
    {
        // The impossible turn makes the load fail while the run is being read, which is when a
        // half-filled engine could be left behind.
        var levels = Regex.Replace(MidRun.Value.Read("Game_LevelManager"), @"""Turn"": 2", @"""Turn"": 2147483647");
        var game = new HeadlessGame(seed: 1, MidRun.Value.With("Game_LevelManager", levels));

        game.Request(EGameState.GameLoad);

        CleanSlateAttribute.TakeErrors();
        AssertRefused(game);
        var equips = CfgManager.Instance.GetEquipList().Select(cfg => EquipFactory.Create(cfg.Id, game.Manager.Sources)!).ToList();
        // Descriptions made without an engine must equal those made with what the manager now
        // holds, so any figure left from the failed run would show as a difference.
        Assert.Equal(
            equips.Select(equip => equip.GetDynamicDesc(null)), equips.Select(equip => equip.GetDynamicDesc(game.Manager.GameEngine)));
    }

    /// <summary>
    /// The flag chooses between text that no longer parses and text that parses but has a changed
    /// name in it.
    /// </summary>
    [Theory]
    [InlineData(RecordKey.EquipCardCollect, false)]
    [InlineData(RecordKey.EquipCardCollect, true)]
    [InlineData(RecordKey.Achieve, false)]
    [InlineData(RecordKey.GameStatistics, false)]
    [InlineData(RecordKey.GameStatistics, true)]
    [InlineData("Game_CardOptionManager", false)]
    [InlineData(RecordKey.LevelPreview, false)]
    public void A_record_that_the_save_cannot_read_is_taken_from_the_backup(string key, bool isNameChanged)
    {
        var intact = RecordsOf(new HeadlessGame(seed: 1, new Preferences(MidRun.Value.Snapshot())));
        var text = MidRun.Value.Read(key);
        // Only the first letter or digit right after a quotation mark is replaced, as when "List"
        // becomes "xist", so the brackets, quotes and colons still fit together.
        var damaged = isNameChanged ? new Regex(@"(?<="")\w").Replace(text, "x", 1) : Unreadable(text);
        var store = MidRun.Value.WithBackup(key, damaged);
        var game = new HeadlessGame(seed: 1, store);

        Assert.Equal(intact, RecordsOf(game));
        // The store itself has to hold the good text again, not just the object that was read from
        // it.
        Assert.Equal(MidRun.Value.Read(key), store.Read(key));
        // Both hold at once: the store is complete after the repair, yet still remembers that it
        // was loaded damaged.
        Assert.True(store.IsWhole && store.IsLoadedDamaged);
        Assert.Contains(CleanSlateAttribute.TakeErrors(), error => error.Contains("taken from the backup"));
        game.Request(EGameState.GameLoad);
        // Round 1, turn 2 is where MidRun stopped, so the run was resumed and not started over.
        Assert.Equal((1, 2), (game.Engine.CurLevel.Round, game.Engine.CurLevel.Turn));
    }

    [Fact]
    public void A_record_damaged_in_the_backup_too_is_fresh_and_keeps_the_store_out_of_the_backup_until_it_is_saved()
    {
        var damaged = Unreadable(MidRun.Value.Read(RecordKey.EquipCardCollect));
        // The backup's copy of the record is empty, so neither side has anything to restore.
        var store = MidRun.Value.WithBackup(RecordKey.EquipCardCollect, damaged, MidRun.Value.With(RecordKey.EquipCardCollect, ""));
        var game = new HeadlessGame(seed: 1, store);

        CleanSlateAttribute.TakeErrors();
        Assert.Equal(MetaJson.Write(new HeadlessGame(seed: 1).Manager.EquipCardCollectMgr), RecordsOf(game)[RecordKey.EquipCardCollect]);
        // The damaged text stays in the store although the game already uses a fresh record, and
        // until that record is saved the store does not count as whole.
        Assert.Equal((damaged, false), (store.Read(RecordKey.EquipCardCollect), store.IsWhole));

        game.Manager.SaveEquipCardCollectMgr();
        Assert.True(store.IsWhole);
    }

    [Fact]
    public void A_bad_byte_inside_one_record_of_the_file_costs_nothing_however_often_the_game_saves_afterwards()
    {
        var folder = Directory.CreateTempSubdirectory();
        var path = Path.Combine(folder.FullName, "progress.json");
        try
        {
            // The empty action changes nothing; this call only fills the file with the snapshot
            // and the game's own start on it.
            Play(path, game => { }, MidRun.Value.Snapshot());
            var text = File.ReadAllText(path);
            // The colon is sought from 30 characters after the start of the record's key and is
            // swapped for a semicolon, so the file keeps its length and all its other characters.
            var badByte = text.IndexOf(':', text.IndexOf(StorageSvc.FinalKey(RecordKey.EquipCardCollect), StringComparison.Ordinal) + 30);
            File.WriteAllText(path, text.Remove(badByte, 1).Insert(badByte, ";"));

            for (var restart = 0; restart < 3; restart++)
            {
                Play(path, game =>
                {
                    // Play performs this twice, so the setting ends as it began, while each flip
                    // still gives the store something to write. That is why the final comparison
                    // with intact records can include the settings.
                    game.Manager.SettingMgr.IsOpenFPS = !game.Manager.SettingMgr.IsOpenFPS;
                    game.Manager.SaveSettingMgr();
                });
            }

            CleanSlateAttribute.TakeErrors();
            var intact = RecordsOf(new HeadlessGame(seed: 1, new Preferences(MidRun.Value.Snapshot())));
            Play(path, game => Assert.Equal(intact, RecordsOf(game)));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Each row names a record and the kind of effect to look for in it; one effect then gets an id
    /// that the design data lacks.
    /// </summary>
    [Theory]
    [MemberData(nameof(StaleKinds))]
    public void An_effect_whose_record_an_update_took_away_is_left_out_and_the_run_goes_on(string key, Type kind)
    {
        const int missingId = 999_999;
        var saved = JObject.Parse(MidRun.Value.Read(key));
        var entries = EffectsOf(saved, kind);
        // Only the first effect is changed, and the entries belong to the parsed tree, so the text
        // written from it below carries the new id.
        entries[0]["Id"] = missingId;
        var game = new HeadlessGame(seed: 1, MidRun.Value.With(key, saved.ToString()));
        List<string> traces = [];
        Log.Traced += traces.Add;

        game.Request(EGameState.GameLoad);

        Log.Traced -= traces.Add;
        // This panel is the turn choice at which the run was saved, so its being open shows that
        // the load went through.
        Assert.True(game.Screens.IsOpen(EPanel.SelectCarbonPanel));
        Assert.Contains(traces, trace => trace.Contains($"{missingId}, which has no record, is left out"));
        game.Engine.GameSave();
        // The list was counted with the changed effect in it, so exactly one fewer may be saved:
        // the stale one is gone and its neighbours are not.
        Assert.Equal(entries.Count - 1, EffectsOf(JObject.Parse(game.Preferences.Read(key)), kind).Count);
        new Champion(game).PlayTurn();
    }

    /// <summary>
    /// These texts can still be parsed, but hold values outside their range, such as a date in the
    /// year 9999 or a volume of Infinity, or list items of the wrong type.
    /// </summary>
    [Theory]
    [InlineData(RecordKey.VideoRewardAd, @"""LastWatchVideoTimeSteamp_InFight"": ""[^""]+""", @"""LastWatchVideoTimeSteamp_InFight"": ""9999-12-31T23:00:00""")]
    [InlineData(RecordKey.Player, @"""Today"": ""[^""]+""", @"""Today"": ""9999-12-31T00:00:00""")]
    [InlineData(RecordKey.CheckInReward, @"""LastCheckInTimeStamp"": ""[^""]+""", @"""LastCheckInTimeStamp"": ""9999-12-31T00:00:00""")]
    [InlineData(RecordKey.Setting, @"""AddAtkAnimationSpeed"": [\d.]+", @"""AddAtkAnimationSpeed"": NaN")]
    [InlineData(RecordKey.Setting, @"""SoundVolume"": [\d.]+", @"""SoundVolume"": Infinity")]
    [InlineData(RecordKey.EquipCardCollect, @"\{\s*""IsNew"": \w+,\s*""Id"": \d+\s*\}", @"""""")]
    [InlineData(RecordKey.Achieve, @"\{\s*""Id"": \d+,\s*""AchieveType""", @"null, """", { ""AchieveType""")]
    [InlineData(RecordKey.ProtocolCollect, @"\{\s*""IsNew""", @""""", { ""IsNew""")]
    [InlineData(RecordKey.Carbon, @"""PassedId"": \d+", @"""PassedId"": 2147483647")]
    [InlineData(RecordKey.Carbon, @"""PassedId"": \d+", @"""PassedId"": -5")]
    [InlineData(RecordKey.Carbon, @"""SelectedId"": \d+", @"""SelectedId"": 0")]
    public void A_value_that_no_sound_save_holds_is_logged_and_costs_only_its_record(string key, string pattern, string replacement)
    {
        var text = MidRun.Value.Read(key);
        var absurd = Regex.Replace(text, pattern, replacement);
        // A pattern that matched nothing would leave the record sound, so this stops the test
        // before the later checks could mislead.
        Assert.NotEqual(text, absurd);
        // An empty text makes the game create the record anew, which is the result expected of the
        // absurd one too.
        var fresh = RecordsOf(new HeadlessGame(seed: 1, MidRun.Value.With(key, "")));

        var game = new HeadlessGame(seed: 1, MidRun.Value.With(key, absurd));

        // Exactly one error is expected: none would hide the loss, and several would mean that it
        // had spread.
        Assert.Single(CleanSlateAttribute.TakeErrors());
        Assert.Equal(fresh, RecordsOf(game));
        game.Request(EGameState.GameLoad);
        new Champion(game).PlayTurn();
    }

    [Fact]
    public void A_digit_changed_anywhere_in_the_file_costs_nothing_once_the_game_has_saved_twice_and_restarted()
    {
        const int offsets = 40;
        var folder = Directory.CreateTempSubdirectory();
        var path = Path.Combine(folder.FullName, "progress.json");
        try
        {
            Play(path, game => { }, MidRun.Value.Snapshot());
            // Play writes twice, and by then a backup lies beside the file; both texts are kept so
            // that each round can begin from the same pair.
            var (saved, backup) = (File.ReadAllText(path), File.ReadAllText(path + ".bak"));
            var intact = Restart(path);
            var digits = Regex.Matches(saved, @"\d").Select(digit => digit.Index).ToList();
            // The offsets are spread evenly over all digits: with 400 digits and 40 offsets, n =
            // 0, 1, 2 picks digits 0, 10, 20, and the last is 390.
            foreach (var offset in Enumerable.Range(0, offsets).Select(n => digits[n * digits.Count / offsets]))
            {
                // A digit becomes the next one and 9 becomes 0, so the character always differs,
                // remains a digit and leaves the length alone.
                var changed = saved[offset] == '9' ? '0' : (char)(saved[offset] + 1);
                File.WriteAllText(path, saved.Remove(offset, 1).Insert(offset, $"{changed}"));
                // The previous round has written to the file again, so its backup is put back as
                // well, or later rounds would start from other contents.
                File.WriteAllText(path + ".bak", backup);

                // The setting is flipped twice and so returns to its saved value, which allows the
                // whole store to be compared with the intact one.
                Play(path, game =>
                {
                    game.Manager.SettingMgr.IsOpenFPS = !game.Manager.SettingMgr.IsOpenFPS;
                    game.Manager.SaveSettingMgr();
                });

                Assert.Equal(intact, Restart(path));
                CleanSlateAttribute.TakeErrors();
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Where the records name design data, and an id of it that the list keeps; lists of objects keep those saved.</summary>
    [Theory]
    [InlineData(RecordKey.EquipCardCollect, "UnlockedIdList", 20_016)]
    [InlineData(RecordKey.EquipCardCollect, "UsedIdList", 0)]
    [InlineData(RecordKey.ItemCardCollect, "UsedIdList", 0)]
    [InlineData(RecordKey.ProtocolCollect, "UnlockedIdList", 0)]
    [InlineData(RecordKey.LabelCollect, "UsedIdList", 0)]
    [InlineData(RecordKey.CarbonConditionCollect, "UsedIdList", 0)]
    [InlineData(RecordKey.Achieve, "List", 0)]
    [InlineData(RecordKey.GameCard, "GameCardList", GameCardManager.FirstGameCardId)]
    [InlineData(RecordKey.Theme, "OwnerIdList", 2)]
    [InlineData(RecordKey.VideoRewardAd, "WheelOptionIdList", 20_016)]
    [InlineData(RecordKey.VideoRewardAd, "ReceivedVideoRewardIdList", 1)]
    [InlineData(RecordKey.CheckInReward, "ReceivedRewardIdList", 1)]
    public void An_id_that_no_record_has_is_left_out_of_its_list_and_the_save_is_written_without_it(string key, string list, int knownId)
    {
        const int unknownId = 20_105;
        var folder = Directory.CreateTempSubdirectory();
        var path = Path.Combine(folder.FullName, "progress.json");
        try
        {
            Play(path, game => { }, MidRun.Value.Snapshot());
            // The record is read as the game itself has written it; a record that was not stored
            // begins as an empty object, and its list is then created below.
            var record = JObject.Parse(Stored(path).GetValueOrDefault(StorageSvc.FinalKey(key), "{}"));
            var ids = (JArray)(record[list] ??= new JArray());
            if (knownId != 0 && !ids.Contains(knownId))
            {
                ids.Add(knownId);
            }

            // The copy is taken before the unknown id joins the list and is the expected result.
            // It must not be empty, since the first entry serves as the pattern for the new one.
            var kept = ids.DeepClone();
            Assert.NotEmpty(kept);
            // A list of objects gets a copy of its first entry under the unknown id, a list of
            // plain ids just the number.
            ids.Add(ids[0] is JObject entry ? new JObject(entry) { ["Id"] = unknownId } : unknownId);
            List<string> traces = [];
            Log.Traced += traces.Add;

            Play(path, game => { }, MidRun.Value.With(key, record.ToString()).Snapshot());

            Log.Traced -= traces.Add;
            Assert.Contains(traces, trace => trace.Contains($"{key} holds the id {unknownId}, which has no record"));
            // Token objects are compared here by their printed text, first as the file holds it
            // and then as the store holds it after one more start.
            Assert.Equal($"{kept}", $"{JObject.Parse(Stored(path)[StorageSvc.FinalKey(key)])[list]}");
            Assert.Equal($"{kept}", $"{JObject.Parse(Restart(path)[StorageSvc.FinalKey(key)])[list]}");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    // What the file holds, before any game has started on it.
    private static IReadOnlyDictionary<string, string> Stored(string path)
    {
        // The file is closed on return; left open, it would be locked for the next one to open the
        // same path.
        using var file = PreferencesFile.TryOpen(path, new FakeTimeProvider()) ?? throw new IOException("The file is locked.");
        return file.Preferences.Snapshot();
    }

    // Everything that the store holds once the game has started on the file, the saved run's records among them.
    private static IReadOnlyDictionary<string, string> Restart(string path)
    {
        using var file = PreferencesFile.TryOpen(path, new FakeTimeProvider()) ?? throw new IOException("The file is locked.");
        return new HeadlessGame(seed: 1, file.Preferences).Preferences.Snapshot();
    }

    [Fact]
    public void A_preview_out_of_its_range_is_logged_and_offers_no_run()
    {
        // The turn is the largest integer, far beyond any that a run reaches, while the text
        // itself stays valid.
        var preview = Regex.Replace(MidRun.Value.Read(RecordKey.LevelPreview), @"""Turn"": \d+", @"""Turn"": 2147483647");

        var game = new HeadlessGame(seed: 1, MidRun.Value.With(RecordKey.LevelPreview, preview));

        Assert.Contains("not offered", Assert.Single(CleanSlateAttribute.TakeErrors()));
        Assert.Null(game.Manager.LoadLevelPreviewManager());
    }

    [Fact]
    public void Unreadable_advert_offers_do_not_cost_the_run()
    {
        // A lone opening brace cannot be parsed, so the record is lost as a whole.
        var game = new HeadlessGame(seed: 1, MidRun.Value.With("Game_AdDynamicCheckManager", "{"));

        game.Request(EGameState.GameLoad);

        Assert.Single(CleanSlateAttribute.TakeErrors());
        // The check for cards exists all the same, so the run goes on with offers that did not
        // come from the save.
        Assert.NotNull(game.Engine.AdDynamicCheckMgr.GetCheck(EAdCheckOptionType.Card));
    }

    /// <summary>Starts the game on the file, as after a restart, and lets the player act twice, each followed by a write.</summary>
    private static void Play(string path, Action<HeadlessGame> act, IReadOnlyDictionary<string, string>? entries = null)
    {
        using var file = PreferencesFile.TryOpen(path, new FakeTimeProvider()) ?? throw new IOException("The file is locked.");
        // The entries have to be in the store before the game is created, because it reads its
        // records as it starts.
        foreach (var (key, text) in entries ?? new Dictionary<string, string>())
        {
            file.Preferences.SetString(key, text);
        }

        var game = new HeadlessGame(seed: 1, file.Preferences);
        for (var write = 0; write < 2; write++)
        {
            act(game);
            file.EndFrame();
            // Waiting here finishes each write before the next action and before the file is
            // closed, so two separate writes reach the disk.
            file.CurrentWrite.Wait();
        }
    }

    /// <summary>
    /// A refused load shows its error, returns to the main menu alone and stores "null" as the
    /// preview, so the broken run is not offered again.
    /// </summary>
    private static void AssertRefused(HeadlessGame game)
    {
        Assert.Equal(EErrorCode.GameLoadError, game.Screens.LastError);
        Assert.Equal([EPanel.MainMenuPanel], game.Screens.OpenPanels);
        Assert.Equal("null", game.Preferences.Read(RecordKey.LevelPreview));
    }

    /// <summary>
    /// Records are compared as written text, because separate games hold separate objects. The
    /// run's own records and its preview are not among them.
    /// </summary>
    private static Dictionary<string, string> RecordsOf(HeadlessGame game) => new Dictionary<string, object>
    {
        [RecordKey.VideoRewardAd] = game.Manager.VideoRewardAdMgr,
        [RecordKey.Player] = game.Manager.Player,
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

    /// <summary>
    /// Without its first colon a record no longer parses, as when {"A": 1} becomes {"A" 1}. The
    /// text must contain a colon, or Remove throws.
    /// </summary>
    private static string Unreadable(string text) => text.Remove(text.IndexOf(':'), 1);

    /// <summary>The saved effects of a kind. A record written without class names holds abilities only.</summary>
    private static List<JObject> EffectsOf(JObject record, Type kind) =>
    [
        .. record.Descendants().OfType<JObject>().Where(entry => entry["Id"] is not null && entry.Value<string>("$type") switch
        {
            null => kind == typeof(AbilityBase),
            var name => kind.Assembly.GetExportedTypes().Any(type => type.Name == name && type.IsAssignableTo(kind)),
        }),
    ];

    /// <summary>
    /// At least one option is required; callers that pass matches or tokens check for that first.
    /// </summary>
    private static T Pick<T>(Random random, params T[] options) => options[random.Next(options.Length)];

    /// <summary>
    /// Replaces one match chosen at random and returns the text unchanged if there is none.
    /// </summary>
    private static string Change(string text, string pattern, Random random, string replacement) =>
        Regex.Matches(text, pattern).ToArray() is [_, ..] matches && Pick(random, matches) is var match
            ? text.Remove(match.Index, match.Length).Insert(match.Index, replacement)
            : text;

    private static string Edit(string text, Random random, Action<JToken> edit)
    {
        var record = JObject.Parse(text);
        // Properties are passed over so that a value is chosen; an edit that concerns the whole
        // member reaches it through the value's parent. An empty record is only rewritten.
        if (record.Descendants().Where(token => token is not JProperty).ToArray() is [_, ..] values)
        {
            edit(Pick(random, values));
        }

        return record.ToString();
    }
}
