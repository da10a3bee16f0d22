/*
 * Spins a plate of slots to a slot chosen by the caller. SetData must come first, since the angle
 * of a slot follows from how many the plate holds. RoundToIdx then works out a final angle and
 * tweens to it; OnUpdate turns the plate and ticks, and the callback follows shortly after the
 * stop. Reset sets the angle count back to zero so that the next spin starts from there.
 */
namespace Sumfire.UI;

/// <summary>The wheel itself: a plate of slots that spins until the chosen one rests under the pointer.</summary>
public sealed class DialScript : Node
{
    private const float FullTurn = 360;
    private const float DegreesPerSecond = 300;
    private const int MinTurn = 8;
    private const int MaxTurn = 12;
    private const float R = 170;
    private const float SlotZoom = 0.7f;
    private const float CallbackDelay = 0.1f;

    private static readonly TimeSpan RollSoundGap = TimeSpan.FromMilliseconds(100);

    private readonly Image _Plate = new(WheelArt.Plate);
    private readonly Image _Pointer = new Image(WheelArt.Pointer).At(0, 282);
    private Action? mCompCb;
    private float mPreZ;
    private float mZ;
    private float mCurrentValue;
    private DateTime mLastTS = GameMgr.Sources.Now;

    public DialScript() => this.With(_Plate, new Image(WheelArt.Rim), new Image(WheelArt.Hub), _Pointer);

    /// <summary>
    /// With 8 slots this is 45 degrees.
    /// </summary>
    private float SlotAngle => FullTurn / _Plate.Children.Count;

    /// <summary>Lays the slots out clockwise from the plate's top, each upright towards the rim.</summary>
    public void SetData(IReadOnlyList<Node> transList)
    {
        Reset();
        _Plate.Refill(transList);
        foreach (var (idx, slot) in transList.Index())
        {
            // Slot 0 lies at the top; of 8 slots, number 2 lies at the right, turned by -90
            // degrees.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(idx * SlotAngle));
            slot.Zoomed(SlotZoom).At(sin * R, cos * R).Turned(-idx * SlotAngle);
        }
    }

    /// <summary>Forgets the last spin. The plate stays as it is turned until the next.</summary>
    public void Reset()
    {
        this.KillTweens();
        mCurrentValue = mPreZ = mZ = 0;
    }

    public void RoundToIdx(int idx, Action compCb)
    {
        var random = SceneTree.Current.Random;
        // The upper bound is excluded, so this gives 8 to 11 full turns.
        var turns = random.Next(MinTurn, MaxTurn);
        // Gives -0.2 to 0.1 of a slot, so the stop looks less exact but stays well inside the
        // chosen slot.
        var jitter = random.Next(-2, 2) / 10f;
        // Slots are laid clockwise and the plate turns the other way, so idx slot angles bring
        // that slot to the top. With 8 slots, 9 turns, idx 3 and jitter 0.1: 3240 + 3.1 * 45 =
        // 3379.5 degrees, or about 11.3 seconds. An idx past the end lands on the last slot.
        mZ = turns * FullTurn + (jitter + Math.Min(idx, _Plate.Children.Count - 1)) * SlotAngle;
        (mCompCb, mPreZ) = (compCb, 0);
        this.TweenValue(mCurrentValue, mZ, CalculateDuration(), OnUpdate).WithEase(Ease.OutQuint).OnComplete(OnComplete);
    }

    private float CalculateDuration() => Math.Abs(mZ) / DegreesPerSecond;

    private void OnComplete() => Tasks.Start(DelayInvokeCallback());

    private IEnumerable<Wait> DelayInvokeCallback()
    {
        yield return Wait.Seconds(CallbackDelay);
        mCompCb?.Invoke();
    }

    private void OnUpdate(float angle)
    {
        // Ticks once the plate has moved more than a slot since the last tick, so ticks thin out
        // as it slows.
        if (angle - mPreZ > SlotAngle)
        {
            mPreZ = angle;
            Tick();
        }

        _Plate.Rotation = mCurrentValue = angle;
    }

    private void Tick()
    {
        // At full speed slots pass too quickly for a sound each, so ticks within 100 milliseconds
        // of the last are skipped.
        if (GameMgr.Sources.Now - mLastTS > RollSoundGap)
        {
            mLastTS = GameMgr.Sources.Now;
            Sounds.PlayLuckWheelRollAudio();
            _Pointer.KillTweens();
            _Pointer.TweenValue(-22, 0, 0.2f, degrees => _Pointer.Rotation = degrees);
        }
    }
}
