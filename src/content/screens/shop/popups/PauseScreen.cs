using Game.Popups;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using static GlossAvenue.Content.Screens.Hud.HudKit;
using static GlossAvenue.Content.Screens.Kit;
using static GlossAvenue.Content.Screens.PopupShell;

namespace GlossAvenue.Content.Screens.Shop.Popups;

/// <summary>The settings dialog: the music and sound switches, and the button to more games.</summary>
public static class PauseScreen
{
    public static Pause Build() => Popup<Pause>(popup =>
    {
        popup.closeButton = CloseButton(popup.Hide);
        popup.closeByBackground = true;
        var music = Toggle(popup.Music, out popup.musicToggle);
        var sound = Toggle(popup.Sound, out popup.soundToggle);
        return Card(Header(Words(Theme.Title, "settings_title", CaseType.UpperCase), popup.closeButton),
            ListRow("music", Words(Theme.Heading, "settings_music"), Words(Theme.Quiet, "settings_music_descr"), music),
            ListRow("sound", Words(Theme.Heading, "settings_sound"), Words(Theme.Quiet, "settings_sound_descr"), sound),
            Button(Theme.PlainButton, popup.MoreGames, Icon("gift", 80), Words(Theme.PlainButtonLabel, "settings_more_games", CaseType.UpperCase)));
    });

    // The kit's switch, driven by the dialog: a tap asks the rules, and the rules set what the switch shows.
    internal static Toggle Toggle(Action flip, out Pause.SwitchView view)
    {
        SwitchFace? face = null;
        var toggle = Switch(true, _ => face?.Tapped());
        face = toggle.SceneObject.AddComponent<SwitchFace>();
        face.toggle = toggle;
        face.flip = flip;
        view = face;
        return toggle;
    }
}
