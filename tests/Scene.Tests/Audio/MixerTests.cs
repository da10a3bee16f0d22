/*
 * Pulls samples out of a `Mixer` by hand, as a sound device would, and compares them with sums
 * worked out beforehand. `Ready` makes clips whose samples exist before they are played, so that
 * only the first test deals with rendering in the background. `Pull` asks for a number of samples,
 * and successive pulls continue the same stream.
 */
namespace Sumfire.Scene.Tests;

/// <summary>Mixing clips without clicks or clipping.</summary>
public sealed class MixerTests
{
    private readonly Mixer mMixer = new();

    [Fact]
    public async Task A_clip_is_rendered_only_once_sound_is_pulled_and_then_plays_from_its_start()
    {
        using var mayFinish = new ManualResetEventSlim();
        var clip = mMixer.Load(() =>
        {
            mayFinish.Wait();
            return [0.1f, 0.2f];
        });
        mMixer.AddChannel().Play(clip);
        Assert.True(mMixer.Rendering.IsCompleted, "Nothing should be rendering yet.");

        // This pull starts the rendering, which is held up by the event, so it gives silence. The
        // clip must not lose its start to that silence.
        Assert.Equal([0, 0], Pull(2));
        mayFinish.Set();
        await mMixer.Rendering;

        Assert.Equal([0.1f, 0.2f, 0], Pull(3));
    }

    [Fact]
    public void Channels_add_up_at_their_volumes_and_only_a_loop_goes_on()
    {
        mMixer.AddChannel().Play(Ready(0.5f, 0.25f, 0), volume: 0.5f, loop: true);
        mMixer.AddChannel().Play(Ready(0.125f, 0.125f));

        // The first sample is 0.5 × 0.5 + 0.125 = 0.375. The fourth is the loop's first sample
        // again, alone at 0.25, as the other clip has ended.
        Assert.Equal([0.375f, 0.25f, 0, 0.25f], Pull(4));
        Assert.Equal([0.125f, 0, 0.25f], Pull(3));
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("replace")]
    [InlineData("mute")]
    public void A_sound_that_is_cut_dies_away_without_a_click(string cut)
    {
        var channel = mMixer.AddChannel();
        channel.Play(Ready(0.5f), loop: true);
        var before = Pull(10);

        Action interrupt = cut switch
        {
            "stop" => channel.Stop,
            "replace" => () => channel.Play(Ready(0)),
            _ => () => channel.Volume = 0,
        };
        interrupt();

        float[] heard = [.. before, .. Pull(1000)];
        // The signal may only fall, and by at most 0.01 a sample, so fading from 0.5 takes 50
        // samples or more.
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));
        Assert.InRange(heard[^1], 0, 0.001f);
    }

    [Fact]
    public void A_sum_that_is_too_loud_is_turned_down_and_keeps_its_shape()
    {
        var clip = Ready(0.9f, 0.45f, -0.9f, -0.45f);
        for (var i = 0; i < 10; i++)
        {
            mMixer.AddChannel().Play(clip, loop: true);
        }

        var heard = Pull(400);

        // Ten channels would add up to a peak of 9. The 400 samples are whole rounds of the
        // four-sample clip, so the last four start at its peak, and the next sample must be half
        // of that.
        Assert.InRange(heard.Max(Math.Abs), 0.8f, 0.99f);
        Assert.Equal(heard[^4] / 2, heard[^3], 0.01f);
    }

    private static AudioClip Ready(params float[] samples)
    {
        var clip = new AudioClip(() => samples);
        // Reading the samples renders them now, so the first pull already has sound.
        _ = clip.Samples;
        return clip;
    }

    private float[] Pull(int count)
    {
        // NaN marks the samples that `Fill` fails to write; silence has to be written as zeros.
        var buffer = Enumerable.Repeat(float.NaN, count).ToArray();
        mMixer.Fill(buffer);
        return buffer;
    }
}
