namespace Sumfire.UI;

/// <summary>A popup that dims and blocks the screen, and stacks what is added to it from top to bottom.</summary>
public sealed class Dialog : Node
{
    private const float Padding = 32;

    private readonly Column _Content = new(spacing: 24);
    private readonly Text _TitleText;
    private readonly Frame _Frame;
    private readonly Node? _CloseBtn;

    /// <param name="onClose">Gives the dialog a close button, and lets a tap beside it close it too.</param>
    public Dialog(float width, string title = "", Action? onClose = null)
    {
        InnerWidth = width - 2 * Padding;
        base.Add(Style.Dim(onClose));
        _Frame = base.Add(new Frame(Style.PanelBox, _Content, new Vector2(Padding)).Sized(width, 0).Blocking());
        _TitleText = _Content.Add(Style.Bold(size: 36, width: InnerWidth - 56));
        _CloseBtn = onClose is null ? null : _Frame.Add(Style.CloseButton(onClose));
        Title = title;
    }

    /// <summary>The room that the content has.</summary>
    public float InnerWidth { get; }

    public string Title
    {
        get => _TitleText.Content;
        set => (_TitleText.Content, _TitleText.IsVisible) = (value, value.Length > 0);
    }

    public override T Add<T>(T child) => _Content.Add(child);

    protected override Vector2 Arrange(Vector2 requestedSize)
    {
        _CloseBtn?.Position = _Frame.Size / 2 - new Vector2(20, 16);
        return _Frame.Size;
    }

    protected override void OnShown()
    {
        _Frame.KillTweens();
        _Frame.PopIn(fromScale: 0.88f, 0.18f);
    }
}
