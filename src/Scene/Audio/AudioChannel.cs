namespace Sumfire.Scene;

/// <summary>Plays one clip at a time, without a click when it is cut short or its volume is moved.</summary>
public sealed class AudioChannel
{
    /// <summary>The share of a jump that is caught up with each sample: most of it within five milliseconds.</summary>
    private const float Smoothing = 0.01f;
    private const float Inaudible = 1e-6f;

    private readonly Lock mLock = new();
    private AudioClip? mClip;
    private bool mLoops;
    private int mPosition;
    private float mVolume = 1;
    private float mGain;
    private float mLastSample;

    /// <summary>The level at which the previous clip was cut, which dies away in place of dropping to nothing.</summary>
    private float mResidue;

    /// <summary>From 0 to 1; it takes effect on the clip that is playing.</summary>
    public float Volume
    {
        get => Volatile.Read(ref mVolume);
        set => Volatile.Write(ref mVolume, value > 0 ? Math.Min(value, 1) : 0);
    }

    /// <summary>The clip that is playing or about to, or null.</summary>
    public AudioClip? Clip => Volatile.Read(ref mClip);

    /// <summary>Replaces whatever was playing. A clip that is not ready starts as soon as it is.</summary>
    public void Play(AudioClip clip, float volume = 1, bool loop = false) => SwitchTo(clip, volume, loop);

    public void Stop() => SwitchTo(null, Volume, loop: false);

    internal void AddTo(Span<float> output)
    {
        lock (mLock)
        {
            AddResidue(output);
            if (mClip is { IsReady: true })
            {
                AddClip(output, mClip.Samples);
            }
        }
    }

    private void SwitchTo(AudioClip? clip, float volume, bool loop)
    {
        lock (mLock)
        {
            mResidue += mLastSample;
            (mClip, mLoops, mPosition, mLastSample) = (clip, loop, 0, 0);
            Volume = volume;
            mGain = Volume;
        }
    }

    private void AddResidue(Span<float> output)
    {
        for (var i = 0; i < output.Length && Math.Abs(mResidue) > Inaudible; i++)
        {
            mResidue *= 1 - Smoothing;
            output[i] += mResidue;
        }
    }

    private void AddClip(Span<float> output, ReadOnlySpan<float> samples)
    {
        var volume = Volume;
        for (var i = 0; i < output.Length && mPosition < samples.Length; i++)
        {
            mGain = Math.Abs(volume - mGain) > Inaudible ? float.Lerp(mGain, volume, Smoothing) : volume;
            mLastSample = samples[mPosition++] * mGain;
            output[i] += mLastSample;
            if (mLoops && mPosition == samples.Length)
            {
                mPosition = 0;
            }
        }

        if (mPosition == samples.Length)
        {
            (mClip, mLastSample) = (null, 0);
        }
    }
}
