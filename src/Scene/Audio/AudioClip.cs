namespace Sumfire.Scene;

/// <summary>Mono samples at the mixer's rate, which are only worked out once somebody needs them.</summary>
public sealed class AudioClip(Func<float[]> render)
{
    private readonly Lazy<float[]> mSamples = new(render);

    public bool IsReady => mSamples.IsValueCreated;

    /// <summary>Renders the clip on the calling thread unless it is ready.</summary>
    public ReadOnlySpan<float> Samples => mSamples.Value;
}
