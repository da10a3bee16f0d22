namespace Sumfire.UI;

/// <summary>Blocks all input while anything holds it, so that one animation's end cannot lift another's block.</summary>
public sealed class InputMask : Node
{
    private readonly HashSet<object> mReasons = [];

    public InputMask() => (Size, BlocksPointer, IsVisible) = (GameApp.CanvasSize, true, false);

    public void Hold(object reason)
    {
        mReasons.Add(reason);
        IsVisible = true;
    }

    public void Release(object reason)
    {
        mReasons.Remove(reason);
        IsVisible = mReasons.Count > 0;
    }

    public void ReleaseAll()
    {
        mReasons.Clear();
        IsVisible = false;
    }
}
