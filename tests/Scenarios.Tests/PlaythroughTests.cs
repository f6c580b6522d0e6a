/*
 * Tests the playthrough driver itself: starting the game, tapping a button and judging the log.
 * The first test starts the real game, while the others use a small panel from BuildPanel or an
 * empty setup, so a failure there points at the driver and not at the salon.
 */
using System.Numerics;
using GlossAvenue.Content;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using GlossAvenue.Playthrough;

namespace GlossAvenue.Scenarios.Tests;

public class PlaythroughTests
{
    [Fact]
    public void The_game_opens_on_its_title_without_errors()
    {
        using var play = Playthrough.Playthrough.Start();
        play.Run(TimeSpan.FromSeconds(2));
        Assert.Equal(GameEntry.FirstScene, play.Runtime.Scenes.Active.Name);
    }

    [Fact]
    public void A_tap_reaches_a_visible_button_and_fails_on_a_covered_or_hidden_one()
    {
        using var play = Playthrough.Playthrough.With(BuildPanel);
        play.Frames(1);
        var button = play.Find<Button>();
        var clicks = 0;
        button.Clicked += () => clicks++;
        play.Tap(button);
        Assert.Equal(1, clicks);

        // The cover is built inactive, so the search must include inactive objects. Once shown, it
        // fills the screen over the button.
        var cover = play.Runtime.Scenes.FindFirst<Image>(includeInactive: true)!;
        using (play.Runtime.Enter()) cover.SceneObject.SetActive(true);
        Assert.Contains("covered", Assert.ThrowsAny<PlaythroughException>(() => play.Tap(button)).Message);

        using (play.Runtime.Enter()) button.SceneObject.SetActive(false);
        Assert.Throws<PlaythroughException>(() => play.Tap(button));
        // The count is still one, so neither refused tap reached the button.
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void An_unexpected_error_fails_the_scenario_and_an_expected_one_passes()
    {
        // There is no using here because Dispose is what must throw at the end.
        var play = Playthrough.Playthrough.With(_ => { });
        // Part of the message is enough: this text also excuses "known trouble at the bank", so
        // the first log check passes.
        play.ExpectError("known trouble");
        using (play.Runtime.Enter()) Log.Error("known trouble at the bank");
        play.CheckLog();
        using (play.Runtime.Enter()) Log.Error("the till fell over");
        Assert.Contains("the till fell over", Assert.Throws<PlaythroughException>(play.Dispose).Message);
    }

    private static void BuildPanel(Runtime runtime)
    {
        var root = (RectTransform)SceneObject.Create<RectTransform>("Screen").Transform;
        root.SceneObject.AddComponent<Canvas>();
        root.SceneObject.AddComponent<CanvasScaler>();
        var button = (RectTransform)SceneObject.Create<RectTransform>("Buy", root).Transform;
        button.Place(new Vector2(0.5f, 0.5f), new Vector2(400, 160));
        button.SceneObject.AddComponent<TextLabel>().Text = "Buy";
        button.SceneObject.AddComponent<Button>();
        var cover = (RectTransform)SceneObject.Create<RectTransform>("Cover", root).Transform;
        cover.Fill();
        cover.SceneObject.AddComponent<Image>();
        cover.SceneObject.SetActive(false);
    }
}
