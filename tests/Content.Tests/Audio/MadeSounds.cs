using GlossAvenue.Content.Audio;
using GlossAvenue.Engine.Audio;
using Tallowen.Sound;

namespace GlossAvenue.Content.Tests.Audio;

/// <summary>Every clip of the game, made once for all the tests that measure them.</summary>
public sealed class MadeSounds
{
    public MadeSounds()
    {
        Short = GameSounds.MakeList();
        Loops = [.. GameSounds.Long.AsParallel().AsOrdered().Select(make => make())];
        All = [.. Short.AudioClips, .. Loops];
    }

    public SoundList Short { get; }

    public IReadOnlyList<AudioClip> Loops { get; }

    public IReadOnlyList<AudioClip> All { get; }

    public AudioClip this[string name] => All.Single(c => c.Name == name);
}
