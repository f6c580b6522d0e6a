using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Headless;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace GlossAvenue.Content.Tests.Screens;

/// <summary>The game's content in a headless run on an empty street, at a chosen window size and language.</summary>
public sealed class ScreenRun : IDisposable
{
    private readonly Runtime.Scope scope;

    public ScreenRun(int width = 540, int height = 960, string locale = "en-US")
    {
        Host = new HeadlessHost(runtime =>
        {
            GameEntry.Install(runtime);
            runtime.Scenes.Register("Street", _ => { });
        }, new HeadlessOptions { Device = new FixedDeviceInfo { Locale = locale } });
        Host.SetScreen(width, height);
        scope = Host.Runtime.Enter();
        Host.Runtime.Scenes.Load("Street");
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public void Run(double seconds) => Host.Run(TimeSpan.FromSeconds(seconds));

    /// <summary>Taps the middle of a control where it is drawn now, so a covered or unwired control fails.</summary>
    public void Tap(Component control) => Host.Click(control.Rect().ScreenRect.Center);

    public void Dispose()
    {
        scope.Dispose();
        Host.Dispose();
    }
}

internal static class ControlExtensions
{
    public static RectTransform Rect(this Component component) => (RectTransform)component.Transform;

    public static Vector2 Middle(this RectTransform rect) => rect.ScreenRect.Center;
}
