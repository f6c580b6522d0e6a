using Game.UI;
using GlossAvenue.Engine.UI;
using GlossAvenue.Playthrough;
using Tallowen.Windows;
using Tallowen.Windows.Default;

namespace GlossAvenue.Scenarios.Tests;

/// <summary>A confirm button throws out a short spray of stars while it is pressed.</summary>
public class PressSparkleScenarioTests
{
    [Fact]
    public void Pressing_the_quit_questions_yes_sprays_stars_once()
    {
        using var play = Playthrough.Playthrough.From(Saves.OpenSalon);
        play.Run(TimeSpan.FromSeconds(5));
        play.Back();
        play.Run(TimeSpan.FromSeconds(1));

        ButtonFX fx;
        System.Numerics.Vector2 centre;
        using (play.Runtime.Enter())
        {
            var quit = WindowsController.Get<YesNoPopup>()!;
            Assert.True(quit.IsActive, "the back key asked nothing");
            // Only the confirming answer sparkles; the plain one stays quiet.
            var sparkling = new List<ButtonFX>();
            quit.SceneObject.GetComponentsInChildren(sparkling);
            fx = Assert.Single(sparkling);
            Assert.Empty(fx.particle!.Active);
            centre = ((RectTransform)fx.Transform).ScreenRect.Center;
            Assert.True(play.Runtime.Get<EventSystem>().Reaches(centre, fx.SceneObject), $"YES at {centre} is covered by {play.Runtime.Get<EventSystem>().Raycast(centre)}");
        }

        play.Host.PointerDown(centre);
        play.Run(TimeSpan.FromSeconds(0.1));
        using (play.Runtime.Enter()) Assert.True(fx.particle.Active.Count > 3, $"{fx.particle.Active.Count} stars after the press");

        // Held down, the spray dies out rather than streaming on.
        play.Run(TimeSpan.FromSeconds(1));
        using (play.Runtime.Enter()) Assert.Empty(fx.particle.Active);
    }
}
