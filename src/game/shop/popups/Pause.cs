using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using Tallowen.Sound;
using Tallowen.Windows;

namespace Game.Popups;

/// <summary>The settings dialog: music and sound on or off, and the store's list of our other games.</summary>
public sealed class Pause : BaseWindowWithAnimation
{
    /// <summary>The store's page of our games on a phone.</summary>
    public const string MoreGamesUrl = "market://search?q=pub:TALLOWEN";

    /// <summary>The settings key of the same page on a desktop, where the phone store cannot open.</summary>
    public const string MoreGamesSetting = "links.more_games";

    public SwitchView? musicToggle;
    public SwitchView? soundToggle;

    public override void Show()
    {
        base.Show();
        Refresh();
    }

    public void Refresh()
    {
        var sound = SoundManager.Instance;
        musicToggle?.Set(sound is { MusicVolume: > 0 });
        soundToggle?.Set(sound is { SoundVolume: > 0 });
    }

    public void Music()
    {
        if (SoundManager.Instance is { } sound) sound.MusicVolume = sound.MusicVolume > 0 ? 0 : 1;
        Refresh();
    }

    public void Sound()
    {
        if (SoundManager.Instance is { } sound) sound.SoundVolume = sound.SoundVolume > 0 ? 0 : 1;
        Refresh();
    }

    public void MoreGames() => Runtime.Links.Open(MoreGamesLink(Runtime));

    public static string MoreGamesLink(Runtime runtime) =>
        runtime.Options.Settings.TryGetValue(MoreGamesSetting, out var url) && !string.IsNullOrWhiteSpace(url) ? url.Trim() : MoreGamesUrl;

    /// <summary>How a toggle shows its state; the look decides how it moves.</summary>
    public abstract class SwitchView : Behaviour
    {
        public bool ToggleOn { get; private set; }

        public void Set(bool on)
        {
            ToggleOn = on;
            Draw(on);
        }

        protected abstract void Draw(bool on);
    }
}
