using System.Collections.Concurrent;

namespace Sumfire.UI;

/// <summary>A one-shot flash with its sparks and smoke, which clears itself away.</summary>
public sealed class Burst : Node
{
    private const float Lifetime = 0.5f;

    private static readonly SKColor[] SmokeColors = [Palette.Paper, Palette.DimText];

    // The sparks of a hit, by the colour of its bullet.
    private static readonly ConcurrentDictionary<SKColor, SKColor[]> SparkColors = [];

    private Burst() => this.Sequence().Wait(Lifetime).ThenDestroy();

    public static Burst Muzzle(EBulletType type) => new Burst()
        .Flash(new Image(FxArt.Glow).Tinted(CardArt.ColorOf(type)), size: 1.5f, duration: 0.25f)
        .Flash(new Image(FxArt.Ring).Tinted(Palette.Paper).Faded(0.5f), size: 0.9f, duration: 0.22f)
        .Flash(new Image(FxArt.MuzzleFlash).At(0, 30), size: 1.6f, duration: 0.16f)
        .Scatter(new Particles(FxArt.Smoke, 5) { Lifetime = 0.4f, Speed = 150, Gravity = -200, ParticleSize = 30 }.Faded(0.6f));

    /// <summary>Heavier hits burst wider.</summary>
    public static Burst Hit(EBulletType type, int hurtCnt)
    {
        var style = ShotArt.GetStyle(hurtCnt);
        var size = (type == EBulletType.Parabola ? 1.05f : 0.8f) + 0.14f * style;
        var color = CardArt.ColorOf(type);
        return new Burst()
            .Flash(new Image(FxArt.Ring).Tinted(color).Faded(0.55f), size * 1.25f, duration: 0.24f)
            .Flash(new Image(FxArt.Hit(type)).Turned(SceneTree.Current.Random.Next(360)), size, duration: 0.26f)
            .Scatter(new Particles(FxArt.Spark, 8 + 3 * style)
            {
                Lifetime = Lifetime,
                Speed = 380 + 50 * style,
                ParticleSize = 26,
                Colors = SparkColors.GetOrAdd(color, static color => [color, Palette.Gold, SKColors.White]),
            });
    }

    public static Burst Death() => new Burst()
        .Flash(new Image(FxArt.Glow), size: 1.6f, duration: 0.25f)
        .Scatter(new Particles(FxArt.Smoke, 10)
        {
            Lifetime = Lifetime,
            Speed = 230,
            Gravity = -160,
            ParticleSize = 58,
            Colors = SmokeColors,
        })
        .Scatter(new Particles(PropArt.GoldStar, 6) { Lifetime = Lifetime, Speed = 420, Gravity = 700, ParticleSize = 28 });

    private Burst Flash(Image picture, float size, float duration)
    {
        Add(picture).Zoomed(size).Scale = new Vector2(0.45f);
        picture.TweenScale(1, duration).WithEase(Ease.OutQuint);
        picture.TweenFade(0, duration).WithEase(Ease.InQuad);
        return this;
    }

    private Burst Scatter(Particles particles)
    {
        Add(particles).Play();
        return this;
    }
}
