/*
 * Plays the surroundings of a run for tests: it takes requests through IRunHost and keeps them for
 * the test to read afterwards. The constructor builds the engine on top of this host, so the two
 * refer to each other. A command that is handed over is listed and then run against the host,
 * while statistics are passed on to the engine's own StatMgr. Achievements, opened panels and
 * plain notifications end up in lists that Forget empties, so a test can set up first and then see
 * only what follows.
 */
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Sumfire.Game.Tests;

/// <summary>The game around one run, reduced to a list of what the run told it. Commands run at once.</summary>
public sealed class RecordingHost : IRunHost
{
    /// <summary>
    /// One seed sets the fake clock, the random source and the play pattern, so equal seeds start
    /// from equal luck. The engine comes last because it is given this host, whose Sources and
    /// PlayPattern must be set by then.
    /// </summary>
    public RecordingHost(int seed = 1)
    {
        Sources = new Sources(new FakeTimeProvider(DateTimeOffset.UnixEpoch.AddMilliseconds(seed)), new Random(seed));
        PlayPattern = new ChallengePlayPattern(seed);
        Engine = new GameEngine_FiniteCard(this);
    }

    /// <summary>The run whose statistics are counted.</summary>
    public GameEngine_FiniteCard Engine { get; }

    /// <summary>Every command, queued or not, in the order it was handed over.</summary>
    public List<GameCommand> Commands { get; } = [];

    /// <summary>The commands that bypassed the queue.</summary>
    public List<(GameCommand Command, float Delay)> Immediate { get; } = [];

    public List<(EDetailAchieveType Type, int Value)> Achievements { get; } = [];

    /// <summary>Every other request, as its name and arguments: "AddLabelCollect 7".</summary>
    public List<string> Calls { get; } = [];

    public RecordingScreens Screens { get; } = new();

    public Sources Sources { get; }

    public IRunStore RunStore { get; } = new RunStore(new StorageSvc(new Preferences()));

    public PlayPattern PlayPattern { get; set; }

    public int SelectedCarbonId { get; set; } = 1;

    public int CurCardBagGroupId { get; set; } = Fight.BagId;

    public int CurHardId { get; set; }

    public IReadOnlyList<int> UnlockedEquipIdList { get; set; } = [];

    public float AddAtkAnimationSpeed { get; set; } = 7;

    public bool HasAdRewardInShop { get; set; }

    IScreens IRunHost.Screens => Screens;

    /// <summary>Drops all that has been recorded so far.</summary>
    public void Forget()
    {
        // Only the records go: the positions that a test has put on the screens stay, and so does
        // the state of the engine.
        Commands.Clear();
        Immediate.Clear();
        Achievements.Clear();
        Calls.Clear();
        Screens.Opened.Clear();
    }

    public void Enqueue(GameCommand command)
    {
        // Listed before it runs, so a command that enqueues others while running stands ahead of
        // them.
        Commands.Add(command);
        command.Run(this);
    }

    public void ImmediateRun(GameCommand command, float delay)
    {
        // The delay is only noted, not waited for, and the command also appears in Commands.
        Immediate.Add((command, delay));
        Enqueue(command);
    }

    public void QueueClear() => Note();

    public int GetRewardGoldCnt(int turn) => 3 + turn;

    public void CarbonStatMgrAddPoint(EStat state, int point) => Engine.StatMgr.AddPoint(state, point);

    public void CarbonStatMgUpdatePoint(EStat state, int point) => Engine.StatMgr.UpdatePoint(state, point);

    public void AchieveAddPoint(EDetailAchieveType detailAchieveType, int point) => Achievements.Add((detailAchieveType, point));

    public void CheckIsReachedValue(EDetailAchieveType detailAchieveType, int tValue) =>
        AchieveAddPoint(detailAchieveType, tValue);

    public List<SBeforeEnterFightAchieveData> GetBeforeEnterFightData() => [];

    public void UnlockAchievedEquips() => Note();

    public void AddUsedEquipCardCollect(int cardId) => Note(cardId);

    public void AddUsedItemCardCollect(int cardId) => Note(cardId);

    public void AddProtocolCollect(int id) => Note(id);

    public void AddLabelCollect(int id) => Note(id);

    public void CountItemUsed(int itemId) => Note(itemId);

    public void PassedCurDifficult() => Note();

    public void PassedCurChallenge() => Note();

    public void RecordChallengeResult(int turnCnt, bool isWin, bool isEndLess) => Note($"{turnCnt} {isWin} {isEndLess}");

    public bool IsHaveAdRewardItem_Shop() => HasAdRewardInShop;

    public void InvokeAdDynamicCheckEvent(string key, IReadOnlyList<int> options) => Note(key);

    public void InvokeAdDynamicCheckReceiveEvent() => Note();

    public void EnterShop() => Note();

    /// <summary>
    /// The compiler fills in the calling method as the name, so RecordChallengeResult(3, true,
    /// false) is kept as "RecordChallengeResult 3 True False". Without arguments the trailing space
    /// is trimmed, leaving the bare name.
    /// </summary>
    private void Note(object? arguments = null, [CallerMemberName] string name = "") =>
        Calls.Add($"{name} {arguments}".TrimEnd());
}
