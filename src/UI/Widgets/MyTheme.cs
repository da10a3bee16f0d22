namespace Sumfire.UI;

/// <summary>Fills its parent with the player's theme. All such backgrounds line up, so one can lie on another without a seam.</summary>
public sealed class MyTheme : Node
{
    private Sprite? mPicture;
    private SpriteSlot mSlot;

    public void Refresh() => mPicture = null;

    protected override void OnShown()
    {
        GameMgr.ThemeChangedEvent += OnThemeChanged;
        Refresh();
    }

    protected override void OnHidden() => GameMgr.ThemeChangedEvent -= OnThemeChanged;

    protected override void Draw(Painter painter)
    {
        var size = Parent?.Size ?? GameApp.CanvasSize;
        if (mPicture?.Size != size)
        {
            mPicture = NewPicture(size);
        }

        painter.DrawSprite(mPicture, ref mSlot);
    }

    private void OnThemeChanged(int themeId) => Refresh();

    private static Sprite NewPicture(Vector2 size)
    {
        var theme = ThemeArt.Get(Cfgs.GetThemeCfg(GameMgr.ThemeMgr.CurId)?.RawImageName ?? "");
        return new Sprite(size, canvas => Paint(canvas, theme), (theme, size));
    }

    private static void Paint(SKCanvas canvas, Backdrop theme)
    {
        var halfHeight = GameApp.CanvasSize.Y / 2;
        using var gradient = SKShader.CreateLinearGradient(
            new(0, -halfHeight), new(0, halfHeight), [theme.Top, theme.Bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = gradient, IsDither = true };
        canvas.DrawPaint(paint);

        var tileRect = SKRect.Create(-theme.Tile.Size.X / 2, -theme.Tile.Size.Y / 2, theme.Tile.Size.X, theme.Tile.Size.Y);
        using var recorder = new SKPictureRecorder();
        theme.Tile.Paint(recorder.BeginRecording(tileRect));
        using var tile = recorder.EndRecording();
        using var tiles = tile.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, tileRect);
        paint.Shader = tiles;
        canvas.DrawPaint(paint);
    }
}
