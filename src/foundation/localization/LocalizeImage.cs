/*
 * Shows the sprite that belongs to the current language on the object's Image. Languages and
 * sprites are two arrays paired by index: HasTranslations finds the index and UpdateImage takes
 * the sprite there. The component listens for language changes only while enabled and redraws on
 * enabling, which catches up with changes made in between.
 */
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Tallowen.Localization;

/// <summary>Swaps its object's image sprite for the current language's, or a default one, and again when the language changes.</summary>
public sealed class LocalizeImage : Behaviour
{
    /// <summary>
    /// Entry i belongs to mSpritesInternal[i], so an edit to one array needs the same edit to the
    /// other.
    /// </summary>
    public Language[]? mLanguagesInternal = [];
    public Sprite?[]? mSpritesInternal = [];
    public Sprite? mDefaultSprite;
    private Image? mImage;

    public Sprite? DefaultSprite { get => mDefaultSprite; set => mDefaultSprite = value; }

    public IReadOnlyList<Sprite?> Sprites => mSpritesInternal ?? [];

    public IReadOnlyList<Language> Languages => mLanguagesInternal ?? [];

    protected override void OnEnabled()
    {
        Localizator.OnLanguageChanged.AddListener(UpdateImage);
        UpdateImage();
    }

    protected override void OnDisabled() => Localizator.OnLanguageChanged.RemoveListener(UpdateImage);

    public void UpdateImage()
    {
        if (IsDestroyed) return;
        // Looked up once and kept; while none is found, each update tries again.
        mImage ??= GetComponent<Image>();
        if (mImage is null) return;
        var index = HasTranslations(Localizator.Language);
        // The default covers a language that is not listed and an index past the end of the
        // sprites. A listed language whose sprite is null shows null, not the default.
        mImage.Sprite = index >= 0 && mSpritesInternal is { } sprites && index < sprites.Length ? sprites[index] : mDefaultSprite;
    }

    /// <summary>
    /// Returns the index of the first entry for the language, or -1; an entry counts even when its
    /// sprite is null.
    /// </summary>
    public int HasTranslations(Language language)
    {
        CheckLanguages();
        return Array.IndexOf(mLanguagesInternal!, language);
    }

    public void CheckLanguages()
    {
        mLanguagesInternal ??= [];
        mSpritesInternal ??= [];
    }

    /// <summary>
    /// Enum values without an entry, as ascending numbers; AddLanguage takes the first of them.
    /// </summary>
    public int[] GetNotLocalizedLanguages()
    {
        CheckLanguages();
        return Enum.GetValues<Language>().Where(l => HasTranslations(l) < 0).Select(l => (int)l).Order().ToArray();
    }

    /// <summary>Adds Russian when it has no sprite yet, else the first language without one.</summary>
    public void AddLanguage()
    {
        if (HasTranslations(Language.Russian) < 0) AddLanguage(Language.Russian, null);
        else if (GetNotLocalizedLanguages() is [var first, ..]) AddLanguage((Language)first, null);
    }

    /// <summary>
    /// Does not look for an existing entry; with a duplicate, HasTranslations keeps finding the
    /// earlier one.
    /// </summary>
    public void AddLanguage(Language language, Sprite? sprite)
    {
        CheckLanguages();
        mLanguagesInternal = [.. mLanguagesInternal!, language];
        mSpritesInternal = [.. mSpritesInternal!, sprite];
    }

    /// <summary>
    /// Drops every entry of the language and rebuilds both arrays to equal length: a missing sprite
    /// becomes null and surplus sprites are left out.
    /// </summary>
    public void RemoveLanguage(Language language)
    {
        CheckLanguages();
        var languages = new List<Language>();
        var sprites = new List<Sprite?>();
        for (var i = 0; i < mLanguagesInternal!.Length; i++)
        {
            if (mLanguagesInternal[i] == language) continue;
            languages.Add(mLanguagesInternal[i]);
            sprites.Add(i < mSpritesInternal!.Length ? mSpritesInternal[i] : null);
        }
        mLanguagesInternal = [.. languages];
        mSpritesInternal = [.. sprites];
    }
}
