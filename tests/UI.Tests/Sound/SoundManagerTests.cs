/*
 * Records what the mixer puts out as sample arrays and checks their loudness, edges, length and
 * mixing. The tests share one Studio, whose clips are rendered before the first of them starts.
 * Record triggers a sound and then pulls samples from the mixer, so time passes only as samples
 * are requested. Because the mixer is shared, each test ends by restoring the volumes and letting
 * leftover effects run out.
 */
namespace Sumfire.UI.Tests;

/// <summary>A sound manager whose clips are rendered once for all the tests that listen to it.</summary>
public sealed class Studio : IAsyncLifetime
{
    private readonly Mixer mMixer = new();

    public Studio() => Sound = new SoundManager(mMixer);

    public SoundManager Sound { get; }

    /// <summary>
    /// The test framework awaits this before running the tests, so no recording begins while clips
    /// are still being rendered.
    /// </summary>
    public Task InitializeAsync()
    {
        mMixer.Fill([]);
        return mMixer.Rendering;
    }

    public Task DisposeAsync() => Task.CompletedTask;

    /// <summary>By default long enough for any effect to end.</summary>
    public float[] Record(Action play, float seconds = 2)
    {
        // The action runs before any sample is pulled, so its sound starts at the beginning of the
        // recording.
        play();
        var heard = new float[(int)(seconds * Mixer.SampleRate)];
        mMixer.Fill(heard);
        return heard;
    }
}

/// <summary>The sound effects and the music, as recorded.</summary>
public sealed class SoundManagerTests(Studio studio) : IClassFixture<Studio>, IDisposable
{
    /// <summary>
    /// Amplitudes up to this count as silent, and it also serves as the tolerance when recordings
    /// are compared.
    /// </summary>
    private const float Silence = 1e-4f;

    private static readonly EBulletType[] Bullets = [EBulletType.StraightLine, EBulletType.Parabola, EBulletType.Laser];

    private SoundManager Sound => studio.Sound;

    public void Dispose() => studio.Record(() => Sound.InitVolume(soundVolume: 1, musicVolume: 0));

    [Fact]
    public void Every_effect_is_audible_distinct_and_soft_at_both_edges()
    {
        var recordings = Effects().Select(effect => (effect.Name, Heard: studio.Record(effect.Play))).ToList();

        Assert.All(recordings, recording =>
        {
            var heard = recording.Heard;
            // The last audible sample marks the real end of the effect, since the recording goes
            // on in silence after it.
            var end = Array.FindLastIndex(heard, sample => Math.Abs(sample) > Silence);
            Assert.InRange(Peak(heard), 0.15f, 0.7f);
            Assert.InRange(Peak(heard[..4]), 0, 0.02f);
            Assert.InRange(Peak(heard[(end - 4)..]), 0, 0.02f);
        });
        // The sum of absolute samples serves as a fingerprint. Six of the 29 come from firing and
        // hitting with three bullet types, so another distinct effect means raising the number.
        Assert.Equal(29, recordings.DistinctBy(recording => recording.Heard.Sum(Math.Abs)).Count());
    }

    [Fact]
    public void Everything_at_once_does_not_clip()
    {
        Sound.InitVolume(1, 1);

        var heard = studio.Record(() => Effects().ForEach(effect => effect.Play()));

        // The lower bound shows that the effects really add up, and the upper one keeps the sum
        // below full scale.
        Assert.InRange(Peak(heard), 0.7f, 0.99f);
    }

    [Fact]
    public void The_music_plays_on_quietly_at_the_saved_volume()
    {
        var heard = studio.Record(() => Sound.InitVolume(soundVolume: 1, musicVolume: 0.5f), seconds: 70);

        Assert.All(heard.Chunk(Mixer.SampleRate), second => Assert.InRange(Peak(second), 0.01f, 0.15f));
    }

    [Fact]
    public void The_music_is_long_and_rings_on_across_its_seam()
    {
        var loop = Music.Render();

        Assert.InRange(loop.Length / Mixer.SampleRate, 30, 120);
        // The step from the last sample to the first must match the step before it: after 0.010
        // and 0.012 the loop should restart near 0.014. A jump there would be heard as a click.
        Assert.Equal(loop[^1] - loop[^2], loop[0] - loop[^1], 0.001f);
        Assert.InRange(Peak(loop[^400..]), 0.005f, 0.3f);
    }

    [Fact]
    public void An_effect_cuts_the_one_on_its_channel_and_overlaps_the_others()
    {
        var (pen, gold) = (studio.Record(Sound.PlayPenAudio), studio.Record(Sound.PlayGoldAudio));

        var heard = studio.Record(() =>
        {
            Sound.PlayElectricAudio();
            Sound.PlayGoldAudio();
            Sound.PlayPenAudio();
        });

        // The electric effect is replaced before any sample is pulled, so taking the pen and gold
        // recordings from the mix must leave silence.
        Assert.InRange(Peak(heard.Select((sample, i) => sample - pen[i] - gold[i])), 0, Silence);
    }

    [Fact]
    public void The_effect_volume_reaches_the_next_effect_but_not_the_one_playing()
    {
        var full = Peak(studio.Record(Sound.PlayWinAudio));

        // Started outside the recording so that the volume changes after the effect begins but
        // before it is heard. It must still reach the full peak, and only the next one halves, as
        // from 0.4 to 0.2.
        Sound.PlayWinAudio();

        Assert.Equal(full, Peak(studio.Record(() => Sound.SoundVolume = 0.5f)), Silence);
        Assert.Equal(full / 2, Peak(studio.Record(Sound.PlayWinAudio)), Silence);
    }

    private static float Peak(IEnumerable<float> samples) => samples.Max(Math.Abs);

    /// <summary>
    /// Reflection picks up the public parameterless methods whose names start with Play, so a new
    /// one is tested without being listed. Those that take a bullet type are added by hand.
    /// </summary>
    private List<(string Name, Action Play)> Effects() =>
    [
        .. typeof(SoundManager).GetMethods()
            .Where(method => method.Name.StartsWith("Play") && method.GetParameters() is [])
            .Select(method => (method.Name, method.CreateDelegate<Action>(Sound))),
        .. Bullets.Select(type => ($"Fire {type}", new Action(() => Sound.PlayFireAudio(type)))),
        .. Bullets.Select(type => ($"Hit {type}", new Action(() => Sound.PlayHit(type)))),
    ];
}
