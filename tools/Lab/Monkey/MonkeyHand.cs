namespace Sumfire.Lab;

/// <summary>Makes one random event after another without waiting for animations, and now and then lets things rest.</summary>
public sealed class MonkeyHand
{
    private readonly ScreenDriver mDriver;
    private readonly Random mRandom;
    private readonly Tally mTally;

    private static readonly DateTimeOffset EarliestClock = new(1970, 1, 1, 0, 0, 0, TimeSpan.Zero);
    private static readonly DateTimeOffset LatestClock = new(3000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>Each kind of event, as many times as it is likely.</summary>
    private readonly (string Name, Action Act)[] mLots;

    public MonkeyHand(ScreenDriver driver, Random random, Tally tally)
    {
        (mDriver, mRandom, mTally) = (driver, random, tally);
        (int Weight, string Name, Action Act)[] kinds =
        [
            (5, "tap anywhere", () => driver.TapAt(AnyPoint())),
            (6, "tap any control", () => driver.TapAt(AnyControl())),
            (4, "double tap", DoubleTap),
            (6, "drag", () => driver.Drag(AnyControl(), AnyTarget(), random.NextSingle() / 3)),
            (2, "long hold", () => driver.Drag(AnyControl(), AnyTarget(), random.NextSingle() * 3)),
            (2, "drag and linger", DragAndLinger),
            (2, "wheel", Wheel),
            (42, "use the front panel", UseFrontPanel),
            (7, "leave or buy", LeaveOrBuy),
            (16, "wait", () => driver.Wait(random.NextSingle() * 1.5f)),
            (1, "clock jumps", JumpClock),
            (1, "quit and start again", QuitAndStartAgain),
            (1, "the process dies", Die),
            (3, "answer the phone", () => driver.TapAt(PointOf(driver.All<AdPhoneBtn>()))),
            (4, "rest and check", Rest),
        ];
        mLots = [.. kinds.SelectMany(kind => Enumerable.Repeat((kind.Name, kind.Act), kind.Weight))];
    }

    public void Act()
    {
        var (name, act) = mRandom.Any(mLots);
        mTally.Add($"event: {name}");
        mTally.Add(mDriver.App.Scene.IsAtRest ? "came: at rest" : "came: in mid-animation");
        mTally.Add($"in: {mDriver.FrontPanel.GetType().Name}");
        act();
    }

    public void Rest() => mDriver.CheckRest();

    private Vector2 AnyPoint() => GameApp.CanvasSize * new Vector2(mRandom.NextSingle() - 0.5f, mRandom.NextSingle() - 0.5f);

    private Vector2 PointOf(IReadOnlyList<Node> views) => views.Count > 0 ? mRandom.Any(views).CanvasPosition : AnyPoint();

    private Vector2 AnyControl(Node? within = null) => PointOf(mDriver.Controls(within));

    private Vector2 AnyTarget() =>
        mRandom.OneIn(3) ? AnyPoint() : PointOf([.. mDriver.All<CardAnswerSlotView>(), .. mDriver.All<CardDrag>()]);

    /// <summary>A player's clock goes on, or is set back, or to a far-off date when its battery is flat.</summary>
    private void JumpClock()
    {
        var time = mDriver.Time;
        var (name, to) = mRandom.Next(5) switch
        {
            0 => ("on by minutes", time.GetUtcNow().AddMinutes(5)),
            1 => ("on by a day", time.GetUtcNow().AddDays(1)),
            2 => ("back by hours", time.GetUtcNow().AddHours(-mRandom.Next(1, 72))),
            _ => ("to a far-off date", EarliestClock.AddDays(mRandom.NextDouble() * (LatestClock - EarliestClock).TotalDays)),
        };
        mTally.Add($"clock: {name}");
        time.AdjustTime(to);
    }

    /// <summary>A developer's build can wipe the store from its settings, and leave the records in memory on their own.</summary>
    private void QuitAndStartAgain()
    {
        var records = mDriver.RecordsToKeep();
        mDriver.Restart();
        if (!IsDeveloper)
        {
            mDriver.CheckKept(records, RunDigest.OfRecords(GameMgr), "a quit");
        }
    }

    /// <summary>Half the time in the middle of writing the save.</summary>
    private void Die() => mDriver.Kill(mRandom.OneIn(2) ? mRandom.Next(SaveOnDisk.StepsOfAWrite) : int.MaxValue);

    private void DoubleTap()
    {
        var point = AnyControl(mDriver.FrontPanel);
        mDriver.TapAt(point);
        mDriver.Wait(mRandom.NextSingle() / 4);
        mDriver.TapAt(point);
    }

    /// <summary>The screen moves on under whatever is held, and the window may lose the pointer meanwhile.</summary>
    private void DragAndLinger()
    {
        mDriver.DragAndHold(AnyControl(mDriver.FrontPanel), AnyTarget(), mRandom.NextSingle() / 3);
        mDriver.Wait(mRandom.NextSingle() * 4);
        if (mRandom.OneIn(4))
        {
            mDriver.Pointer.Cancel();
        }
        else
        {
            mDriver.Pointer.Up(mDriver.Pointer.Position);
        }

        mDriver.Step();
    }

    private void Wheel()
    {
        mDriver.Pointer.Move(AnyPoint());
        mDriver.Pointer.Wheel(mRandom.Next(-8, 9));
        mDriver.Step();
    }

    /// <summary>Purely random drops would never win a fight, so there it makes a fair move.</summary>
    private void UseFrontPanel()
    {
        if (mDriver.FrontPanel is not GamePlayPanel || !mDriver.IsFighting || mDriver.WaysOn.Count > 0)
        {
            mDriver.TapAt(AnyControl(mDriver.FrontPanel));
        }
        else if (mDriver.All<GuideHandCell>() is [{ HandParam: var (from, to) }])
        {
            mDriver.Drag(from * GameApp.WorldUnit, to * GameApp.WorldUnit);
        }
        else
        {
            mDriver.TryFightMove();
        }

        mDriver.Wait(mRandom.NextSingle() / 3);
    }

    /// <summary>A shop is soon left by chance alone, and it takes a whole fight to reach the next.</summary>
    private void LeaveOrBuy() =>
        mDriver.TapAt(PointOf(mDriver.FrontPanel is ShopPanel ? mDriver.All<PriceButton>() : mDriver.WaysOn));
}
