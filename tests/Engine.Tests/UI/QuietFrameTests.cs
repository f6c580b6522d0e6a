using System.Numerics;
using GlossAvenue.Engine.UI;

namespace GlossAvenue.Engine.Tests.UI;

public sealed class QuietFrameTests
{
    [Fact]
    public void A_quiet_frame_of_a_busy_canvas_allocates_nothing()
    {
        using var ui = new UiFixture();
        new SamplePanel(ui);
        var row = ui.Element("Row", null, new Vector2(0.5f, 0), new Vector2(1000, 150), new Vector2(0, 100));
        ui.Add<HorizontalLayoutGroup>(row).Spacing = 8;
        for (var i = 0; i < 30; i++)
        {
            var item = UiFixture.Element($"Item{i}", row);
            ui.Add<Image>(item);
            ui.Add<Button>(item);
            var label = ui.Add<TextLabel>(UiFixture.Element("Label", item).Fill());
            label.Text = $"{i}";
        }
        ui.Frame(3);
        // A pointer resting over the interface must not cost anything either.
        ui.Pointer(Input.PointerAction.Move, new Vector2(270, 480));
        ui.Frame(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        ui.Frame(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Nor does a redraw, as when a tween fades a panel every frame.
        var image = row.GetChild(3).SceneObject.GetComponent<Image>()!;
        void Fade()
        {
            for (var i = 0; i < 30; i++)
            {
                image.Color = new Color(1, 1, 1, i / 30f);
                ui.Frame();
            }
        }
        // The first fade may grow buffers to their working size; the ones after it must not allocate.
        Fade();
        before = GC.GetAllocatedBytesForCurrentThread();
        Fade();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
