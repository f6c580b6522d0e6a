/*
 * Opens popups whose text wraps and reads the laid-out lines back to see where the breaks fell.
 * One test clicks through the booster offers of the lower HUD panel and looks for lines ending in
 * a digit; the other looks for the salon's name within a single line. Both run the screen for a
 * second after opening, then call EnsureLayout before reading Layout.
 */
using Game.Popups;
using Game.Popups.RateUs;
using Game.UI.Boosters;
using GlossAvenue.Content.Screens.Hud;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Windows;

namespace GlossAvenue.Content.Tests.Screens;

/// <summary>Words that read as one stay on one line wherever a window wraps them.</summary>
public sealed class LineBreakTests
{
    public static TheoryData<string, int, int> Cases() => new()
    {
        { "en-US", 540, 960 }, { "en-US", 1600, 900 }, { "ru-RU", 540, 960 }, { "ru-RU", 768, 1024 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_boosts_gain_never_parts_its_number_from_its_unit_at_a_line_break(string locale, int width, int height)
    {
        using var run = new ScreenRun(width, height, locale);
        // The instance is dropped: it is built for what its constructor sets up.
        _ = new PopupSalon(0, PopupSalon.Opening);
        var overlay = HudPanels.Down.Instantiate();
        // Offers that are inactive in the fresh panel are included, so each can be clicked
        // whatever its state.
        var offers = overlay.SceneObject.GetComponentsInChildren<BoostersOffer>(includeInactive: true).Where(o => o is not TripleBoosterOffer).ToList();
        Assert.True(offers.Count >= 3, $"only {offers.Count} offers in the HUD");
        var popup = WindowsController.Get<BoosterPopup>()!;
        var parted = new List<string>();
        foreach (var offer in offers)
        {
            offer.OnClick();
            run.Run(1);
            var gain = popup.rewardText!;
            gain.EnsureLayout();
            // Start and End index into the whole text. Trimming drops the space left at a break,
            // so the last character is a visible one.
            var lines = gain.Layout.Lines.Select(l => gain.Text[l.Start..l.End].Trim()).ToList();
            Assert.NotEmpty(lines);
            // The last line is left out, as nothing follows it. "for 10" / "min" is reported
            // because the first line ends in 0.
            for (var i = 0; i + 1 < lines.Count; i++)
                if (char.IsDigit(lines[i][^1])) parted.Add(string.Join(" / ", lines));
            popup.InstantHide();
            run.Run(0.1);
        }
        SceneObject.Destroy(overlay.SceneObject);
        Assert.True(parted.Count == 0, string.Join("\n", parted));
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_rating_question_keeps_the_salons_name_on_one_line(string locale, int width, int height)
    {
        using var run = new ScreenRun(width, height, locale);
        var popup = WindowsController.Get<RateUsPopup>()!;
        popup.Show(null, null);
        run.Run(1);
        // Needs exactly one label holding the Latin spelling, in Russian too; otherwise Single
        // throws.
        var question = popup.SceneObject.GetComponentsInChildren<TextLabel>().Single(l => l.Text.Contains("Gloss", StringComparison.Ordinal));
        question.EnsureLayout();
        var lines = question.Layout.Lines.Select(l => question.Text[l.Start..l.End]).ToList();
        Assert.True(lines.Any(l => l.Contains("Gloss", StringComparison.Ordinal) && l.Contains("Avenue", StringComparison.Ordinal)), string.Join(" / ", lines));
    }
}
