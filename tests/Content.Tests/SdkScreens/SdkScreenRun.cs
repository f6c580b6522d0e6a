using GlossAvenue.Content.Screens;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Headless;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen;

namespace GlossAvenue.Content.Tests.SdkScreens;

/// <summary>The game's content with the SDK's drawn views in a headless run at 540 x 960; a restart keeps the preferences.</summary>
public sealed class SdkScreenRun : IDisposable
{
    private Runtime.Scope scope;

    public SdkScreenRun(string locale = "en-US")
    {
        Host = new HeadlessHost(runtime =>
        {
            GameEntry.Install(runtime);
            DrawnSdkViews.Install(runtime);
            runtime.Scenes.Register("Street", _ => { });
        }, new HeadlessOptions { Device = new FixedDeviceInfo { Locale = locale } });
        scope = Open();
    }

    public HeadlessHost Host { get; }

    public Runtime Runtime => Host.Runtime;

    public UserPrivacy Privacy => TallowenLocator.UserPrivacyData;

    public void Run(double seconds) => Host.Run(TimeSpan.FromSeconds(seconds));

    /// <summary>Taps the middle of a control where it is drawn now, so a covered, hidden or unwired control fails.</summary>
    public void Tap(Component control) => Host.Click(((RectTransform)control.Transform).ScreenRect.Center);

    /// <summary>The live objects of a kind, hidden ones included.</summary>
    public List<T> All<T>() where T : Component
    {
        var found = new List<T>();
        Runtime.Scenes.FindAll(found, includeInactive: true);
        return found.Where(c => c.IsAlive()).ToList();
    }

    public void Restart()
    {
        scope.Dispose();
        Host.Restart(TimeSpan.FromMinutes(5));
        scope = Open();
    }

    private Runtime.Scope Open()
    {
        Host.SetScreen(540, 960);
        var entered = Host.Runtime.Enter();
        Host.Runtime.Scenes.Load("Street");
        Host.Step();
        return entered;
    }

    public void Dispose()
    {
        scope.Dispose();
        Host.Dispose();
    }
}
