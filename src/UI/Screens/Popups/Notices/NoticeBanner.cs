namespace Sumfire.UI;

/// <summary>A piece of good news that slides in from the side and leaves by itself, while play goes on around it.</summary>
public abstract class NoticeBanner<TParam> : BasePanel<TParam>
{
    private const float ShowSeconds = 3;
    private const float SlideSeconds = 0.3f;
    private const float WordsWidth = 230;
    private static readonly Vector2 OffScreen = new(GameApp.CanvasSize.X, 0);

    private readonly Frame _Banner;
    private Action? mOnClosed;

    /// <param name="y">Each kind of news has a height of its own, because several can come at once.</param>
    protected NoticeBanner(string heading, float y) => _Banner = Add(new Frame(
        Style.PanelBox with { Border = Palette.Gold },
        new Row(spacing: 20)
        {
            _Content,
            new Column(spacing: 8)
            {
                new Row(spacing: 8) { Style.Picture(PropArt.GoldStar, 32), Style.Bold(heading, 30, Palette.Gold) },
                _DescText,
            },
        },
        new Vector2(20, 16)).At(0, y).Blocking());

    private Row _Content { get; } = new();

    private Text _DescText { get; } = Style.Body(size: 21, width: WordsWidth);

    public override void OnClose()
    {
        var onClosed = mOnClosed;
        mOnClosed = null;
        onClosed?.Invoke();
    }

    protected void Announce(Node? picture, string desc, Action? onClosed = null)
    {
        mOnClosed = onClosed;
        _Content.Refill(picture ?? new Node());
        _DescText.Content = desc;
        Slide();
        Tasks.After(ShowSeconds, Close);
    }

    private void Slide()
    {
        _Banner.KillTweens();
        _Banner.Offset = OffScreen;
        _Banner.Sequence()
            .Then(_Banner.TweenOffset(Vector2.Zero, SlideSeconds).WithEase(Ease.OutBack))
            .Then(_Content.PunchScale(0.12f, SlideSeconds))
            .Wait(ShowSeconds - 3 * SlideSeconds)
            .Then(_Banner.TweenOffset(-OffScreen, SlideSeconds).WithEase(Ease.InQuad));
    }
}
