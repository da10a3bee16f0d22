/*
 * Keeps a stamina count and the moment from which its refill is reckoned; Update turns the time
 * since then into points.
 */
namespace Sumfire.Game.Core;

/// <summary>A stamina counter that refills by one point every half hour.</summary>
public sealed class EnergyManager(Sources sources)
{
    public const int MAX_CNT = 4;
    public const int RECOVER_ONE_CNT_DURATION = 1800;

    public int CurCnt { get; set; } = MAX_CNT;

    public DateTime UpdateTimeStamp { get; set; } = sources.Now;

    public void SubEnergy(int cnt)
    {
        // Only a full counter restarts the clock, so a later spend keeps the progress made towards
        // the next point.
        if (CurCnt >= MAX_CNT)
        {
            UpdateTimeStamp = sources.Now;
        }

        CurCnt = Math.Max(CurCnt - cnt, 0);
    }

    public void AddEnergy(int cnt) => CurCnt = Math.Min(CurCnt + cnt, MAX_CNT);

    public void Update()
    {
        var recovered = (int)((sources.Now - UpdateTimeStamp).TotalSeconds / RECOVER_ONE_CNT_DURATION);
        if (recovered > 0)
        {
            AddEnergy(recovered);
            // Moves on by whole periods only: after 4000 seconds, 2 points are added and 400
            // seconds carry over.
            UpdateTimeStamp += TimeSpan.FromSeconds(RECOVER_ONE_CNT_DURATION) * recovered;
        }
    }
}
