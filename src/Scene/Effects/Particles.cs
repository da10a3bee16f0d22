using System.Diagnostics;

namespace Sumfire.Scene;

/// <summary>A burst of small sprites that fly apart, fall, shrink and fade. Lengths are in the node's units.</summary>
public sealed class Particles(Sprite sprite, int count) : Node
{
    private static readonly SKColor[] White = [SKColors.White];

    private readonly Particle[] mParticles = new Particle[count];
    private int mPlayedCnt;
    private SpriteSlot mSlot;
    private float mAge = float.PositiveInfinity;

    public float Lifetime { get; init; } = 0.6f;

    /// <summary>Settable, like the colours, for a burst that is played again in another look.</summary>
    public float Speed { get; set; } = 260;

    public float Gravity { get; init; } = 400;

    /// <summary>The width at which the largest particle starts.</summary>
    public float ParticleSize { get; init; } = 18;

    public IReadOnlyList<SKColor> Colors { get; set; } = White;

    /// <summary>Makes it a one-shot effect.</summary>
    public bool DestroysItself { get; init; }

    public bool IsPlaying => mAge < Lifetime;

    /// <summary>Starts the burst anew.</summary>
    public void Play() => Play(mParticles.Length);

    /// <summary>Starts the burst anew with fewer particles than it has room for.</summary>
    public void Play(int count)
    {
        var random = SceneTree.Current.Random;
        Debug.Assert(count <= mParticles.Length, "A burst plays no more particles than it has room for.");
        mPlayedCnt = Math.Clamp(count, 0, mParticles.Length);
        for (var i = 0; i < mPlayedCnt; i++)
        {
            var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
            mParticles[i] = new Particle(
                new Vector2(cos, sin) * Speed * Between(0.35f, 1), Between(0.5f, 1), Between(-8, 8), Colors[i % Colors.Count]);
        }

        mAge = 0;

        float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());
    }

    protected override void Update(float deltaTime)
    {
        var wasPlaying = IsPlaying;
        Redraw(ref mAge, mAge + deltaTime);
        if (wasPlaying && !IsPlaying && DestroysItself)
        {
            Destroy();
        }
    }

    private protected override void ForgetPictures()
    {
        base.ForgetPictures();
        mSlot = default;
    }

    protected override void Draw(Painter painter)
    {
        if (!IsPlaying)
        {
            return;
        }

        var progress = mAge / Lifetime;
        var fall = new Vector2(0, -Gravity * mAge * mAge / 2);
        foreach (var particle in mParticles.AsSpan(0, mPlayedCnt))
        {
            var scale = ParticleSize / sprite.Size.X * particle.Size * (1 - progress / 2);
            var transform = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(particle.Spin * mAge);
            transform.Translation = particle.Velocity * mAge * (1 - progress / 2) + fall;
            painter.DrawSprite(sprite, ref mSlot, transform, particle.Color.WithOpacity(2 * (1 - progress)));
        }
    }

    private readonly record struct Particle(Vector2 Velocity, float Size, float Spin, SKColor Color);
}
