using System.Globalization;
using Data;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using Tallowen.Windows;

namespace Game.Popups.RateUs;

/// <summary>
/// After two minutes of free play in a loaded world, asks once whether the player likes the game, then chains the
/// store rating or the feedback mail, each of which can be put off by a day.
/// </summary>
public sealed class RateUsController : Behaviour, IWorldPart
{
    public const string ShowedKey = "RateUs_Showed", EvaluateRepeatKey = "EvaluateUs_Repeat", TellRepeatKey = "TellUs_Repeat";
    public const string supportAddress = "hello@glossavenue.game";
    public const string StorePrefix = "market://details?id=";

    /// <summary>The settings key of a store page for a desktop, where the phone store cannot open.</summary>
    public const string StoreSetting = "links.rate_us";

    public static float replyDelay = 86400;

    public float firstShowDelay = 120;
    private float timer;
    private WorldContext? world;

    public float Timer => timer;

    public static string systemInfo => FeedbackMail.SystemInfo(Runtime.Current.Device);

    public void Bind(WorldContext world) => this.world = world;

    protected override void OnFrame()
    {
        if (world is { LockedGame: true }) return;
        timer += Time.Delta;
        if (timer > firstShowDelay) Show();
    }

    public void Show()
    {
        SceneObject.SetActive(false);
        var prefs = Runtime.Preferences;
        if (!prefs.HasKey(ShowedKey)) WindowsController.Get<RateUsPopup>()?.Show(Like, Dislike);
        else if (prefs.GetString(EvaluateRepeatKey) is { Length: > 0 } evaluate)
        {
            if (Due(evaluate)) WindowsController.Get<EvaluateUsPopup>()?.Show(EvaluateAccept, EvaluateReject);
        }
        else if (prefs.GetString(TellRepeatKey) is { Length: > 0 } tell && Due(tell))
            WindowsController.Get<TellUsPopup>()?.Show(TellAccept, TellReject);
    }

    public void Like()
    {
        Runtime.Preferences.SetInt(ShowedKey, 1);
        Stamp(EvaluateRepeatKey);
        WindowsController.Get<EvaluateUsPopup>()?.Show(EvaluateAccept, EvaluateReject);
    }

    public void Dislike()
    {
        Runtime.Preferences.SetInt(ShowedKey, 1);
        Stamp(TellRepeatKey);
        WindowsController.Get<TellUsPopup>()?.Show(TellAccept, TellReject);
    }

    public void EvaluateAccept()
    {
        Runtime.Links.Open(StoreLink(Runtime));
        EvaluateReject(false);
    }

    public void EvaluateReject(bool repeat) => Repeat(EvaluateRepeatKey, repeat);

    public void TellAccept(string text)
    {
        try
        {
            Runtime.Links.Open(FeedbackMail.Link(supportAddress, text, Runtime.Device));
        }
        catch (Exception e)
        {
            Log.Exception(e, nameof(RateUsController));
        }
        TellReject(false);
    }

    public void TellReject(bool repeat) => Repeat(TellRepeatKey, repeat);

    public static string StoreLink(Runtime runtime) =>
        runtime.Options.Settings.TryGetValue(StoreSetting, out var url) && !string.IsNullOrWhiteSpace(url)
            ? url.Trim()
            : StorePrefix + runtime.Device.ApplicationId;

    // A stamp that is not a number was never written by us, so the request is simply due.
    private static bool Due(string stamp) =>
        !double.TryParse(stamp, NumberStyles.Float, CultureInfo.InvariantCulture, out var at) || SyncedNow.Seconds - at > replyDelay;

    private void Repeat(string key, bool repeat)
    {
        if (repeat) Stamp(key);
        else if (Runtime.Preferences.HasKey(key)) Runtime.Preferences.SetString(key, "");
    }

    // Written in the invariant culture, so a device that changes its language reads its own stamp back.
    private void Stamp(string key) => Runtime.Preferences.SetString(key, SyncedNow.Seconds.ToString("R", CultureInfo.InvariantCulture));
}
