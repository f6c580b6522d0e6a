/*
 * Checks components that change what the player sees: label text, an icon beside a text, a button
 * group's fade, screenshots and material shaders. Each test starts its own StartupRun, builds a
 * small scene by hand, moves time on with Frames or Run, and reads the result from the components.
 * The run has to exist before any scene object is made, and layout or fades show only after frames
 * have passed. Components whose creation steps read their fields go through Build, the others are
 * set up after AddComponent.
 */
using System.Numerics;
using Default;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Input;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;

namespace GlossAvenue.Game.Tests.Startup;

public class PresentationComponentTests
{
    /// <summary>
    /// Gives UI objects a root that carries a Canvas; tests parent their rectangles to the returned
    /// transform.
    /// </summary>
    private static RectTransform Canvas()
    {
        var root = (RectTransform)SceneObject.Create<RectTransform>("Hud").Transform;
        root.SceneObject.AddComponent<Canvas>();
        return root;
    }

    /// <summary>Builds as a template does, so creation steps see the fields set.</summary>
    private static T Build<T>(Func<T> build) where T : Component => new Template<T>("Test", build).Instantiate();

    [Fact]
    public void A_label_with_an_argument_fills_its_placeholder()
    {
        using var run = new StartupRun();
        // The first row is the header naming the language columns, so "price" has its English text
        // in the cell under "en".
        run.Runtime.Resources.AddAsset("Localization/general", () => new LocalizationTable
        {
            name = "general",
            table = [new("key", ["en"]), new("price", ["Costs {0}"])],
        });
        // Id and argument are set inside the build function, before the localizer's creation steps
        // run. They then look up "Costs {0}" and put "12" in the placeholder.
        var label = Build(() =>
        {
            var owner = SceneObject.Create<RectTransform>("Price");
            var text = owner.AddComponent<TextLabel>();
            var localize = owner.AddComponent<LocalizeTextWithArgument>();
            localize.Id = "price";
            localize.argument = "12";
            return text;
        });
        Assert.Equal("Costs 12", label.Text);
    }

    /// <summary>
    /// The icon stays put only for right-aligned text with the icon on the right; every other
    /// pairing moves it.
    /// </summary>
    [Theory]
    [InlineData(Side.Right, Alignment.Left, false)]
    [InlineData(Side.Right, Alignment.Center, false)]
    [InlineData(Side.Right, Alignment.TopRight, true)]
    [InlineData(Side.Left, Alignment.BottomLeft, false)]
    [InlineData(Side.Left, Alignment.Top, false)]
    [InlineData(Side.Left, Alignment.Right, false)]
    public void An_icon_keeps_beside_the_drawn_width_of_its_text(Side side, Alignment alignment, bool iconStays)
    {
        using var run = new StartupRun();
        var root = Canvas();
        var textRect = (RectTransform)SceneObject.Create<RectTransform>("Price", root).Transform;
        textRect.Place(anchor: new(0.5f, 0.5f), size: new(400, 60), position: new(20, 0));
        var text = textRect.SceneObject.AddComponent<TextLabel>();
        text.Alignment = alignment;
        text.Text = "12";
        var iconRect = (RectTransform)SceneObject.Create<RectTransform>("Coin", root).Transform;
        // X starts at -999, far from any computed place, so an untouched icon is easy to tell from
        // a moved one. Y starts at 7 and must survive, as only X follows the text.
        iconRect.Place(anchor: new(0.5f, 0.5f), size: new(40, 40), position: new(-999, 7));
        var follow = iconRect.SceneObject.AddComponent<FollowText>();
        follow.side = side;
        follow.text = text;
        run.Runtime.Get<UiSystem>().RefreshNow();
        run.Frames(1);

        // This is the place for the short text "12"; the longer text set next has to change it,
        // except where the text grows away from the icon.
        var before = iconRect.AnchoredPosition.X;
        text.Text = "12 345 678";
        var grown = text.PreferredWidth;
        run.Frames(1);

        Assert.Equal(7, iconRect.AnchoredPosition.Y);
        Assert.Equal(side == Side.Right ? 0 : 1, iconRect.Pivot.X);
        // The numbers are the text's rectangle width 400, its X position 20 and a gap of 5. With a
        // drawn width of 100, an icon on the right lands at 50 + 200 + 5 + 20 = 275 for centred
        // text and at 125 for left-aligned text. On the left it lands at 200 - 50 - 5 + 20 = 165
        // for centred text, 25 for left-aligned and -125 for right-aligned.
        float? expected = (side, text.Alignment.Fraction().X) switch
        {
            (_, 1f) when side == Side.Right => null,
            (Side.Right, 0.5f) => 0.5f * grown + 400 * 0.5f + 5 + 20,
            (Side.Right, _) => grown + 5 + 20,
            (Side.Left, 0.5f) => 400 * 0.5f - 0.5f * grown - 5 + 20,
            (Side.Left, 0f) => 20 + 5,
            _ => -(grown + 5 + 20),
        };
        if (iconStays) Assert.Equal(-999, iconRect.AnchoredPosition.X);
        else Assert.Equal(expected!.Value, iconRect.AnchoredPosition.X, 3);
        // Left-aligned text grows to the right, so an icon on its left keeps its X while one on
        // its right has to move.
        if (alignment is Alignment.Left or Alignment.BottomLeft) Assert.Equal(side == Side.Left, before == iconRect.AnchoredPosition.X);
    }

    [Fact]
    public void A_button_fades_its_group_to_the_state_alpha_and_comes_back_whole()
    {
        using var run = new StartupRun();
        var root = Canvas();
        var owner = SceneObject.Create<RectTransform>("Buy", root);
        owner.AddComponent<Image>();
        var button = owner.AddComponent<Button>();
        var fade = owner.AddComponent<ButtonWithAlphaGroup>();
        // The test adds no CanvasGroup itself; it relies on one being there once
        // ButtonWithAlphaGroup is added.
        var group = owner.GetComponent<CanvasGroup>()!;

        button.Interactable = false;
        // Half a second is enough for the fade to reach the disabled alpha.
        run.Run(0.5);
        Assert.Equal(StateColors.Default.Disabled.A, group.Alpha, 3);

        // Switching the object off restores full alpha at once, with no frame in between, even
        // though the button is still not interactable.
        owner.SetActive(false);
        Assert.Equal(1, group.Alpha);
        Assert.Same(group, fade.canvasGroup);
    }

    [Fact]
    public void Screenshots_take_the_next_free_number_and_hide_their_objects_for_one_frame()
    {
        using var run = new StartupRun();
        var files = run.Runtime.Files;
        // Numbers 0 and 1 are taken on disk, so the maker has to settle on 2 as soon as it is
        // built.
        foreach (var n in new[] { 0, 1 })
            files.OpenWrite(Path.Combine(files.PersistentDataPath, $"screen_{n}.png")).Dispose();
        var hud = new SceneObject("Hud");
        var saved = new List<(string Path, bool HudShown)>();
        var maker = Build(() =>
        {
            var made = new SceneObject("Camera").AddComponent<ScreenShotMaker>();
            made.offOnScreenshot = [hud];
            // Records the HUD's state at the moment of saving, which is the only time it should be
            // hidden.
            made.SaveScreen = path => saved.Add((Path.GetFileName(path), hud.ActiveSelf));
            return made;
        });
        Assert.Equal("screen_2.png", maker.FileName);

        run.Runtime.Input.Push(new KeyEvent(Key.Backspace, true));
        // Three frames leave room to hide, save and show again. One key press must give just one
        // picture, after which the number moves from 2 to 3.
        run.Frames(3);
        Assert.Equal([("screen_2.png", false)], saved);
        Assert.True(hud.ActiveSelf);
        Assert.Equal(3, maker.screenshotNum);
    }

    [Fact]
    public void Materials_move_to_the_new_shader_with_their_colours_renamed()
    {
        using var run = new StartupRun();
        var tint = new Vector4(0.2f, 0.4f, 0.6f, 1);
        var material = new Material("Wall");
        material.SetVector("_Color", tint);
        var replacer = new SceneObject("Tool").AddComponent<MaterialReplacer>();

        // The three calls go from nothing set, to an unknown shader, to a valid one. The first two
        // each log one error, in this order, and must leave the material's "_Color" usable for the
        // third.
        replacer.Replace();
        replacer.materials = [material];
        replacer.oldFields = ["_Color"];
        replacer.newFields = ["_BaseColor"];
        replacer.newShaderName = "Missing";
        replacer.Replace();
        replacer.newShaderName = Shader.Blur.Name;
        replacer.Replace();

        Assert.Equal(["MaterialColorReplaces: empty fields", "MaterialColorReplaces: new shader was not found"], run.Lines(LogLevel.Error));
        Assert.Same(Shader.Blur, material.Shader);
        Assert.Equal(tint, material.GetVector("_BaseColor"));
    }
}
