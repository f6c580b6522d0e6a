using System.Globalization;
using Game;
using Game.UI;
using Timer = Game.UI.Timer;

namespace Data;

/// <summary>Shows a parameter boost's time left in the HUD's timers panel and ends the boost once that time is up.</summary>
public sealed class ParamBuffBehaviour : BuffBehaviour
{
    private Timer? timer;
    private double expires;
    private BonusManager? bonusManager;
    private float maxTime;
    private BaseBuff? buff;
    private Func<string>? text;
    private long shownSeconds = -1;
    private string shownText = "";

    public float Progress => (float)(ExpiresSeconds / maxTime);

    public double ExpiresSeconds => expires - SyncedNow.Seconds;

    /// <summary>Minutes and seconds below an hour, hours too from then on.</summary>
    public string ExpiresTimeString
    {
        get
        {
            // Past the expiry the timer rests at zero while the boost is ended or found extended.
            var s = (long)Math.Max(0, ExpiresSeconds);
            // Made again only when the whole second changes, so a running timer does not allocate every frame.
            if (s == shownSeconds) return shownText;
            shownSeconds = s;
            return shownText = s < 3600
                ? string.Format(CultureInfo.InvariantCulture, "{0}:{1:00}", s / 60, s % 60)
                : string.Format(CultureInfo.InvariantCulture, "{0}:{1:00}:{2:00}", s / 3600, s / 60 % 60, s % 60);
        }
    }

    public override void Init(BonusManager bonusManager, TimersPanel? timersPanel, BaseBuff buff, double expires, bool showDefaultTimer)
    {
        this.bonusManager = bonusManager;
        this.buff = buff;
        this.expires = expires;
        maxTime = buff.TimeSeconds;
        if (showDefaultTimer && timer is null && timersPanel is not null)
        {
            timer = timersPanel.GetTimer();
            text ??= () => ExpiresTimeString;
            timer?.Show(buff.Icon, null, null, text);
        }
        else if (!showDefaultTimer && timer is not null)
        {
            timer.Hide();
            timer = null;
        }
    }

    public override void Remove()
    {
        timer?.Hide();
        timer = null;
        base.Remove();
    }

    protected override void OnFrame()
    {
        if (Removed || bonusManager is null || buff is null || ExpiresSeconds >= 0) return;
        // The save may hold a later expiry than this behaviour was given: the boost was extended meanwhile.
        if (bonusManager.TryGetBuffExpires(buff.Name, out _)) return;
        // Dropping the spent boosts from the save recalculates the bonus table without them.
        bonusManager.BonusesInfo.CheckFields();
        Kill();
    }
}
