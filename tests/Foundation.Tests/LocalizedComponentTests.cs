/*
 * Checks the components that put localised texts and sprites on labels, world text and images.
 * WithTable opens an English runtime with one table, and Label builds an object with a TextLabel
 * and a LocalizeText on it. Setting the ID, arguments, letter case or language drives the
 * component, and the tests read the result from the label. The runtime has to be opened before
 * Label is called, because the components look their texts up in its table.
 */
using GlossAvenue.Engine;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;

namespace GlossAvenue.Foundation.Tests;

public class LocalizedComponentTests
{
    private static TestRuntime WithTable()
    {
        var run = new TestRuntime(locale: "en-US");
        run.Runtime.Resources.AddAsset("Localization/general", () => new LocalizationTable
        {
            name = "general",
            table =
            [
                new("key", ["en", "ru"]),
                new("hello", ["Hello {0}", "Привет {0}"]),
                new("of", ["{0} of {1}", "{0} из {1}"]),
                new("soap", ["Soap", "Мыло"]),
                new("blank", ["", ""]),
                new("broken", ["{0} {x}", "{0} {x}"]),
            ],
        });
        return run;
    }

    private static (TextLabel Label, LocalizeText Localize) Label(string id, params object?[] arguments)
    {
        var owner = SceneObject.Create<RectTransform>("Label");
        var label = owner.AddComponent<TextLabel>();
        var localize = owner.AddComponent<LocalizeText>();
        localize.ID = id;
        // Without arguments the component keeps its own initial array instead of receiving an
        // empty one.
        if (arguments.Length > 0) localize.Arguments = arguments;
        return (label, localize);
    }

    [Fact]
    public void A_label_shows_its_key_and_follows_the_language_while_active()
    {
        using var run = WithTable();
        var (label, localize) = Label("hello", "World");
        var redraws = 0;
        // The listener is added after the first text was set, so that one is not counted. The
        // expected 2 are the switch to Russian and the redraw on enabling.
        localize.OnLocalized.AddListener(() => redraws++);
        Assert.Equal("Hello World", label.Text);

        Localizator.SetLanguage(Language.Russian);
        Assert.Equal("Привет World", label.Text);

        localize.Enabled = false;
        // A disabled component ignores the switch and the label stays Russian. Enabling it redraws
        // in the language current at that moment.
        Localizator.SetLanguage(Language.English);
        Assert.Equal("Привет World", label.Text);
        localize.Enabled = true;
        Assert.Equal("Hello World", label.Text);
        Assert.Equal(2, redraws);

        localize.Letters = CaseType.UpperCase;
        // The case is applied to the table text before the arguments go in, so "World" keeps its
        // own letters.
        Assert.Equal("HELLO World", label.Text);
    }

    /// <summary>
    /// The whole ID is looked up first and reported as missed, even when its tokens can be
    /// translated: "Buy {soap}" is no key, but "soap" is. An empty ID shows the BlankText constant.
    /// </summary>
    [Theory]
    [InlineData("ghost", "ghost")]
    [InlineData("Buy {soap}", "Buy Soap")]
    [InlineData("blank", "blank")]
    [InlineData("", LocalizeText.BlankText)]
    public void A_missing_key_shows_itself_after_its_tokens_are_translated(string id, string shown)
    {
        using var run = WithTable();
        var missed = new List<string>();
        Localizator.OnMissedKey.AddListener((key, _) => missed.Add(key));
        var (label, _) = Label(id);
        Assert.Equal(shown, label.Text);
        Assert.Contains(id, missed);
    }

    [Fact]
    public void A_world_label_takes_the_text_and_shows_or_hides_with_its_renderer()
    {
        using var run = WithTable();
        var sign = new SceneObject("Sign");
        var mesh = sign.AddComponent<TextMesh>();
        var localize = sign.AddComponent<LocalizeTextMesh>();
        localize.ID = "soap";
        Assert.Equal("Soap", mesh.Text);
        var wrapper = Assert.IsType<TextMeshWrapper>(localize.Text);

        // Without a renderer the label counts as hidden and cannot be shown.
        wrapper.IsVisible = true;
        Assert.False(wrapper.IsVisible);
        // The renderer is added after the wrapper was made and still counts, so the wrapper must
        // look it up later than at its creation.
        var renderer = sign.AddComponent<MeshRenderer>();
        Assert.True(wrapper.IsVisible);
        wrapper.IsVisible = false;
        Assert.False(renderer.Enabled);
    }

    [Fact]
    public void Missing_arguments_come_out_empty_and_an_unusable_format_is_shown_as_it_stands()
    {
        using var run = WithTable();
        var (label, localize) = Label("of", 3);
        // The format needs two arguments and has one. The array is grown to RetryArgumentCount,
        // and the empty slots print as nothing.
        Assert.Equal("3 of ", label.Text);
        Assert.Equal(LocalizeText.RetryArgumentCount, localize.Arguments.Length);

        // The item {x} has no numeric index, so more arguments cannot help. The raw text is shown
        // and one error is logged.
        var (broken, _) = Label("broken", 1);
        Assert.Equal("{0} {x}", broken.Text);
        Assert.Single(run.Lines(LogLevel.Error));
    }

    [Fact]
    public void Setting_an_argument_past_the_end_grows_the_array_to_fit()
    {
        using var run = WithTable();
        var (_, localize) = Label("soap");
        // Index 3 needs four slots, more than the 2 passed as the last argument, so the index
        // decides the length.
        localize.SetArgument(3, "x", 2);
        Assert.Equal([null, null, null, "x"], localize.Arguments);
    }

    /// <summary>
    /// No sprite is added for German below, so that case falls back to the default.
    /// </summary>
    [Theory]
    [InlineData(Language.English, "en")]
    [InlineData(Language.Russian, "ru")]
    [InlineData(Language.German, "default")]
    public void An_image_shows_its_language_sprite_or_the_default(Language language, string shown)
    {
        using var run = WithTable();
        Localizator.SetLanguage(language);
        var texture = new Texture2D("flag", 1, 1);
        var owner = SceneObject.Create<RectTransform>("Flag");
        var image = owner.AddComponent<Image>();
        var localize = owner.AddComponent<LocalizeImage>();
        localize.DefaultSprite = Sprite.Whole("default", texture);
        localize.AddLanguage(Language.English, Sprite.Whole("en", texture));
        localize.AddLanguage(Language.Russian, Sprite.Whole("ru", texture));
        // The sprites were added after the language was set, so the image is told to choose again.
        localize.UpdateImage();
        Assert.Equal(shown, image.Sprite?.Name);

        localize.RemoveLanguage(Language.English);
        Assert.Equal([Language.Russian], localize.Languages);
        // Russian still has its sprite after English was removed, so it must not be listed as
        // lacking one.
        Assert.DoesNotContain((int)Language.Russian, localize.GetNotLocalizedLanguages());
    }
}
