namespace Sumfire.Scene;

/// <summary>Sums its channels for an audio device, which may pull from any thread, and keeps the sum from clipping.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>Up to this level the sum passes untouched; above it, it is eased towards the ceiling.</summary>
    private const float Knee = 0.7f;
    private const float Ceiling = 0.97f;

    /// <summary>How much of a peak is remembered after each sample: it is forgotten in about a tenth of a second.</summary>
    private const float Release = 0.9998f;

    private readonly Lock mLock = new();
    private readonly List<AudioChannel> mChannels = [];
    private readonly Queue<AudioClip> mUnrendered = [];
    private float mPeak = Knee;

    /// <summary>Completes when the clips that were loaded before the last <see cref="Fill"/> are ready.</summary>
    public Task Rendering { get; private set; } = Task.CompletedTask;

    public AudioChannel AddChannel()
    {
        lock (mLock)
        {
            mChannels.Add(new AudioChannel());
            return mChannels[^1];
        }
    }

    /// <summary>Clips are rendered in the background, in order, and only once a device pulls sound.</summary>
    public AudioClip Load(Func<float[]> render)
    {
        var clip = new AudioClip(render);
        lock (mLock)
        {
            mUnrendered.Enqueue(clip);
        }

        return clip;
    }

    /// <summary>Overwrites the buffer with the next mono samples.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (mLock)
        {
            while (mUnrendered.TryDequeue(out var clip))
            {
                RenderInBackground(clip);
            }

            foreach (var channel in mChannels)
            {
                channel.AddTo(output);
            }

            Limit(output);
        }
    }

    private void RenderInBackground(AudioClip clip) =>
        Rendering = Rendering.ContinueWith(previous => Log.Guard(() => _ = clip.Samples), TaskScheduler.Default);

    private void Limit(Span<float> output)
    {
        const float headroom = Ceiling - Knee;
        foreach (ref var sample in output)
        {
            mPeak = Math.Max(Math.Abs(sample), Math.Max(mPeak * Release, Knee));
            if (mPeak > Knee)
            {
                sample *= (Knee + headroom * MathF.Tanh((mPeak - Knee) / headroom)) / mPeak;
            }
        }
    }
}
