namespace Sumfire.UI;

/// <summary>What every cell is told about the collection. A click clears <c>IsNew</c> in the caller's own record.</summary>
public abstract record CollectParam(ECollectState State, bool IsNew)
{
    public bool IsNew { get; set; } = IsNew;
}

/// <summary>A cell that shows one collectable thing with the marks of its state, and opens its details on a click.</summary>
public abstract class CollectView<TParam> : SoundButton where TParam : CollectParam
{
    private const float HoverScale = 1.03f;
    private const float PressScale = 0.97f;

    private readonly Image _RedPoint;
    private TParam? mParam;

    protected CollectView(Vector2 size)
    {
        Size = size;
        Body = Add(new Node { Size = size, IsFlattened = true });
        _RedPoint = Add(Style.RedPoint().At(size / 2 - new Vector2(7)));
        Clicked += OnBtnClicked;
    }

    public TParam GetParam => mParam ?? throw new InvalidOperationException($"This {GetType().Name} has not been filled.");

    /// <summary>Holds the whole picture, so that a press can squeeze it without disturbing the cell's own animations.</summary>
    protected Node Body { get; }

    protected ECollectState State => GetParam.State;

    /// <summary>True for what the player has never held.</summary>
    protected bool IsUnknown => State is ECollectState.Locked or ECollectState.UnLocked;

    public void SetData(TParam param)
    {
        mParam = param;
        Fill(param);
    }

    /// <summary>Lets clicks through to whatever holds the cell.</summary>
    public void RemoveButton() => BlocksPointer = false;

    public void TryRemoveNew()
    {
        if (mParam is { State: ECollectState.Used, IsNew: true })
        {
            RemoveNew();
        }
    }

    public void OnBtnClicked()
    {
        if (mParam is null)
        {
            return;
        }

        if (State == ECollectState.Used)
        {
            RemoveNew();
        }

        OpenDetails();
    }

    /// <summary>Shows the thing and, through <see cref="RefreshState"/>, its marks.</summary>
    protected abstract void Fill(TParam param);

    protected abstract void ShowMarks();

    protected abstract void MarkSeen();

    /// <summary>Answers a click in the way that suits the state.</summary>
    protected abstract void OpenDetails();

    /// <summary>In a state that the cell has no look for, its marks stay as they are.</summary>
    protected virtual bool HasLookFor(ECollectState state) => state != ECollectState.LockButShow;

    protected void RefreshState()
    {
        if (HasLookFor(State))
        {
            _RedPoint.IsVisible = GetParam is { State: ECollectState.Used, IsNew: true };
            ShowMarks();
        }
    }

    protected override void OnStateChanged() => Body.Scale = new Vector2(IsPressed ? PressScale : IsHovered ? HoverScale : 1);

    private void RemoveNew()
    {
        MarkSeen();
        GetParam.IsNew = false;
        RefreshState();
    }
}
