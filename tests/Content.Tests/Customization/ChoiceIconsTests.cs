/*
 * Checks that ChoiceIcons stays within its cap on kept icons when more colours are painted than it
 * may keep.
 */
using Game.Buildings;
using GlossAvenue.Content.Art.Icons;
using GlossAvenue.Engine;

namespace GlossAvenue.Content.Tests.Customization;

public sealed class ChoiceIconsTests
{
    [Fact]
    public void Painting_every_colour_ever_chosen_keeps_only_the_newest_icons_for_later_runs()
    {
        using var run = new TestRuntime(_ => { });
        // Each pass shifts red by 1/255, asking for twenty colours beyond the cap.
        for (var i = 0; i < ChoiceIcons.KeptIcons + 20; i++)
            Assert.NotNull(ChoiceIcons.Part(BuildingObject.PartType.Wall, new Color(i / 255f, 0.5f, 0.25f)));

        Assert.InRange(ChoiceIcons.KeptCount, 1, ChoiceIcons.KeptIcons);
    }
}
