namespace Sumfire.UI;

/// <summary>The flight of a bullet or a shell, between world points.</summary>
public sealed record BulletViewParam(Vector2 Src, Vector2 Des, float Duration, Action? CompleteCallback);

/// <summary>A pooled projectile with its trail, fiercer in look the higher its attack.</summary>
public abstract class BulletView : Node
{
    private readonly Trail _Trail;

    protected BulletView() => this.With(_Trail = new Trail(0, default, lifetime: 0.14f), IconImage);

    protected Image IconImage { get; } = new();

    public void SetData(Bullet bullet, BulletViewParam param)
    {
        var style = ShotArt.GetStyle(bullet.Atk);
        IconImage.Sprite = ShotArt.Projectile(bullet.Type, style);
        _Trail.IsVisible = style > 0;
        _Trail.Color = ShotArt.TrailColor(style);
        _Trail.Width = 12 + 3 * style;
        WorldPosition = param.Src;
        Shoot(param.Src, param.Des, param.Duration).OnComplete(param.CompleteCallback);
    }

    protected abstract Tween Shoot(Vector2 src, Vector2 des, float duration);
}

/// <summary>A bullet that flies straight, nose first.</summary>
public sealed class BulletStraightLineView : BulletView
{
    protected override Tween Shoot(Vector2 src, Vector2 des, float duration)
    {
        Rotation = float.RadiansToDegrees(MathF.Atan2(des.Y - src.Y, des.X - src.X)) - 90;
        return this.TweenMove(des, duration).WithEase(Ease.Linear);
    }
}

/// <summary>A shell that is lobbed, tumbling, and looms larger at the top of its arc.</summary>
public sealed class BulletParabolaView : BulletView
{
    private const float JumpHeight = 1;
    private const float HangDuration = 0.2f;

    /// <summary>The top of an arc along the far row, which would otherwise pass behind the header.</summary>
    private const float Ceiling = 450 / GameApp.WorldUnit;

    protected override Tween Shoot(Vector2 src, Vector2 des, float duration)
    {
        IconImage.TweenProgress(duration + HangDuration, progress =>
        {
            IconImage.Rotation = -400 * progress;
            IconImage.Scale = new Vector2(1 + 0.6f * MathF.Sin(progress * MathF.PI));
        }).WithEase(Ease.Linear);
        var height = Math.Clamp(Ceiling - (src.Y + des.Y) / 2, 0, JumpHeight);
        return this.TweenJump(des, height, duration + HangDuration).WithEase(Ease.OutCirc);
    }
}
