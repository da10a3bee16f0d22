namespace Sumfire.UI;

/// <summary>One beam between world points. It stays for <c>DelayDestroyDuration</c>, counted from its start.</summary>
public sealed record LaserViewParam(
    Vector2 Src, Vector2 Des, float Duration, float DelayDestroyDuration, Action? CompleteCallback);

/// <summary>A pooled beam: it reaches out, throbs and spits sparks on its target, and thins away.</summary>
public sealed class LaserView : Node
{
    private const float ThinningDuration = 0.08f;
    private const float ThrobRate = 45;

    private readonly Line _Halo = new(0, default);
    private readonly Line _LineRenderer = new(0, default);
    private readonly Line _Core = new(0, SKColors.White);
    private readonly Image _Source = new();
    private readonly Image _Tip = new();
    private readonly Particles _Sparks = new(FxArt.Spark, 7) { Lifetime = 0.22f, Speed = 380, ParticleSize = 20 };

    // A line redraws when it is given other points, so a reaching beam fills the pair that is not being shown.
    private readonly Vector2[][] mReaches = [new Vector2[2], new Vector2[2]];
    private int mReachShown;

    public LaserView() => this.With(_Halo, _LineRenderer, _Core, _Source.Zoomed(0.8f), _Sparks, _Tip.Zoomed(1.2f));

    public void SetData(Bullet bullet, LaserViewParam param)
    {
        var style = ShotArt.GetStyle(bullet.Atk);
        _Sparks.Tint = _LineRenderer.Color = ShotArt.BeamColor(style);
        _Halo.Color = _LineRenderer.Color.WithOpacity(0.28f);
        _Source.Sprite = _Tip.Sprite = ShotArt.Projectile(EBulletType.Laser, style);
        WorldPosition = param.Src;

        var end = FromWorld(param.Des);
        var lifetime = Math.Max(param.Duration, param.DelayDestroyDuration);
        Pose(0);
        this.TweenValue(0, lifetime, lifetime, Pose).WithEase(Ease.Linear).OnComplete(param.CompleteCallback);

        void Pose(float age)
        {
            var hasArrived = age >= param.Duration;
            var strength = (1 + 0.18f * MathF.Sin(age * ThrobRate)) * Math.Min(1, 0.3f + (lifetime - age) / ThinningDuration);
            Reach(hasArrived ? end : end * age / param.Duration, (9 + 2.5f * style) * strength);
            _Tip.Rotation = _Source.Rotation = age * 540;
            _Sparks.IsVisible = hasArrived;
            if (hasArrived && !_Sparks.IsPlaying)
            {
                _Sparks.Play();
            }
        }
    }

    private void Reach(Vector2 tip, float width)
    {
        // A beam that has arrived only throbs, and needs no new points each frame.
        if (_Core.Points is not [_, var last] || last != tip)
        {
            var points = mReaches[mReachShown ^= 1];
            points[1] = tip;
            _Halo.Points = _LineRenderer.Points = _Core.Points = points;
        }

        _Tip.Position = _Sparks.Position = tip;
        (_Halo.Width, _LineRenderer.Width, _Core.Width) = (width * 2.2f, width, width * 0.4f);
    }
}
