using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace GlossAvenue.Desktop.Audio;

/// <summary>Plays the game's mix on the default sound device, pulling it on SDL's audio thread as the device asks.</summary>
public sealed unsafe class SdlAudioOutput : IDisposable
{
    private readonly IAudioRenderer mix;
    private readonly SDL_AudioStream* stream;
    private GCHandle self;
    private float[] buffer = new float[4096];

    private SdlAudioOutput(IAudioRenderer mix, SDL_AudioStream* stream, GCHandle self)
    {
        this.mix = mix;
        this.stream = stream;
        this.self = self;
    }

    /// <summary>Starts playing the mix; with no sound device it logs one line and returns null, and the game runs silently.</summary>
    public static SdlAudioOutput? Open(IAudioRenderer mix, Logger log)
    {
        AlsaMessages.Silence();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            log.Info($"No sound device ({SDL_GetError()}): playing without sound.");
            return null;
        }
        var spec = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = mix.Channels, freq = mix.SampleRate };
        var holder = GCHandle.Alloc(null, GCHandleType.Normal);
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, &Pull, GCHandle.ToIntPtr(holder));
        if (stream is null)
        {
            holder.Free();
            log.Info($"No sound device ({SDL_GetError()}): playing without sound.");
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }
        var output = new SdlAudioOutput(mix, stream, holder);
        holder.Target = output;
        SDL_ResumeAudioStreamDevice(stream);
        return output;
    }

    public void Dispose()
    {
        // Destroying the stream waits for a running callback, so the handle is freed only after.
        SDL_DestroyAudioStream(stream);
        if (self.IsAllocated) self.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(nint userData, SDL_AudioStream* stream, int additional, int total)
    {
        if (additional <= 0 || GCHandle.FromIntPtr(userData).Target is not SdlAudioOutput output) return;
        output.Fill(stream, additional);
    }

    private void Fill(SDL_AudioStream* target, int bytes)
    {
        var samples = bytes / sizeof(float);
        samples -= samples % Math.Max(1, mix.Channels);
        if (samples <= 0) return;
        if (buffer.Length < samples) buffer = new float[samples];
        var span = buffer.AsSpan(0, samples);
        try
        {
            mix.Render(span);
        }
        catch (Exception)
        {
            // A failing mixer must not take the audio thread down; the player hears silence instead.
            span.Clear();
        }
        fixed (float* data = buffer)
            SDL_PutAudioStreamData(target, (nint)data, samples * sizeof(float));
    }
}
