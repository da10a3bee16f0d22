/*
 * Plays the short effects of shots, hits and deaths. The static methods spawn one of the nested
 * classes, whose constructor registers its flashes and particles and whose Play sets what differs
 * from shot to shot, starts the particles and calls Begin. Begin runs the tween that poses the
 * flashes and hands the node back to the pool at its end. Because nodes are reused, Play has to
 * set again every value that an earlier shot may have changed.
 */
using System.Collections.Concurrent;

namespace Sumfire.UI;

/// <summary>
/// A one-shot flash with its sparks and smoke. A fight shows one with every shot, hit and death, so a burst is built once,
/// goes back to the pool when it has played, and poses its flashes from one tween, which keeps the scene busy until the
/// burst is over.
/// </summary>
public abstract class Burst : Node
{
    /// <summary>
    /// The node leaves the scene after this time, so a flash or particle made to last longer would
    /// be cut short.
    /// </summary>
    private const float Lifetime = 0.5f;
    private const float FlashStartScale = 0.45f;

    private static readonly SKColor[] SmokeColors = [Palette.Paper, Palette.DimText];

    // The sparks of a hit, by the colour of its bullet.
    private static readonly ConcurrentDictionary<SKColor, SKColor[]> SparkColors = [];

    private readonly List<Flash> mFlashes = [];
    /// <summary>
    /// This delegate and the next are made on first use and kept, so a replayed burst doesn't
    /// allocate them again.
    /// </summary>
    private Action<float>? mPose;
    private Action? mGoBack;

    public static Burst Muzzle(Node parent, EBulletType type) => Pool.Spawn<MuzzleBurst>(parent).Play(type);

    /// <summary>Heavier hits burst wider.</summary>
    public static Burst Hit(Node parent, EBulletType type, int hurtCnt) => Pool.Spawn<HitBurst>(parent).Play(type, hurtCnt);

    public static Burst Death(Node parent) => Pool.Spawn<DeathBurst>(parent).Play();

    /// <summary>A picture that swells from under half its size and fades out over its duration.</summary>
    private protected Image AddFlash(Image picture, float duration, float alpha = 1)
    {
        // Each pose overwrites the picture's Scale and Alpha, so a lasting size belongs in Zoom,
        // as in HitBurst, and a starting opacity in the alpha argument.
        mFlashes.Add(new Flash(Add(picture), duration, alpha));
        return picture;
    }

    private protected Particles AddScatter(Particles particles) => Add(particles);

    private protected Burst Begin()
    {
        // A reused burst still has its flashes faded out from the last run, so they are reset
        // before the tween starts.
        PoseFlashes(age: 0);
        this.TweenProgress(Lifetime, mPose ??= progress => PoseFlashes(progress * Lifetime))
            .WithEase(Ease.Linear)
            .OnComplete(mGoBack ??= () => Pool.DeSpawn(this));
        return this;
    }

    private void PoseFlashes(float age)
    {
        foreach (var (picture, duration, alpha) in mFlashes)
        {
            // Flashes end at different times within one tween. One of 0.25 s is at progress 0.5
            // after 0.125 s, and from 0.25 s on the limit of 1 keeps it fully faded.
            var progress = Math.Min(age / duration, 1);
            picture.Scale = new Vector2(float.Lerp(FlashStartScale, 1, Ease.OutQuint(progress)));
            picture.Alpha = float.Lerp(alpha, 0, Ease.InQuad(progress));
        }
    }

    private readonly record struct Flash(Image Picture, float Duration, float Alpha);

    private sealed class MuzzleBurst : Burst
    {
        private readonly Image mGlow;
        private readonly Particles mSmoke;

        public MuzzleBurst()
        {
            mGlow = AddFlash(new Image(FxArt.Glow).Zoomed(1.5f), duration: 0.25f);
            AddFlash(new Image(FxArt.Ring).Tinted(Palette.Paper).Zoomed(0.9f), duration: 0.22f, alpha: 0.5f);
            AddFlash(new Image(FxArt.MuzzleFlash).At(0, 30).Zoomed(1.6f), duration: 0.16f);
            mSmoke = AddScatter(
                new Particles(FxArt.Smoke, 5) { Lifetime = 0.4f, Speed = 150, Gravity = -200, ParticleSize = 30 }.Faded(0.6f));
        }

        public Burst Play(EBulletType type)
        {
            // The glow alone takes the bullet's colour; the ring, the muzzle flash and the smoke
            // look the same for each type.
            mGlow.Tint = CardArt.ColorOf(type);
            mSmoke.Play();
            return Begin();
        }
    }

    private sealed class HitBurst : Burst
    {
        private readonly Image mRing;
        private readonly Image mStrike;
        private readonly Particles mSparks;

        public HitBurst()
        {
            mRing = AddFlash(new Image(FxArt.Ring), duration: 0.24f, alpha: 0.55f);
            mStrike = AddFlash(new Image(), duration: 0.26f);
            // Created with the spark count of the highest style, the most that Play asks for as
            // long as styles stay below StyleCnt.
            mSparks = AddScatter(
                new Particles(FxArt.Spark, SparkCnt(ShotArt.StyleCnt - 1)) { Lifetime = Lifetime, ParticleSize = 26 });
        }

        public Burst Play(EBulletType type, int hurtCnt)
        {
            var style = ShotArt.GetStyle(hurtCnt);
            // At style 2 a shell gets 1.05 + 0.28 = 1.33 and other types 0.8 + 0.28 = 1.08; the
            // ring is a quarter larger again.
            var size = (type == EBulletType.Parabola ? 1.05f : 0.8f) + 0.14f * style;
            var color = CardArt.ColorOf(type);
            (mRing.Tint, mRing.Zoom) = (color, size * 1.25f);
            (mStrike.Sprite, mStrike.Zoom, mStrike.Rotation) = (FxArt.Hit(type), size, SceneTree.Current.Random.Next(360));
            mSparks.Speed = 380 + 50 * style;
            // Bursts of one colour share the same cached array, so its entries must not be changed
            // in place.
            mSparks.Colors = SparkColors.GetOrAdd(color, static color => [color, Palette.Gold, SKColors.White]);
            mSparks.Play(SparkCnt(style));
            return Begin();
        }

        /// <summary>
        /// Style 0 gives 8 sparks and each step adds 3, so style 2 gives 14.
        /// </summary>
        private static int SparkCnt(int style) => 8 + 3 * style;
    }

    private sealed class DeathBurst : Burst
    {
        private readonly Particles mSmoke;
        private readonly Particles mStars;

        public DeathBurst()
        {
            AddFlash(new Image(FxArt.Glow).Zoomed(1.6f), duration: 0.25f);
            mSmoke = AddScatter(new Particles(FxArt.Smoke, 10)
            {
                Lifetime = Lifetime,
                Speed = 230,
                Gravity = -160,
                ParticleSize = 58,
                Colors = SmokeColors,
            });
            mStars = AddScatter(
                new Particles(PropArt.GoldStar, 6) { Lifetime = Lifetime, Speed = 420, Gravity = 700, ParticleSize = 28 });
        }

        /// <summary>
        /// Nothing here depends on who died or how, so only the particles have to be restarted
        /// before Begin.
        /// </summary>
        public Burst Play()
        {
            mSmoke.Play();
            mStars.Play();
            return Begin();
        }
    }
}
