using Data;
using Default;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Game.UI.Boosters;

/// <summary>
/// Gives every running boost a widget of the timers panel with its icon and time left, and ends the boost when
/// its time is up, so the bonus table drops it and the widget goes.
/// </summary>
public sealed class BuffTimers : Behaviour
{
    /// <summary>A boost's icon by its name; boosts without one show the fallback.</summary>
    public (string Buff, Sprite? Icon)[] icons = [];
    public Sprite? fallbackIcon;
    public TimersPanel? panel;

    protected override void OnCreate() => panel ??= GetComponent<TimersPanel>();
    private readonly Dictionary<string, Shown> shown = new(StringComparer.Ordinal);
    private readonly List<string> ended = new();
    private float refreshTimer;
    private BonusManager? listened;
    private Action<BonusManager>? changed;

    public int Count => shown.Count;

    protected override void OnFrame()
    {
        Listen();
        refreshTimer -= Time.UnscaledDelta;
        if (refreshTimer > 0) return;
        refreshTimer = 1;
        Refresh();
    }

    public void Refresh()
    {
        if (panel?.WorldController?.UserInfo is not { } user) return;
        var now = SyncedNow.Seconds;
        foreach (var (buff, expires) in user.Bonuses.AllBuffs)
        {
            if (expires <= now || shown.ContainsKey(buff.Name) || panel.GetTimer() is not { } timer) continue;
            var entry = new Shown(buff.Name, expires);
            shown[buff.Name] = entry;
            timer.Show(IconOf(buff.Name), null, null, entry.Text);
            entry.Timer = timer;
        }
        ended.Clear();
        foreach (var (name, entry) in shown)
        {
            entry.Expires = user.Bonuses.GetBuff(name);
            if (entry.Expires > now) continue;
            entry.Timer?.Hide();
            ended.Add(name);
        }
        foreach (var name in ended) shown.Remove(name);
        // Dropping the spent boosts from the save recalculates the bonus table without them.
        if (ended.Count > 0) user.Bonuses.CheckFields();
    }

    protected override void OnDestroyed()
    {
        if (changed is not null) listened?.OnChange.RemoveListener(changed);
    }

    // A boost started or ended shows at the next frame rather than at the next whole second.
    private void Listen()
    {
        var bonuses = panel?.WorldController?.BonusManager;
        if (bonuses == listened) return;
        changed ??= _ => refreshTimer = 0;
        listened?.OnChange.RemoveListener(changed);
        listened = bonuses;
        listened?.OnChange.AddListener(changed);
    }

    private Sprite? IconOf(string buff)
    {
        foreach (var (name, icon) in icons)
            if (name == buff) return icon;
        return fallbackIcon;
    }

    // The text is made again only when the whole seconds change, so a running timer does not allocate every frame.
    private sealed class Shown(string name, double expires)
    {
        private int lastSeconds = -1;
        private string text = "";

        public string Name { get; } = name;

        public double Expires { get; set; } = expires;

        public Timer? Timer { get; set; }

        public string Text()
        {
            var left = Math.Max(0, (int)(Expires - SyncedNow.Seconds));
            if (left == lastSeconds) return text;
            lastSeconds = left;
            return text = X2Booster.SecondsToTime(left).ToUpperInvariant();
        }
    }
}
