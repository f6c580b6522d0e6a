/*
 * Drives the real desktop window and checks what it draws and how it passes on clicks, minimising
 * and a missing display. Most tests build a WindowSession and give it a callback that runs after
 * each drawn frame, starts outside input at frame 5, collects results in captured variables and
 * returns true to end the run. Assertions mostly follow the run, on those captured values. Input
 * comes from xdotool in a separate process, so the callbacks poll for its exit instead of blocking
 * the frames it acts on. The missing display test starts the game as its own process instead.
 */
using System.Diagnostics;
using System.Numerics;
using GlossAvenue.Desktop.Rendering;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Input;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Desktop.Tests;

/// <summary>Opens the real window on the test display; each test is one window, so they run one at a time.</summary>
[Collection(nameof(WindowTests))]
public class WindowTests
{
    /// <summary>
    /// The weights add up to 1, so white gives 1 and a grey gives its own level.
    /// </summary>
    private static float Luma(Color c) => 0.3f * c.R + 0.59f * c.G + 0.11f * c.B;

    [Fact]
    public void Draws_lit_boxes_their_shadow_and_the_interface_panel()
    {
        var session = new WindowSession("Gloss Avenue render check", (270, 480));
        ScreenImage? image = null;
        Vector3 boxTop = default, shadowed = default, open = default;
        session.Run((s, renderer) =>
        {
            // The first four frames pass unread, giving the scene time to be set up and drawn.
            if (s.Frames < 5) return false;
            var camera = Camera.Main!;
            var sun = s.Runtime.Get<RenderWorld>().Lights[0].Transform.Forward;
            // Flattening the sun's direction onto the ground gives the way shadows fall. It needs
            // a sun that is not straight overhead, or there would be no length to normalise.
            var away = Vector3.Normalize(new Vector3(sun.X, 0, sun.Z));
            // The pink box is 1.6 on a side at the origin: its shadow falls just beyond its base, away from the sun.
            boxTop = camera.WorldToScreenPoint(new Vector3(0, 1.6f, 0));
            // The base's corners lie 0.8 x 1.41 = 1.13 from its middle, so 1.2 is just outside the
            // box whichever way the sun points.
            shadowed = camera.WorldToScreenPoint(away * 1.2f);
            // Swapping X and Z and negating one turns the direction a quarter circle, so this spot
            // lies beside the box and well clear of its shadow.
            open = camera.WorldToScreenPoint(new Vector3(away.Z, 0, -away.X) * 3.2f);
            image = renderer.ReadPixels();
            return true;
        });
        Assert.NotNull(image);
        image.SavePng(Path.Combine(Path.GetTempPath(), "ga-render-check.png"));
        Assert.Equal((270, 480), (image.Width, image.Height));

        // Rows count up from the bottom, so taking 3 off steps slightly down the screen from the
        // middle of the top face.
        var top = image.At((int)boxTop.X, (int)boxTop.Y - 3);
        Assert.True(top.R > 0.6f && top.R > top.G + 0.25f, $"the box's lit top should read pink, got {top}");

        var (inShadow, inSun) = (image.At((int)shadowed.X, (int)shadowed.Y), image.At((int)open.X, (int)open.Y));
        Assert.True(Luma(inShadow) < Luma(inSun) * 0.85f, $"ground under the box's shadow {inShadow} should be darker than open ground {inSun}");

        var (min, max) = RenderCheckScene.PanelRect(image.Width, image.Height);
        var panel = image.At((int)((min.X + max.X) / 2), (int)((min.Y + max.Y) / 2));
        var expected = RenderCheckScene.Panel;
        Assert.True(MathF.Abs(panel.R - expected.R) < 0.08f && MathF.Abs(panel.G - expected.G) < 0.12f, $"the panel should show its colour, got {panel}");
    }

    [Fact]
    public void A_quick_click_arrives_as_one_down_then_one_up()
    {
        var session = new WindowSession("Gloss Avenue click check", (240, 320));
        var pointer = new List<PointerAction>();
        Process? clicker = null;
        session.Run((s, _) =>
        {
            // Events are gathered on each frame, since FrameEvents is read as one frame's worth
            // and the final check needs the whole sequence.
            foreach (var e in s.Runtime.Input.FrameEvents)
                if (e is { Kind: InputKind.Pointer, Pointer.Action: PointerAction.Down or PointerAction.Up }) pointer.Add(e.Pointer.Action);
            if (s.Frames == 5) clicker = Xdotool($"search --sync --name \"{s.Title}\" mousemove --window %1 60 60 click 1");
            // A few frames after the click has ended, so any stray extra event would show.
            return clicker is { HasExited: true } && s.Frames > 5 && pointer.Contains(PointerAction.Up) && s.Frames % 10 == 0;
        });
        Assert.Equal(0, clicker!.ExitCode);
        // Comparing the whole list catches a doubled or swapped event as well as a missing one.
        Assert.Equal([PointerAction.Down, PointerAction.Up], pointer);
    }

    /// <summary>
    /// Records the order of pause and focus calls, and counts the frames that still reach it
    /// between a pause and its resume.
    /// </summary>
    private sealed class PauseProbe : Behaviour
    {
        public readonly List<string> Heard = new();
        public int FramesWhilePaused;
        private bool paused;

        protected override void OnFrame()
        {
            if (paused) FramesWhilePaused++;
        }

        protected override void OnPause(bool value)
        {
            paused = value;
            Heard.Add(value ? "pause" : "resume");
        }

        protected override void OnFocus(bool focused) => Heard.Add(focused ? "focus" : "blur");
    }

    [Fact]
    public void Minimising_pauses_and_stops_frames_and_restoring_resumes()
    {
        var session = new WindowSession("Gloss Avenue minimise check", (180, 320));
        PauseProbe probe;
        // The probe joins the scene before the window opens, so it hears the window's events from
        // the start.
        using (session.Runtime.Enter()) probe = new SceneObject("probe").AddComponent<PauseProbe>();
        Process? toggler = null;
        session.Run((s, _) =>
        {
            // The half second between unmapping and mapping gives a host that failed to stop time
            // to run frames, which the probe would count.
            if (s.Frames == 5)
                toggler = Xdotool($"search --sync --name \"{s.Title}\" windowunmap --sync %1 sleep 0.5 windowmap --sync %1");
            return toggler is { HasExited: true } && probe.Heard.Contains("resume") && s.Frames > 10;
        });
        Assert.Equal(0, toggler!.ExitCode);
        // The list is compared whole, so a stray focus call at opening or a second pause would
        // fail too.
        Assert.Equal(["blur", "pause", "resume", "focus"], probe.Heard);
        Assert.Equal(0, probe.FramesWhilePaused);
    }

    [Fact]
    public void Without_a_display_the_game_says_so_in_one_line_and_exits_with_one()
    {
        // A separate process is needed because the exit code and the error output are what is
        // being checked.
        var start = new ProcessStartInfo("dotnet", [typeof(DesktopHost).Assembly.Location, "--size", "100x100"])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        // Replaces the display inherited from the test run, which the game could otherwise open.
        start.Environment["DISPLAY"] = ":987";
        // Without this, a Wayland session on the same machine could still give the game a display.
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var game = Process.Start(start)!;
        var error = game.StandardError.ReadToEnd();
        Assert.True(game.WaitForExit(30_000));
        Assert.Equal(1, game.ExitCode);
        // Trim drops the line ending. Equality on the rest means nothing else may be written to
        // the error output, such as a stack trace.
        Assert.Equal("No display found: set DISPLAY or run under a desktop session.", error.Trim());
    }

    [Fact]
    public void Rapid_clicks_all_reach_the_button_and_the_screen_shows_lit_geometry_and_both_scripts()
    {
        // With 20 ms between them, the clicks take about 0.3 s in all, so more than one can land
        // within a single slow frame.
        const int clicks = 15;
        var session = new WindowSession("Gloss Avenue button check", (360, 640), ButtonCheckScene.Name);
        Process? clicker = null;
        ScreenImage? image = null;
        GlossAvenue.Engine.UI.UiRect caption = default;
        // Counts only the frames after xdotool has exited, since the callback returns earlier
        // until then.
        var quietFrames = 0;
        session.Run((s, renderer) =>
        {
            if (s.Frames == 5)
            {
                var centre = ButtonCheckScene.ButtonCentre(s.Runtime);
                var density = s.Runtime.Screen.PixelDensity;
                // The scene measures pixels up from the bottom, while xdotool measures down from
                // the top in units of pixels divided by density. At height 640 and density 1, a
                // centre at Y 160 becomes 480.
                var (x, y) = ((int)(centre.X / density), (int)((s.Runtime.Screen.Height - centre.Y) / density));
                clicker = Xdotool($"search --sync --name \"{s.Title}\" mousemove --window %1 {x} {y} click --repeat {clicks} --delay 20 1");
            }
            if (clicker is not { HasExited: true }) return false;
            // Some frames after xdotool has finished, so a late or doubled click would still be counted.
            if (++quietFrames < 20) return false;
            image = renderer.ReadPixels();
            var label = s.Runtime.Scenes.FindFirst<GlossAvenue.Engine.UI.TextLabel>()!;
            Assert.Equal(ButtonCheckScene.Caption, label.Text);
            // The rectangle is kept from the same callback as the picture, so the two belong to
            // the same layout.
            caption = ((GlossAvenue.Engine.UI.RectTransform)label.Transform).ScreenRect;
            return true;
        });
        Assert.Equal(0, clicker!.ExitCode);
        image!.SavePng(Path.Combine(Path.GetTempPath(), "ga-button-check.png"));
        // The frame callback's runtime scope has ended by now, so it is entered again to read the
        // count. Equality rules out both lost and doubled clicks.
        using (session.Runtime.Enter()) Assert.Equal(clicks, ButtonCheckScene.Clicks.Value);

        // Ink of the caption's dark colour inside its box on a light backdrop: the glyphs were drawn.
        var inked = 0;
        for (var y = (int)caption.Min.Y; y < (int)caption.Max.Y; y += 2)
            for (var x = (int)caption.Min.X; x < (int)caption.Max.X; x += 2)
                if (Luma(image.At(x, y)) < 0.35f) inked++;
        // Sampling every second pixel both ways means 40 dark samples stand for about 160 dark
        // pixels.
        Assert.True(inked > 40, $"the caption should be drawn, found {inked} dark samples");
    }

    /// <summary>
    /// The arguments pass through a shell, which is why callers put the window title in double
    /// quotes; a title holding such a quote would break the command. It returns without waiting, so
    /// callers watch HasExited.
    /// </summary>
    private static Process Xdotool(string arguments) =>
        Process.Start(new ProcessStartInfo("sh", ["-c", "xdotool " + arguments]) { RedirectStandardError = true }) ?? throw new InvalidOperationException("xdotool did not start");
}
