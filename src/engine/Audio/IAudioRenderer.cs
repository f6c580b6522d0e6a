namespace GlossAvenue.Engine.Audio;

/// <summary>
/// What the host's sound output pulls from: the game's final mix as interleaved float samples.
/// Called on the output's own thread; implementations take commands from the main thread under a lock.
/// </summary>
public interface IAudioRenderer
{
    /// <summary>Samples a second per channel; the output opens its device at this rate.</summary>
    int SampleRate { get; }

    /// <summary>Interleaved channels in the mix: 2, left then right.</summary>
    int Channels { get; }

    /// <summary>Fills the buffer with the next stretch of the mix, in -1..1; silence when nothing plays.</summary>
    void Render(Span<float> interleaved);
}
