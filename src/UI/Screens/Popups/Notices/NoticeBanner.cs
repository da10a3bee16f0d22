namespace Sumfire.UI;

/// <summary>Good news that slides in and leaves by itself or at a tap, while play goes on around it.</summary>
public abstract class NoticeBanner<TParam> : BasePanel<TParam>
{
    private const float ShowSeconds = 3;
    private const float SlideSeconds = 0.3f;
    private const float Width = 470;
    private const float Height = 108;
    private static readonly Vector2 OffScreen = new(GameApp.CanvasSize.X, 0);

    private readonly Button _Banner;
    private readonly Node _Content = new();
    private readonly Text _DescText = Style.Body(size: 20, width: 320);
    private readonly float mY;
    private Action? mOnClosed;

    /// <param name="y">Each kind of news has a place of its own, because several can come at once.</param>
    protected NoticeBanner(string heading, float y) => (mY, _Banner) = (y, Add(new Button(Close)
    {
        new Box(Style.GildedBox) { IsFlattened = true }.Sized(Width, Height),
        _Content.At(-172, 0),
        new Column(spacing: 8)
        {
            new Row(spacing: 8) { Style.Picture(PropArt.GoldStar, 30), Style.Bold(heading, 28, Palette.Gold) },
            _DescText,
        }.At(46, 0),
        Style.Bold("×", 30, Palette.DimText).At(Width / 2 - 26, Height / 2 - 24),
    }.Sized(Width, Height)));

    /// <summary>Where the banner's middle stands, at the time the news comes.</summary>
    protected virtual float BannerY => mY;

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
        (_Banner.Y, _Banner.Offset) = (BannerY, OffScreen);
        _Banner.Sequence()
            .Then(_Banner.TweenOffset(Vector2.Zero, SlideSeconds).WithEase(Ease.OutBack))
            .Then(_Content.PunchScale(0.12f, SlideSeconds))
            .Wait(ShowSeconds - 3 * SlideSeconds)
            .Then(_Banner.TweenOffset(-OffScreen, SlideSeconds).WithEase(Ease.InQuad));
    }
}
