namespace Sumfire.UI;

/// <summary>A screen, dialog or toast. Closing only hides it, so it rebuilds itself at every opening.</summary>
public abstract class BasePanel : Node
{
    protected BasePanel() => Size = GameApp.CanvasSize;

    public virtual void OnOpen(object? param)
    {
    }

    /// <summary>May come twice in a row, and always comes between two openings.</summary>
    public virtual void OnClose()
    {
    }

    public virtual void OnPause()
    {
    }

    public virtual void OnResume()
    {
    }

    public virtual void Close() => GetUIManager().Close(GetType().Name);

    public UIManager GetUIManager() => UIManager.Instance;
}

/// <summary>A panel that is opened with a parameter. One of another class is ignored.</summary>
public abstract class BasePanel<TParam> : BasePanel
{
    public sealed override void OnOpen(object? param)
    {
        if (param is TParam typed)
        {
            OnOpen(typed);
        }
    }

    protected abstract void OnOpen(TParam param);
}
