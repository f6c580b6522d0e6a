/*
 * Checks two static mappings of SdlInput: window points to screen pixels, and key codes with the
 * control state to the game's keys.
 */
using System.Numerics;
using GlossAvenue.Desktop.Window;
using GlossAvenue.Engine.Input;
using SDL;

namespace GlossAvenue.Desktop.Tests;

public class InputMappingTests
{
    /// <summary>
    /// The point is scaled first, then y is flipped against the height in pixels: (100, 100) at
    /// scale 2 and height 1920 gives (200, 1920 - 200 = 1720).
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 960, 0f, 960f)]
    [InlineData(10f, 950f, 1f, 960, 10f, 10f)]
    [InlineData(100f, 100f, 2f, 1920, 200f, 1720f)]
    public void Window_points_become_pixels_from_the_bottom_left(float x, float y, float scale, int height, float px, float py) =>
        Assert.Equal(new Vector2(px, py), SdlInput.ToPixels(x, y, scale, height));

    /// <summary>
    /// C gives Copy only while control is held; without it C is Unknown, just as F5 is.
    /// </summary>
    [Theory]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, false, Key.Escape)]
    [InlineData(SDL_Keycode.SDLK_KP_ENTER, false, Key.Enter)]
    [InlineData(SDL_Keycode.SDLK_C, true, Key.Copy)]
    [InlineData(SDL_Keycode.SDLK_V, true, Key.Paste)]
    [InlineData(SDL_Keycode.SDLK_A, true, Key.SelectAll)]
    [InlineData(SDL_Keycode.SDLK_C, false, Key.Unknown)]
    [InlineData(SDL_Keycode.SDLK_F5, false, Key.Unknown)]
    public void Keys_map_to_the_games_keys_and_control_chords_to_editing(SDL_Keycode code, bool control, Key expected) =>
        Assert.Equal(expected, SdlInput.MapKey(code, control));
}
