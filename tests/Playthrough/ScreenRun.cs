using GlossAvenue.Content;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Headless;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace GlossAvenue.Testing;

/// <summary>The game's content in a headless run on an empty street, at a chosen window size and language.</summary>
public class ScreenRun : GameRuntime
{
    /// <summary>The empty scene the content's screens open over.</summary>
    public const string Street = "Street";

    public ScreenRun(int width = 540, int height = 960, string locale = "en-US")
        : this(InstallOnStreet, new HeadlessOptions { Device = new FixedDeviceInfo { Locale = locale } }, (width, height)) =>
        OpenStreet();

    /// <summary>A headless run of <paramref name="screen"/>'s size whose every runtime <paramref name="setup"/> fills.</summary>
    protected ScreenRun(Action<Runtime> setup, HeadlessOptions options, (int Width, int Height) screen, bool current = true)
        : base(setup, options, plainSaves: false, current) =>
        Host.SetScreen(screen.Width, screen.Height);

    /// <summary>Taps the middle of a control where it is drawn now, so a covered or unwired control fails.</summary>
    public virtual void Tap(Component control) => Host.Click(((RectTransform)control.Transform).ScreenRect.Center);

    /// <summary>Quits, starts again on the same folder after <paramref name="after"/>, and opens the street again.</summary>
    public void RestartOnStreet(TimeSpan after)
    {
        Restart(after);
        OpenStreet();
    }

    /// <summary>The game's content with an empty street to open its screens over.</summary>
    protected static void InstallOnStreet(Runtime runtime)
    {
        GameEntry.Install(runtime);
        runtime.Scenes.Register(Street, _ => { });
    }

    private void OpenStreet()
    {
        Runtime.Scenes.Load(Street);
        Step();
    }
}
