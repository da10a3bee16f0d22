/*
 * Serves as base class and as IMetaHost for tests of single record managers, without a whole game.
 * When a manager asks its host to save, the live object is written to a private JSON string, and
 * SavedVideos and SavedBook read that string back, so tests can tell stored state from live state.
 */
using Microsoft.Extensions.Time.Testing;

namespace Sumfire.Game.Tests;

/// <summary>A host for the player's records, with a clock that the test moves and no design data but its own.</summary>
public abstract class MetaTest : IMetaHost
{
    protected MetaTest()
    {
        // Sources must be set before the manager below is created, because that manager receives
        // this object as its host.
        Sources = new Sources(Time, new Random(1));
        Videos = new VideoRewardAdManager(this);
        UseData();
    }

    public Sources Sources { get; }

    public CollectManager EquipCardCollectMgr { get; } = new();

    /// <summary>
    /// The clock starts at midnight UTC on 1 May 2030, and the dates in derived tests count from
    /// there.
    /// </summary>
    protected FakeTimeProvider Time { get; } = new(new DateTimeOffset(2030, 5, 1, 0, 0, 0, TimeSpan.Zero));

    protected VideoRewardAdManager Videos { get; }

    protected List<(int Offset, int Held)> BatteryEvents { get; } = [];

    /// <summary>
    /// Each access reads the last save into a new manager, so changing the result affects neither
    /// Videos nor the save.
    /// </summary>
    protected VideoRewardAdManager SavedVideos => MetaJson.Read(SavedVideosText, new VideoRewardAdManager(this));

    protected CollectManager SavedBook => MetaJson.Read(SavedBookText, new CollectManager());

    private string SavedVideosText { get; set; } = "";

    private string SavedBookText { get; set; } = "";

    void IMetaHost.SaveEquipCardCollectMgr() => SavedBookText = MetaJson.Write(EquipCardCollectMgr);

    void IMetaHost.SaveVideoRewardAdMgr() => SavedVideosText = MetaJson.Write(Videos);

    void IMetaHost.InvokeUpdateAdWatchCntEvent(int offsetCnt, int curCnt) => BatteryEvents.Add((offsetCnt, curCnt));

    /// <summary>
    /// Replaces the shared design data as a whole, so records from an earlier call are gone after
    /// the next one.
    /// </summary>
    protected static void UseData(params IEnumerable<object> records) =>
        CfgManager.Instance = new CfgManager(new DesignData().With(records));
}
