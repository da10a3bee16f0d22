/*
 * Shows one day of the check-in in one of three states: received, current with a countdown, or
 * locked. Refresh works the state out from the check-in record, and runs once in the constructor
 * and again after a successful claim. For the current day it also starts a task that keeps the
 * button shut until the record allows the check-in.
 */
namespace Sumfire.UI;

/// <summary>One day's check-in reward. The one that is next counts down to its opening.</summary>
public sealed class CheckInRewardCell : RewardCell
{
    private readonly Text CoundDownText = Style.Bold(size: 36, width: 200);
    private readonly Node _CountdownRoot;
    private readonly Node _LockedMark = new Row(spacing: 12) { Style.Picture(PropArt.Lock, 44), Style.Caption("尚未开放", 30) };
    private readonly CheckInRewardCfg mCfg;

    public CheckInRewardCell(CheckInRewardCfg cfg)
    {
        // Must be set before Refresh, which reads it at the end of this constructor.
        mCfg = cfg;
        _CountdownRoot = Style.Badge(new Row(spacing: 4) { Style.Icon("stopwatch", 36).Tinted(Palette.DimText), CoundDownText });
        this.With(_CountdownRoot.At(0, -186), _LockedMark.At(ButtonPosition));
        Refresh();
    }

    private static CheckInRewardManager Record => GameMgr.CheckInRewardMgr;

    protected override EErrorCode Receive() => GameMgr.CheckIn(mCfg.Id);

    protected override void Refresh()
    {
        var isReceived = Record.ReceivedRewardIdList.Contains(mCfg.Id);
        var isCurrent = Record.GetCurRewardId() == mCfg.Id;
        // An id or count of 0 means that the day has no such prize; the null is then dropped by
        // ShowReward.
        var card = mCfg.UnlockedEquipId == 0 ? null : CollectCells.Prize(mCfg.UnlockedEquipId);
        var batteries = mCfg.FreeWatchAdCnt == 0 ? null : new ItemWithCntView();
        batteries?.SetData(Item.FreeWatchAdItemId, mCfg.FreeWatchAdCnt);
        ShowReward(mCfg.Desc, isReceived, card, batteries);
        _ReceiveBtn.IsVisible = _CountdownRoot.IsVisible = isCurrent;
        _LockedMark.IsVisible = !isReceived && !isCurrent;
        // Any earlier countdown ends first, so that two never write to the same text and button.
        StopCountdown();
        if (isCurrent)
        {
            StartCountdown();
        }
    }

    private void StartCountdown() => Tasks.StartBackground(Countdown());

    private void StopCountdown() => Tasks.StopAll();

    // The clock is read anew at each tick, so that the button is never offered before the record would accept it.
    private IEnumerable<Wait> Countdown()
    {
        _ReceiveBtn.IsInteractable = false;
        while (!Record.CanCheckIn())
        {
            UpdateTimerText(Record.GetCurCheckInTime() - GameMgr.Sources.Now);
            yield return Wait.Seconds(1);
        }

        UpdateTimerText(TimeSpan.Zero);
        _ReceiveBtn.IsInteractable = true;
    }

    private void UpdateTimerText(TimeSpan time)
    {
        // Rounds up, so that 0.4 seconds left reads 00:00:01 and zero is not shown while there is
        // still time to wait.
        var whole = TimeSpan.FromSeconds(Math.Ceiling(time.TotalSeconds));
        // Hours come from the total and do not wrap at a day: 90061 seconds reads 25:01:01.
        CoundDownText.Content = $@"{(int)whole.TotalHours:00}:{whole:mm\:ss}";
    }
}
