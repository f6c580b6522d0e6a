using GlossAvenue.Content.Screens.Loading;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using Tallowen.Localization;

namespace GlossAvenue.Playtest;

/// <summary>How the tour shows the curtain drawn over a move between scenes, part way along its strip, with a hint.</summary>
public static class TourLoading
{
    private static SceneObject? shown;

    public static TourStops.Stop Stop { get; } = new("LoadingCurtain", Open, Close);

    // Made from its template rather than through the game's loader, so no scene change starts behind it.
    private static void Open()
    {
        var made = Runtime.Current.Resources.GetTemplate(Default.LoadLevel.ResourcePath)?.Instantiate().GetComponent<Default.LoadLevel>();
        if (made is null) return;
        shown = made.SceneObject;
        shown.SetActive(true);
        if (made.loadingBar is { } bar) bar.fillAmount = 0.6f;
        if (made.noteText is { } note) note.Text = Localizator.Get(LoadingHints.Keys[0]);
    }

    private static void Close()
    {
        if (shown is not null) SceneObject.Destroy(shown);
        shown = null;
    }
}
