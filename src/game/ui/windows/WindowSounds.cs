using GlossAvenue.Engine;

namespace Tallowen.Windows;

/// <summary>Where windows send their show and hide clips; the sound manager takes it over when it starts.</summary>
public static class WindowSounds
{
    private static readonly RunLocal<Holder> player = new(() => new Holder());

    /// <summary>Plays a named clip: the clip name and whether it loops.</summary>
    public static Action<string, bool>? Player { get => player.Value.Play; set => player.Value.Play = value; }

    public static void Play(string clip, bool loop = false)
    {
        if (!string.IsNullOrEmpty(clip)) player.Value.Play?.Invoke(clip, loop);
    }

    private sealed class Holder
    {
        public Action<string, bool>? Play;
    }
}
