using System.Numerics;
using Data;
using Data.Users;
using Game.Tutorial;
using Game.UI;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using GlossAvenue.Playthrough;
using Tallowen.Windows.Tools;

namespace GlossAvenue.Scenarios.Tests;

/// <summary>The HUD with every control it can show at once keeps to the screen's edges and leaves the middle, where the camera frames the salon, clear.</summary>
public class HudLayoutScenarioTests
{
    [Theory]
    [InlineData(540, 960, "en-US")]
    [InlineData(768, 1024, "en-US")]
    [InlineData(1080, 1920, "en-US")]
    [InlineData(1600, 900, "en-US")]
    [InlineData(540, 960, "ru-RU")]
    [InlineData(1600, 900, "ru-RU")]
    public void No_hud_control_overlaps_another_or_the_middle_of_the_screen(int width, int height, string locale)
    {
        using var play = Playthrough.Playthrough.From(PastTutorial, Speaking(locale), (width, height));
        play.Run(TimeSpan.FromSeconds(4));
        ShowEverything(play);

        var scope = play.Runtime.Enter();
        var controls = Controls(play);
        Assert.True(controls.Count >= 25, $"only {controls.Count} HUD controls on screen");
        foreach (var (name, rect, _) in controls)
            Assert.True(rect.Min.X >= 0 && rect.Min.Y >= 0 && rect.Max.X <= width && rect.Max.Y <= height, $"{name} at {rect} runs off the {width}x{height} screen");
        for (var i = 0; i < controls.Count; i++)
            for (var j = i + 1; j < controls.Count; j++)
                Assert.False(controls[i].Rect.Overlaps(controls[j].Rect), $"{controls[i].Name} at {controls[i].Rect} overlaps {controls[j].Name} at {controls[j].Rect}");
        // The camera brings a pad on offer to within a quarter of the screen's shorter side of its middle.
        var reach = MathF.Min(width, height) / 4f;
        var middle = UiRect.FromMinMax(new Vector2(width / 2f - reach, height / 2f - reach), new Vector2(width / 2f + reach, height / 2f + reach));
        foreach (var (name, rect, _) in controls)
            Assert.False(rect.Overlaps(middle), $"{name} at {rect} lies over the middle of the screen {middle}");
        // The time the x2 boost has left, at its longest, keeps off the x2 button's tag and every other control.
        var x2 = play.Runtime.Scenes.FindFirst<Game.UI.Boosters.X2Booster>()!;
        var time = DrawnText.On(x2.timerText!)!.Value;
        Assert.True(time.Width > 0 && time.Min.X >= 0 && time.Max.X <= width, $"the x2 time '{x2.timerText!.Text}' at {time} runs off the screen");
        foreach (var (name, rect, _) in controls)
            Assert.False(rect.Overlaps(time), $"the x2 time '{x2.timerText.Text}' at {time} lies over {name} at {rect}");

        // A tutorial's speech bubble with its longest words keeps between the lanes.
        var layer = Tutorial<Canvas>("TutorialLayer", null);
        var bubble = Tutorial<CharacterMessage>(nameof(CharacterMessage), layer.Transform);
        bubble.Show(Tallowen.Localization.Localizator.Get("manager_tutor_9"), null, null);
        scope.Dispose();
        play.Run(TimeSpan.FromSeconds(1));
        using (play.Runtime.Enter())
        {
            var said = ((RectTransform)bubble.Transform).ScreenRect;
            foreach (var (name, rect, _) in Controls(play))
                Assert.False(rect.Overlaps(said), $"the speech bubble at {said} covers {name} at {rect}");
        }
        play.CheckLog();
    }

    private static T Tutorial<T>(string name, Transform? parent) where T : Component =>
        ((Template<T>)GlossAvenue.Engine.Runtime.Current.Resources.GetTemplate($"{GlossAvenue.Content.Screens.Tutorial.TutorialWidgets.Folder}/{name}")!).Instantiate(parent);

    // An overloaded bar stays up without the smiley's tap for as long as the salon is short of room, so no bar
    // may lie over a control the player needs meanwhile.
    [Theory]
    [InlineData(540, 960, "en-US")]
    [InlineData(1600, 900, "en-US")]
    [InlineData(768, 1024, "ru-RU")]
    public void The_statistics_opened_by_the_smiley_cover_no_other_control(int width, int height, string locale)
    {
        using var play = Playthrough.Playthrough.From(PastTutorial, Speaking(locale), (width, height));
        play.Run(TimeSpan.FromSeconds(4));
        ShowEverything(play);
        StatsShower stats;
        using (play.Runtime.Enter()) stats = play.Runtime.Scenes.FindFirst<StatsShower>()!;
        play.Tap(stats.button!.GetComponentInChildren<Button>()!);
        play.Frames(30);

        using var scope = play.Runtime.Enter();
        var bars = stats.SceneObject.GetComponentsInChildren<StatsBar>().Select(b => ((RectTransform)b.Transform).ScreenRect).ToList();
        Assert.Equal(3, bars.Count);
        foreach (var bar in bars)
        {
            Assert.True(bar.Min.X >= 0 && bar.Min.Y >= 0 && bar.Max.X <= width && bar.Max.Y <= height, $"a bar at {bar} runs off the screen");
            foreach (var (name, rect, _) in Controls(play))
                Assert.False(bar.Overlaps(rect), $"a statistics bar at {bar} lies over {name} at {rect}");
        }
        play.CheckLog();
    }

    [Fact]
    public void A_booster_offer_stays_in_its_place_when_another_goes()
    {
        using var play = Playthrough.Playthrough.From(PastTutorial);
        play.Run(TimeSpan.FromSeconds(4));
        Game.UI.Boosters.BoostersOffer[] offers;
        using (play.Runtime.Enter())
        {
            offers = play.Runtime.Scenes.FindFirst<Game.UI.Boosters.BoostersOffersController>()!.offers;
            foreach (var offer in offers) offer.Show();
        }
        play.Run(TimeSpan.FromSeconds(1));
        var before = Places(play, offers);

        // Each in turn goes, as a used offer does; the ones left keep their places.
        foreach (var gone in offers)
        {
            using (play.Runtime.Enter()) gone.Hide();
            play.Run(TimeSpan.FromSeconds(1));
            var after = Places(play, offers);
            Assert.Equal(before.Where(p => after.ContainsKey(p.Key)), after);
            Assert.DoesNotContain(gone.SceneObject.Name, after.Keys);
        }
        play.CheckLog();
    }

    // The centre, since an offer pulses about it.
    private static Dictionary<string, Vector2> Places(Playthrough.Playthrough play, Game.UI.Boosters.BoostersOffer[] offers)
    {
        using var scope = play.Runtime.Enter();
        return offers.Where(o => o.SceneObject.ActiveInHierarchy).ToDictionary(o => o.SceneObject.Name, o => Vector2.Round(((RectTransform)o.Transform).ScreenRect.Center));
    }

    private static GlossAvenue.Engine.Headless.HeadlessOptions Speaking(string locale) =>
        new() { Device = new GlossAvenue.Engine.Headless.FixedDeviceInfo { Locale = locale } };

    private static void PastTutorial(UserInfo user)
    {
        Saves.Built(user, "department_1", "cashier_1", "parking", "advertisement", "department_2");
        DataController.SystemPreferences.SetInt(FirstTutorial.Key, 1);
        DataController.SystemPreferences.SetInt(PrestigeIndicator.FirstTutorialStepKey, 100);
    }

    // Every offer, the VIP guest, the new city and a timer for each boost at once: more than play would show together.
    private static void ShowEverything(Playthrough.Playthrough play)
    {
        using (play.Runtime.Enter())
        {
            var timers = play.Runtime.Scenes.FindFirst<TimersPanel>()!;
            // Four here, and the x2 boost's own below makes the fifth.
            for (var i = 0; i < 4; i++) timers.GetTimer()!.Show(null, null, null, () => "9 min 57 s");
            var world = play.Find<Game.WorldController>();
            world.BonusManager!.AddBuff(GlossAvenue.Content.Screens.Shop.Boosters.BoostNames.Buff(GlossAvenue.Content.Screens.Shop.Boosters.BoostNames.DoubleCoins)!, 24 * 60 + 58);
        }
        play.Run(TimeSpan.FromSeconds(1));
        using (play.Runtime.Enter())
            foreach (var canvas in HudCanvases(play))
                foreach (var button in canvas.SceneObject.GetComponentsInChildren<Button>(includeInactive: true))
                {
                    // The timed offers take turns in one place.
                    if (button.GetComponent<InappOffer>() is { Order: > 0 }) continue;
                    if (button.GetComponentInParent<InappOffers>() is { timerField: { } countdown } timed)
                    {
                        countdown.SetActive(true);
                        timed.timerText!.Text = "22:58:16";
                    }
                    for (var at = button.Transform; at is not null && at != canvas.Transform; at = at.Parent)
                    {
                        at.SceneObject.SetActive(true);
                        at.LocalScale = Vector3.One;
                    }
                }
        play.Frames(2);
    }

    private static List<Canvas> HudCanvases(Playthrough.Playthrough play)
    {
        var scalers = new List<CanvasScaler>();
        play.Runtime.Scenes.FindAll(scalers);
        return [.. scalers.Where(s => s.Transform.Find(CanvasSafeAreaHelper.SafeAreaName) is not null).Select(s => s.GetComponent<Canvas>()!)];
    }

    /// <summary>Each control on screen with everything drawn of it, its caption and badges included.</summary>
    private static List<(string Name, UiRect Rect, Canvas Canvas)> Controls(Playthrough.Playthrough play)
    {
        var found = new List<(string, UiRect, Canvas)>();
        foreach (var canvas in HudCanvases(play))
        {
            var parts = new List<Component>();
            parts.AddRange(canvas.SceneObject.GetComponentsInChildren<Button>());
            parts.AddRange(canvas.SceneObject.GetComponentsInChildren<Game.UI.Timer>());
            parts.AddRange(canvas.SceneObject.GetComponentsInChildren<MoneyIndicator>());
            parts.AddRange(canvas.SceneObject.GetComponentsInChildren<IncomeIndicator>());
            // The timed offers' countdown hangs under their caption.
            parts.AddRange(canvas.SceneObject.GetComponentsInChildren<InappOffers>().Select(o => o.timerField?.GetComponent<Image>()).Where(o => o is { SceneObject.ActiveInHierarchy: true }).Cast<Component>());
            // A control inside another (the quest strip's reward button) counts with it.
            var outer = parts.Where(p => !parts.Any(o => o != p && p.Transform.IsChildOf(o.Transform))).ToList();
            foreach (var part in outer)
            {
                var rect = ((RectTransform)part.Transform).ScreenRect;
                foreach (var graphic in part.SceneObject.GetComponentsInChildren<Graphic>())
                    // Soft shadows may meet; what is drawn on them may not.
                    if (graphic.Enabled && graphic.SceneObject.Name != "Shadow") rect = Union(rect, ((RectTransform)graphic.Transform).ScreenRect);
                found.Add((Path(part.Transform), rect, canvas));
            }
        }
        return found;
    }

    private static UiRect Union(UiRect a, UiRect b) => UiRect.FromMinMax(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private static string Path(Transform at) => at.Parent is { } parent && parent.Parent is { } grand ? $"{grand.SceneObject.Name}/{parent.SceneObject.Name}/{at.SceneObject.Name}" : at.SceneObject.Name;
}
