namespace Sumfire.UI;

/// <summary>The player's theme, as large as the window. All are one picture, so one lies on another without a seam.</summary>
public sealed class MyTheme : Node
{
    private const float NarrowestSurround = 12;
    private const float ShadowReach = 40;
    private const float ShadowStep = 4;

    /// <summary>A picture is laid pixel for pixel even if that makes it a hair too small, which must bare no edge.</summary>
    private const float Bleed = 1.006f;

    /// <summary>One repetition of a theme's texture.</summary>
    private static readonly Vector2 RawImageSize = GameApp.CanvasSize;

    private Sprite? mPicture;
    private SpriteSlot mSlot;
    private Vector2 mFittedScreen;

    /// <summary>The size of the whole background, of which the window shows the middle.</summary>
    public Vector2 ImageSize { get; private set; }

    /// <summary>How often the texture repeats along each side of the background.</summary>
    public float Repeats { get; private set; }

    private static Vector2 ScreenSize => SceneTree.Current.Backdrop.Size;

    public void Refresh() => RefreshScale();

    /// <summary>Covers the screen with repetitions of the texture at its own size.</summary>
    public void RefreshScale()
    {
        var share = ScreenSize / RawImageSize;
        var larger = Math.Max(share.X, share.Y);
        var scale = larger < 1 ? 1 / Math.Min(share.X, share.Y) : larger;
        Resize(RawImageSize * scale, repeats: scale);
    }

    /// <summary>Stretches the background as it is until it just covers the screen.</summary>
    public void FillAndCropToScreen()
    {
        var share = ScreenSize / RawImageSize;
        Resize(RawImageSize * Math.Max(share.X, share.Y), Repeats);
    }

    /// <summary>Brings the texture back to its own size after a stretch.</summary>
    public void ApplyTiling() => Resize(ImageSize, ImageSize.X / RawImageSize.X);

    protected override void OnShown()
    {
        GameMgr.ThemeChangedEvent += OnThemeChanged;
        Refresh();
    }

    protected override void OnHidden() => GameMgr.ThemeChangedEvent -= OnThemeChanged;

    protected override void Draw(Painter painter)
    {
        if (mFittedScreen != ScreenSize)
        {
            RefreshScale();
        }

        mPicture ??= NewPicture(ScreenSize, zoom: ImageSize.X / (Repeats * RawImageSize.X));

        painter.DrawSprite(mPicture, ref mSlot);
    }

    private void OnThemeChanged(int themeId) => Refresh();

    private void Resize(Vector2 imageSize, float repeats) =>
        (ImageSize, Repeats, mFittedScreen, mPicture) = (imageSize, repeats, ScreenSize, null);

    private static Sprite NewPicture(Vector2 size, float zoom)
    {
        var theme = ThemeArt.Get(Cfgs.GetThemeCfg(GameMgr.ThemeMgr.CurId)?.RawImageName ?? "");
        return new Sprite(size * Bleed, PaintPicture, (theme, size, MathF.Round(zoom, 2)));

        void PaintPicture(SKCanvas canvas)
        {
            Paint(canvas, theme, zoom);
            if ((size - GameApp.CanvasSize).Length() > NarrowestSurround)
            {
                ShadeSurround(canvas);
            }
        }
    }

    private static void Paint(SKCanvas canvas, Backdrop theme, float zoom)
    {
        var halfHeight = GameApp.CanvasSize.Y / 2;
        canvas.Wash(-halfHeight, halfHeight, theme.Top, theme.Bottom);

        var step = theme.Tile.Size * zoom;
        var area = canvas.LocalClipBounds;
        for (var row = MathF.Round(area.Top / step.Y); row <= MathF.Round(area.Bottom / step.Y); row++)
        {
            for (var column = MathF.Round(area.Left / step.X); column <= MathF.Round(area.Right / step.X); column++)
            {
                canvas.Place(theme.Tile, column * step.X, row * step.Y, zoom);
            }
        }
    }

    /// <summary>Sets the canvas off as a raised table, in a window that has room to spare.</summary>
    private static void ShadeSurround(SKCanvas canvas)
    {
        var table = Shape.Box(0, 0, GameApp.CanvasSize.X, GameApp.CanvasSize.Y, 0);
        canvas.Save();
        using (var path = table.Borrow())
        {
            canvas.ClipPath(path.Path, SKClipOperation.Difference);
        }

        canvas.DrawColor(Palette.Ink.WithOpacity(0.5f), SKBlendMode.SrcOver);
        for (var reach = ShadowStep; reach <= ShadowReach; reach += ShadowStep)
        {
            canvas.Line(table, SKColors.Black.WithOpacity(0.04f), 2 * reach);
        }

        canvas.Line(table, Palette.Raised, 2 * Style.OutlineWidth);
        canvas.Restore();
    }
}
