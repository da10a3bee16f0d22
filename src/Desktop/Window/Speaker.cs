using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Sumfire.Desktop;

/// <summary>The sound device, which pulls from the mixer on a thread of its own.</summary>
public sealed unsafe class Speaker : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* mStream;
    private GCHandle<Mixer> mMixer;

    private Speaker(SDL_AudioStream* stream) => mStream = stream;

    /// <summary>
    /// None when there is no sound device; the game then plays on in silence. The device opens silent, which lets it open
    /// while the game is still being built.
    /// </summary>
    public static Speaker? TryOpen()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        return stream is null ? null : new Speaker(stream);
    }

    /// <summary>Plays what the mixer gives, from now on.</summary>
    public void Play(Mixer mixer)
    {
        mMixer = new GCHandle<Mixer>(mixer);
        SDL_SetAudioStreamGetCallback(mStream, &Feed, GCHandle<Mixer>.ToIntPtr(mMixer));
        SDL_ResumeAudioStreamDevice(mStream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(mStream);
        if (mMixer.IsAllocated)
        {
            mMixer.Dispose();
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var chunk = stackalloc float[ChunkSamples];
        for (var needed = neededBytes / sizeof(float); needed > 0; needed -= ChunkSamples)
        {
            var count = Math.Min(needed, ChunkSamples);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Fill(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
