/*
 * Keeps a value, the fill and the knob in step: the Value setter clamps and then moves both.
 * Pointer events all go to FollowPointer, which works from the pointer's position and not from the
 * drag's delta.
 */
namespace Sumfire.Scene;

/// <summary>A value between two ends, set by pressing or dragging along a track.</summary>
public sealed class Slider : Node, IPressable, IDraggable
{
    private readonly Image mFill;
    private readonly Node mKnob;

    public Slider(Node track, Image fill, Node knob, float min, float max)
    {
        (Min, Max) = (min, max);
        BlocksPointer = true;
        // Half a knob of room at each end lets the knob's centre reach both ends of the track.
        Size = new Vector2(track.Size.X + knob.Size.X, knob.Size.Y);
        Add(track);
        mFill = Add(fill);
        mKnob = Add(knob);
        // Needs the fill and the knob, which the setter moves.
        Value = min;
    }

    /// <summary>Raised by the pointer, not by setting <see cref="Value"/>.</summary>
    public event Action<float>? Changed;

    public float Min { get; }

    public float Max { get; }

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, Min, Max);
            mFill.FillAmount = (field - Min) / (Max - Min);
            // At a quarter of the range and a travel of 200, the knob stands at -50.
            mKnob.X = (mFill.FillAmount - 0.5f) * Travel;
        }
    }

    private float Travel => Size.X - mKnob.Size.X;

    void IPressable.OnPointerDown() => FollowPointer();

    void IPressable.OnPointerUp(bool isClick)
    {
    }

    void IDraggable.OnBeginDrag() => FollowPointer();

    void IDraggable.OnDrag(Vector2 delta) => FollowPointer();

    void IDraggable.OnEndDrag() => FollowPointer();

    private void FollowPointer()
    {
        var before = Value;
        // The reverse of the knob's placing: -50 on a travel of 200 gives a quarter. Past an end
        // Lerp overshoots, and the setter clamps, so Changed stays silent there.
        Value = float.Lerp(Min, Max, FromCanvas(SceneTree.Current.Pointer.Position).X / Travel + 0.5f);
        if (Value != before)
        {
            Changed?.Invoke(Value);
        }
    }
}
