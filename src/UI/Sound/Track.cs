namespace Sumfire.UI;

/// <summary>A stretch of sound that tones and noises are added to; on a loop, what runs past the end joins the start.</summary>
internal sealed class Track(float seconds, bool loops = false)
{
    private const float Rate = Mixer.SampleRate;
    private const float EdgeSeconds = 0.01f;

    /// <summary>How much faster an overtone dies for each multiple of the fundamental.</summary>
    private const float OvertoneDamping = 0.35f;

    private readonly float[] mSamples = new float[SampleAt(seconds)];
    private uint mNoise = 1;

    /// <summary>The frequency of a note such as "A4" or "F#5".</summary>
    public static float Pitch(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + 12 * (note[^1] - '0');
        const int concertA = 57;
        return 440 * MathF.Pow(2, (semitone - concertA) / 12f);
    }

    /// <summary>A tone that slides from one frequency to another, or holds the first.</summary>
    public Track Tone(Timbre timbre, float at, float length, float hertz, float? toHertz = null, float level = 1)
    {
        var (start, count) = (SampleAt(at), SampleAt(length));
        var slide = Math.Pow((toHertz ?? hertz) / hertz, 1.0 / count);
        foreach (var (ratio, share) in timbre.Partials)
        {
            var fade = MathF.Exp(-timbre.Decay * (1 + OvertoneDamping * (ratio - 1)) / count);
            var (phase, step, gain) = (0.0, Math.Tau * hertz * ratio / Rate, level * share);
            for (var i = 0; i < count; i++)
            {
                Add(start + i, (float)Math.Sin(phase) * gain * Swell(i, count, timbre.Attack));
                phase += step;
                step *= slide;
                gain *= fade;
            }
        }

        return this;
    }

    /// <summary>Notes one after another, or with a gap of 0 as a chord.</summary>
    public Track Notes(Timbre timbre, string notes, float gap, float length, float at = 0, float level = 1)
    {
        foreach (var (i, note) in notes.Split(' ').Index())
        {
            Tone(timbre, at + i * gap, length, Pitch(note), level: level);
        }

        return this;
    }

    /// <summary>A band of noise whose centre slides from one frequency to another.</summary>
    public Track Noise(float at, float length, float hertz, float toHertz, float level = 1,
        float attack = 0.002f, float decay = 4)
    {
        var (start, count) = (SampleAt(at), SampleAt(length));
        var (low, band) = (0f, 0f);
        for (var i = 0; i < count; i++)
        {
            var progress = (float)i / count;
            var tuning = MathF.Tau * hertz * MathF.Pow(toHertz / hertz, progress) / Rate;
            low += tuning * band;
            band += tuning * (NextNoise() - low - band);

            // A narrow, low band lets little through, so it is made up to the loudness of a high one.
            var gain = level / MathF.Sqrt(tuning) * MathF.Exp(-decay * progress);
            Add(start + i, band * gain * Swell(i, count, attack));
        }

        return this;
    }

    /// <summary>Adds the same sound several times, handing it the time of each.</summary>
    public Track Repeat(int times, float gap, Action<Track, float> add)
    {
        for (var i = 0; i < times; i++)
        {
            add(this, i * gap);
        }

        return this;
    }

    /// <summary>Adds everything so far once more, later and softer.</summary>
    public Track Echo(float delay, float level)
    {
        var (dry, offset) = (mSamples.ToArray(), SampleAt(delay));
        for (var i = 0; i < dry.Length; i++)
        {
            Add(i + offset, dry[i] * level);
        }

        return this;
    }

    /// <summary>The samples, scaled so that the loudest is <paramref name="peak"/>.</summary>
    public float[] Finish(float peak)
    {
        var scale = peak / mSamples.Max(MathF.Abs);
        for (var i = 0; i < mSamples.Length; i++)
        {
            mSamples[i] *= loops ? scale : scale * Math.Min(1, (mSamples.Length - 1 - i) / (EdgeSeconds * Rate));
        }

        return mSamples;
    }

    private static int SampleAt(float time) => (int)(time * Rate);

    /// <summary>Rises from silence over the attack and returns to it over the last third.</summary>
    private static float Swell(int i, int count, float attack) =>
        Math.Min(1, i / (attack * Rate)) * Math.Min(1, 3f * (count - i) / count);

    private void Add(int index, float sample)
    {
        if (loops || index < mSamples.Length)
        {
            mSamples[index % mSamples.Length] += sample;
        }
    }

    /// <summary>A fixed sequence, so a clip sounds the same every time and takes nothing from the game's randomness.</summary>
    private float NextNoise()
    {
        mNoise = mNoise * 1664525 + 1013904223;
        return (int)mNoise / (float)int.MaxValue;
    }
}
