using Tallowen.Helpers.Extensions;
using Tallowen.Helpers.Singletons;
using Tallowen.Localization;

namespace Default;

/// <summary>The hints shown while a scene loads: localisation keys, one drawn at random and kept until the next draw.</summary>
public sealed class LoadingNotes : SingletonAsset<LoadingNotes>
{
    public string[]? notes;
    public string currentNote = "";

    /// <summary>A newly drawn hint, or the empty text when there are none.</summary>
    public string NextNote
    {
        get
        {
            if (notes is not { Length: > 0 }) return "";
            currentNote = ((IReadOnlyList<string>)notes).GetRandom();
            return Localizator.Get(currentNote);
        }
    }

    /// <summary>The hint now shown, drawing one when none is.</summary>
    public string CurrentNote => string.IsNullOrEmpty(currentNote) ? NextNote : Localizator.Get(currentNote);
}
