namespace Sumfire.Lab;

// Taps and drags.
public sealed partial class ScreenDriver
{
    private const int DragFrames = 4;

    public Pointer Pointer => App.Scene.Pointer;

    /// <summary>Taps the button with these words, and waits for rest.</summary>
    public void Tap(string words, Node? within = null) => Tap(FindButton(words, within)
        ?? throw Failure($"No button “{words}” is within reach"));

    /// <summary>Taps the view, and waits for rest.</summary>
    public void Tap(Node view)
    {
        TapAndGoOn(view);
        Settle();
    }

    /// <summary>Taps the view without waiting for what follows.</summary>
    public void TapAndGoOn(Node view) => TapAt(Reach(view));

    public void TapAt(Vector2 point)
    {
        Pointer.Down(point);
        Pointer.Up(point);
        Step();
    }

    /// <summary>Drags one view onto another without waiting for what follows.</summary>
    public void Drag(Node view, Node target, float holdSeconds = 0) => Drag(Reach(view), target.CanvasPosition, holdSeconds);

    public void Drag(Vector2 from, Vector2 to, float holdSeconds = 0)
    {
        DragAndHold(from, to, holdSeconds);
        Pointer.Up(to);
        Step();
    }

    /// <summary>Leaves the pointer down at the end of the way.</summary>
    public void DragAndHold(Vector2 from, Vector2 to, float holdSeconds = 0)
    {
        Pointer.Down(from);
        Wait(holdSeconds);
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            Pointer.Move(Vector2.Lerp(from, to, frame / (float)DragFrames));
            Step();
        }
    }

    /// <summary>Where to aim for a view, after turning the wheel if it has scrolled out of sight.</summary>
    private Vector2 Reach(Node view)
    {
        if (!CanReach(view) && view.Closest<ScrollView>() is { IsMovable: true } list)
        {
            Pointer.Move(list.CanvasPosition);
            Pointer.Wheel((list.Scroll - list.ScrollToCenter(view)) / ScrollView.WheelStep);
        }

        return CanReach(view)
            ? view.CanvasPosition
            : throw Failure($"A {view.GetType().Name} is out of reach");
    }
}
