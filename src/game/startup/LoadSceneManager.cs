using System.Collections;
using Data;
using Data.Users;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Routines;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.Tweening;
using GlossAvenue.Engine.UI;
using Tallowen;
using Tallowen.Helpers;
using Tallowen.Localization;
using Tallowen.Windows.Tools;

namespace Default;

/// <summary>The loading scene's staged start-up: consent, words, design data, clock and player, one bar step each, then the world.</summary>
public sealed class LoadSceneManager : Behaviour
{
    /// <summary>The clock holds start-up this long at most; the game then starts unsynchronised and keeps asking.</summary>
    public const double ClockWaitSeconds = 3;

    private static readonly WaitSeconds beforeWorld = new(0.2f, realtime: true);

    public int maxLoadingSteps = 7;
    public SlicedProgressBar? loadingBar;
    public TextLabel? loadingNote;
    public float animationSpeed = 1;
    public Tween? progressAnimation;
    public int loadedCounter;

    public int LoadingSteps
    {
        get => loadedCounter;
        set
        {
            loadedCounter = value;
            if (loadingBar is not null)
            {
                progressAnimation?.Kill();
                var bar = loadingBar;
                progressAnimation = Tweens.Value(bar.fillAmount, value / (float)maxLoadingSteps, animationSpeed, v => bar.fillAmount = v)
                    .BindTo(this);
            }
            Log.Info(string.Format("LoadingStep {0}", value));
        }
    }

    protected override void OnStart() => StartRoutine(Load());

    private IEnumerator Load()
    {
        LoadingSteps = 0;
        if (loadingNote is not null) loadingNote.Text = "";
        yield return WaitFor.EndOfFrame;

        // A scene without the SDK's facade has nobody to ask, so waiting for the answer would never end.
        var hasSdk = TallowenLocator.getPlugin() is not DummyPlugin;
        while (hasSdk)
        {
            var shown = TallowenLocator.UserPrivacyData.isShown;
            yield return WaitFor.EndOfFrame;
            if (shown) break;
        }

        for (var tries = 5; tries > 0;)
        {
            try
            {
                _ = Localizator.Get("error").ToUpperInvariant();
                tries = 0;
            }
            catch (Exception)
            {
                tries--;
            }
            yield return WaitFor.EndOfFrame;
        }
        if (loadingNote is not null && LoadingNotes.Instance is { } notes) loadingNote.Text = notes.NextNote;
        yield return WaitFor.EndOfFrame;

        yield return TableDownload.Fetch();
        yield return DataController.Init(() => LoadingSteps = loadedCounter + 1);
        yield return WaitFor.EndOfFrame;

        // The wait runs on the running clock, which the player cannot set back.
        var clockStarted = Time.Realtime;
        SyncTime.Instance?.Init();
        while (!SyncTime.IsSynced && Time.Realtime - clockStarted < ClockWaitSeconds)
            yield return null;
        LoadingSteps++;
        yield return WaitFor.EndOfFrame;
        yield return WaitFor.EndOfFrame;

        UsersController.LoadCurrent("123");
        while (!UsersController.IsReady) yield return null;
        LoadingSteps++;
        yield return WaitFor.EndOfFrame;

        AdmobLoadTracker.Init(UsersController.CurrentUser!.Statistics);
        LoadingSteps++;
        yield return WaitFor.EndOfFrame;
        LoadingSteps++;
        yield return WaitFor.EndOfFrame;
        yield return beforeWorld;

        LoadHangar();
    }

    /// <summary>Counts the session and opens the current world behind the loading overlay.</summary>
    public void LoadHangar()
    {
        var user = UsersController.CurrentUser!;
        user.Statistics.Add(StatisticsInfo.ParamType.Session, 1);
        var session = user.Statistics.Get(StatisticsInfo.ParamType.Session);
        AnalyticsManager.LogEvent("app_start", new Dictionary<string, object> { ["session"] = session });
        var scene = user.Worlds.CurrentWorld?.Scene ?? "";
        LoadLevel.Show(scene, LoadingNotes.Instance?.CurrentNote ?? "");
    }
}
