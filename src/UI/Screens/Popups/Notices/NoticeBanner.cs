namespace Sumfire.UI;

/// <summary>Good news that slides in and leaves by itself after a few seconds, while play goes on around it.</summary>
public abstract class NoticeBanner<TParam> : BasePanel<TParam>
{
    private const float ShowSeconds = 3;
    private const float SlideSeconds = 0.3f;
    private const float Width = 470;
    private const float Height = 108;
    private const float DescWidth = 320;

    /// <summary>Folded small, the banner's words shrink by this much.</summary>
    private const float SmallZoom = 0.8f;

    /// <summary>Folded small, the picture stands this wide at the left and shrinks by this much.</summary>
    private const float SmallPictureWidth = 40;
    private const float SmallPictureZoom = 0.5f;

    private static readonly Vector2 OffScreen = new(GameApp.CanvasSize.X, 0);
    private static readonly Vector2 WordsPosition = new(46, 0);
    private static readonly Vector2 PicturePosition = new(-172, 0);
    private static readonly Vector2 SmallSize = new(216 + SmallPictureWidth, 56);

    private readonly Node _Banner;
    private readonly Box _Frame = new Box(Style.GildedBox) { IsFlattened = true };
    private readonly Node _Content = new Node().At(PicturePosition);
    private readonly Column _Words;
    private readonly Text _DescText = Style.Body(size: 20, width: DescWidth);
    private readonly float mY;
    private Action? mOnClosed;

    /// <param name="y">Each kind of news has a place of its own, because several can come at once.</param>
    protected NoticeBanner(string heading, float y)
    {
        mY = y;
        _Words = new Column(spacing: 8)
        {
            new Row(spacing: 8) { Style.Picture(PropArt.GoldStar, 30), Style.Bold(heading, 28, Palette.Gold) },
            _DescText,
        };
        _Banner = Add(new Node { _Frame, _Content, _Words.At(WordsPosition) });
        Fold(isSmall: false);
    }

    /// <summary>The banner as it stands, for a kind of news that looks for room on the screen.</summary>
    protected Node Banner => _Banner;

    /// <summary>Where the banner's middle stands at the time the news comes, and whether it comes folded small.</summary>
    protected virtual (Vector2 Position, bool IsSmall) Place => (new Vector2(0, mY), false);

    protected static Vector2 SizeOf(bool isSmall) => isSmall ? SmallSize : new Vector2(Width, Height);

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
        var (position, isSmall) = Place;
        Fold(isSmall);
        _Banner.KillTweens();
        (_Banner.Position, _Banner.Offset) = (position, OffScreen);
        _Banner.Sequence()
            .Then(_Banner.TweenOffset(Vector2.Zero, SlideSeconds).WithEase(Ease.OutBack))
            .Then(_Content.PunchScale(0.12f, SlideSeconds))
            .Wait(ShowSeconds - 3 * SlideSeconds)
            .Then(_Banner.TweenOffset(-OffScreen, SlideSeconds).WithEase(Ease.InQuad));
    }

    private void Fold(bool isSmall)
    {
        _Banner.Size = _Frame.Size = SizeOf(isSmall);
        (_Content.Position, _Content.Zoom) = isSmall ? (new Vector2((SmallPictureWidth - SmallSize.X) / 2 + 8, 0), SmallPictureZoom) : (PicturePosition, 1);
        (_Words.Position, _Words.Zoom) = isSmall ? (new Vector2(SmallPictureWidth / 2, 0), SmallZoom) : (WordsPosition, 1);
        _DescText.Size = new Vector2(isSmall ? (SmallSize.X - SmallPictureWidth - 24) / SmallZoom : DescWidth, 0);
    }
}
