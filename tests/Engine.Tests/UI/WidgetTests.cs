using System.Numerics;
using GlossAvenue.Engine.Input;
using GlossAvenue.Engine.UI;

namespace GlossAvenue.Engine.Tests.UI;

public sealed class WidgetTests
{
    [Fact]
    public void Button_tints_follow_hover_press_and_disable()
    {
        using var ui = new UiFixture();
        var rect = ui.Element("Button", null, new Vector2(0.5f, 0.5f), new Vector2(300, 100));
        var image = ui.Add<Image>(rect);
        image.Color = new Color(1, 0.5f, 0.5f);
        var button = ui.Add<Button>(rect);
        ui.Frame();
        var centre = ui.CentreOf(rect);
        ui.Pointer(PointerAction.Move, centre);
        ui.Frame();
        Assert.Equal(SelectionState.Highlighted, button.State);
        ui.Pointer(PointerAction.Down, centre);
        ui.Frame();
        Assert.Equal(SelectionState.Pressed, button.State);
        Assert.Equal(new Color(1, 0.5f, 0.5f) * button.Colors.Pressed, image.Color);
        ui.Pointer(PointerAction.Up, centre);
        ui.Pointer(PointerAction.Move, new Vector2(5, 5));
        ui.Frame();
        Assert.Equal(SelectionState.Normal, button.State);
        Assert.Equal(new Color(1, 0.5f, 0.5f), image.Color);
        var group = ui.Add<CanvasGroup>(rect);
        group.Interactable = false;
        Assert.Equal(SelectionState.Disabled, button.State);
        group.Interactable = true;
        button.Interactable = false;
        Assert.Equal(SelectionState.Disabled, button.State);
    }

    [Fact]
    public void Sprite_swap_shows_the_pressed_sprite()
    {
        using var ui = new UiFixture();
        var atlas = ui.Runtime.Get<SpriteAtlas>();
        Span<byte> pixels = stackalloc byte[16];
        var normal = atlas.Add("up", 2, 2, pixels);
        var down = atlas.Add("down", 2, 2, pixels);
        var rect = ui.Element("Button", null, new Vector2(0.5f, 0.5f), new Vector2(300, 100));
        var image = ui.Add<Image>(rect);
        image.Sprite = normal;
        var button = ui.Add<Button>(rect);
        button.Transition = Transition.SpriteSwap;
        button.Sprites = new StateSprites(Pressed: down);
        ui.Frame();
        ui.Pointer(PointerAction.Down, ui.CentreOf(rect));
        ui.Frame();
        Assert.Same(down, image.Sprite);
        ui.Pointer(PointerAction.Up, ui.CentreOf(rect));
        ui.Frame();
        Assert.Same(normal, image.Sprite);
    }

    [Fact]
    public void Slider_jumps_to_a_tap_and_follows_a_drag_in_whole_numbers()
    {
        using var ui = new UiFixture();
        var rect = ui.Element("Slider", null, new Vector2(0.5f, 0.5f), new Vector2(800, 60));
        ui.Add<Image>(rect);
        var fill = UiFixture.Element("Fill", rect);
        fill.SizeDelta = Vector2.Zero;
        var slider = ui.Add<Slider>(rect);
        slider.Fill = fill;
        slider.Max = 10;
        slider.WholeNumbers = true;
        var changes = new List<float>();
        slider.Changed += changes.Add;
        ui.Frame();
        var screen = rect.ScreenRect;
        ui.Tap(new Vector2(screen.Min.X + screen.Width * 0.74f, screen.Center.Y));
        Assert.Equal(7, slider.Value);
        ui.Drag(new Vector2(screen.Min.X + screen.Width * 0.2f, screen.Center.Y), new Vector2(screen.Max.X + 50, screen.Center.Y));
        Assert.Equal(10, slider.Value);
        Assert.Equal(screen.Max.X, fill.ScreenRect.Max.X, 1);
        Assert.Equal([7f, 2f], changes.Take(2));
    }

    [Fact]
    public void Many_small_images_share_one_page_and_draw_in_one_batch()
    {
        using var ui = new UiFixture();
        var atlas = ui.Runtime.Get<SpriteAtlas>();
        var pixels = new byte[32 * 32 * 4];
        for (var i = 0; i < 60; i++)
        {
            Array.Fill(pixels, (byte)(i * 4));
            var image = ui.Add<Image>(ui.Element($"Icon{i}", null, new Vector2(0.1f + i % 8 * 0.1f, 0.1f + i / 8 * 0.1f), new Vector2(64, 64)));
            image.Sprite = atlas.Add($"icon{i}", 32, 32, pixels);
        }
        ui.Add<Image>(ui.Element("Plain", null, new Vector2(0.5f, 0.5f), new Vector2(10, 10)));
        ui.Frame();
        Assert.Equal(1, atlas.PageCount);
        Assert.Single(ui.Canvas.Layer.Batches);
        var sprite = atlas.Find("icon59")!;
        var at = ((int)sprite.PixelRect.Min.Y * sprite.Texture.Width + (int)sprite.PixelRect.Min.X) * 4;
        Assert.Equal(59 * 4, atlas.Page(0).Pixels[at]);
    }
}
