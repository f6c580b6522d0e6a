/*
 * Plays a tiny game, TipJar, on the headless host to check input order, repeatability, restarts
 * and the data folder. Install puts the jar into each new runtime, and Play drives one fixed
 * script of clicks, drags and keys, then returns what the jar noted. The jar writes its notes to a
 * list that belongs to the current runtime, so code outside a frame enters the runtime before
 * reading it. Tips go to the preferences and the quit time to a file, which is how the tests see
 * what outlives a host or a restart.
 */
using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Headless;
using GlossAvenue.Engine.Input;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Platform.Tests;

public class HeadlessHostTests
{
    /// <summary>A stand-in game: each press earns a random tip, kept in the preferences and a file on quit.</summary>
    private sealed class TipJar : Behaviour
    {
        /// <summary>
        /// Every runtime has its own list here, which lets hosts play side by side and gives a
        /// restarted game an empty one.
        /// </summary>
        public static readonly RunLocal<List<string>> Seen = new(() => new List<string>());

        protected override void OnCreate() => Seen.Value.Add($"opened with {Runtime.Preferences.GetInt("tips")}");

        protected override void OnFrame()
        {
            foreach (var e in Runtime.Input.FrameEvents)
            {
                switch (e.Kind)
                {
                    // Just the press earns a tip; moves and releases fail this guard and fall to
                    // the plain pointer case below. The random draw happens once per press, so the
                    // same seed and script give the same tips.
                    case InputKind.Pointer when e.Pointer is { Action: PointerAction.Down } p:
                        var tip = Runtime.Random.Range(1, 100);
                        Runtime.Preferences.SetInt("tips", Runtime.Preferences.GetInt("tips") + tip);
                        Seen.Value.Add($"frame {Runtime.Time.Frame} down at {p.Position} tip {tip}");
                        break;
                    case InputKind.Pointer:
                        Seen.Value.Add($"frame {Runtime.Time.Frame} {e.Pointer.Action} at {e.Pointer.Position}");
                        break;
                    case InputKind.Key when e.Key is var k:
                        // A key pressed and released within one frame yields two events, and
                        // WasPressed is true while handling both, as it answers for the frame and
                        // not for the event.
                        Seen.Value.Add($"frame {Runtime.Time.Frame} {k.Key} {(k.Pressed ? "down" : "up")} held={Runtime.Input.WasPressed(k.Key)}");
                        break;
                }
            }
        }

        /// <summary>
        /// Records the clock at the moment of quitting, which the restart test compares with the
        /// time before its jump.
        /// </summary>
        protected override void OnQuit() =>
            File.WriteAllText(Path.Combine(Runtime.Files.PersistentDataPath, "closed.txt"), Runtime.Clock.UtcNow.ToString("O"));
    }

    private static void Install(Runtime runtime) => new SceneObject("jar").AddComponent<TipJar>();

    /// <summary>
    /// The frame numbers follow from the script at 60 frames a second: 0.5 s gives frames 1 to 30,
    /// the click lands in 31, the two-step drag takes 32 to 35, the key takes 36, and the last
    /// second ends at 96. A change to any step shifts the numbers the tests expect.
    /// </summary>
    private static List<string> Play(HeadlessHost host)
    {
        host.SetScreen(540, 960);
        host.Run(TimeSpan.FromSeconds(0.5));
        host.Click(new Vector2(100, 200));
        host.Drag(new Vector2(10, 10), new Vector2(50, 90), steps: 2);
        host.Key(Key.Escape);
        host.Run(TimeSpan.FromSeconds(1));
        // Seen resolves against the entered runtime; the returned list is a copy, built before the
        // scope closes.
        using var _ = host.Runtime.Enter();
        return [.. TipJar.Seen.Value, $"tips {host.Runtime.Preferences.GetInt("tips")}", $"frame {host.Runtime.Time.Frame}"];
    }

    [Fact]
    public void Input_arrives_in_one_frame_in_order()
    {
        using var host = new HeadlessHost(Install);
        // Tip amounts depend on the seed, so they are masked and the comparison covers order,
        // frames and positions.
        var seen = Play(host).Select(line => System.Text.RegularExpressions.Regex.Replace(line, @"tip \d+$", "tip N")).ToList();
        Assert.Equal(
            [
                "opened with 0",
                "frame 31 Move at <100, 200>", "frame 31 down at <100, 200> tip N", "frame 31 Up at <100, 200>",
                "frame 32 Move at <10, 10>", "frame 32 down at <10, 10> tip N",
                "frame 33 Move at <30, 50>", "frame 34 Move at <50, 90>",
                "frame 35 Move at <50, 90>", "frame 35 Up at <50, 90>",
                "frame 36 Escape down held=True", "frame 36 Escape up held=True",
            ],
            seen.Take(12));
        Assert.Equal("frame 96", seen[^1]);
        Assert.Equal((540, 960), (host.Runtime.Screen.Width, host.Runtime.Screen.Height));
    }

    [Fact]
    public async Task Hosts_in_parallel_share_nothing_and_the_same_seed_plays_the_same()
    {
        // Three runs share seed 7 and one has seed 8, so runs 0, 1 and 3 must agree and run 2 must
        // differ.
        var runs = await Task.WhenAll(new[] { 7, 7, 8, 7 }.Select(seed => Task.Run(() =>
        {
            using var host = new HeadlessHost(Install, new HeadlessOptions { Seed = seed });
            return (seed, host.DataPath, Seen: Play(host));
        })));

        Assert.Equal(runs.Length, runs.Select(r => r.DataPath).Distinct().Count());
        Assert.Equal(runs[0].Seen, runs[1].Seen);
        Assert.Equal(runs[0].Seen, runs[3].Seen);
        Assert.NotEqual(runs[0].Seen, runs[2].Seen);
    }

    [Fact]
    public void Restart_quits_keeps_preferences_and_files_and_lets_time_pass()
    {
        var setups = 0;
        using var host = new HeadlessHost(runtime => { setups++; Install(runtime); });
        host.SetScreen(800, 600);
        host.Click(new Vector2(1, 1));
        var first = host.Runtime;
        var tips = first.Preferences.GetInt("tips");
        // Taken before the restart, because closed.txt must hold this time and not the one three
        // hours later: quitting comes before the clock moves.
        var closedAt = host.Clock.UtcNow;

        host.Restart(after: TimeSpan.FromHours(3));

        Assert.True(first.IsQuitting);
        Assert.NotSame(first, host.Runtime);
        Assert.Equal(2, setups);
        Assert.Equal(1, host.Restarts);
        Assert.Equal(closedAt.ToString("O"), File.ReadAllText(Path.Combine(host.DataPath, "closed.txt")));
        Assert.Equal(closedAt.AddHours(3), host.Clock.UtcNow);
        Assert.Equal(tips, host.Runtime.Preferences.GetInt("tips"));
        Assert.Equal(800, host.Runtime.Screen.Width);
        // The new runtime plays one frame without input, so its list holds the opening line alone,
        // with the tips read back from the preferences.
        host.Step();
        using var _ = host.Runtime.Enter();
        Assert.Equal([$"opened with {tips}"], TipJar.Seen.Value);
    }

    [Fact]
    public void Given_folder_is_kept_and_read_by_the_next_host()
    {
        using var dir = new TempFolder();
        // Leaving this block disposes the host, and the preferences must be on disk by then, with
        // no call to save them here.
        using (var host = new HeadlessHost(Install, new HeadlessOptions { DataPath = dir.Path }))
            host.Click(Vector2.Zero);
        Assert.True(File.Exists(dir.File("prefs.json")));

        using var next = new HeadlessHost(Install, new HeadlessOptions { DataPath = dir.Path });
        // A tip is at least 1, so a total above zero proves that the click of the first host was
        // read back.
        Assert.True(next.Runtime.Preferences.GetInt("tips") > 0);
    }
}
