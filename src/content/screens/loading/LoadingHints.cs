using Default;
using GlossAvenue.Engine;

namespace GlossAvenue.Content.Screens.Loading;

/// <summary>The hints shown while the game loads, as keys of the text tables.</summary>
public static class LoadingHints
{
    public static readonly string[] Keys = [.. Enumerable.Range(1, 10).Select(i => $"loading_hint_{i}")];

    public static void Install(Runtime runtime) =>
        runtime.Resources.AddAsset(LoadingNotes.AssetPath, () => new LoadingNotes { notes = Keys });
}
