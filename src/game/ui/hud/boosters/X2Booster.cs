/*
 * Keeps the x2 button's countdown in step with the expiry time that the user's bonuses hold for
 * the buff. Show stores the world and listens to its bonus manager; after that Refresh runs on its
 * change event and about once a second from OnFrame. Refresh either writes the time left or
 * empties and hides the label.
 */
using System.Globalization;
using Data;
using Game.Popups;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using Tallowen.Windows;

namespace Game.UI.Boosters;

/// <summary>The bottom bar's x2 button: what is left of the double-income boost, and the popup that extends it.</summary>
public sealed class X2Booster : Behaviour
{
    public BaseBuff? buff;
    public TextLabel? timerText;
    private WorldController? worldController;
    private bool fieldShowed;
    private float refreshTimer;
    private Action<BonusManager>? refresh;

    public void Show(WorldController? worldController)
    {
        this.worldController = worldController;
        fieldShowed = false;
        // The delegate is kept in a field so that OnDestroyed can remove the very one added here.
        refresh ??= _ => Refresh();
        worldController?.BonusManager?.OnChange.AddListener(refresh);
        Refresh();
        // The canvas lays the text and its pill out again at the next layout pass.
        timerText?.SetLayoutDirty();
    }

    /// <summary>Bound to the x2 button.</summary>
    public void ShowPopup()
    {
        if (buff is not null) WindowsController.Get<X2BoostPopup>()?.Show(buff, worldController);
    }

    protected override void OnFrame()
    {
        refreshTimer -= Time.UnscaledDelta;
        if (refreshTimer <= 0) Refresh();
    }

    protected override void OnDestroyed()
    {
        if (refresh is not null) worldController?.BonusManager?.OnChange.RemoveListener(refresh);
    }

    private void Refresh()
    {
        // This leaves before refreshTimer is reset, so while the world, user or buff is missing
        // OnFrame tries again on each frame.
        if (worldController?.BonusManager is null || worldController.UserInfo is not { } user || buff is null) return;
        var expires = user.Bonuses.GetBuff(buff.Name);
        var now = SyncedNow.Seconds;
        if (expires > now)
        {
            if (timerText is not null)
            {
                timerText.Text = SecondsToTime((int)(expires - now)).Upper();
                if (!fieldShowed) timerText.SceneObject.SetActive(true);
            }
            fieldShowed = true;
        }
        else
        {
            if (timerText is not null)
            {
                timerText.Text = "";
                // Show clears fieldShowed while the label may still be active, so ActiveSelf is
                // tested as well.
                if (fieldShowed || timerText.SceneObject.ActiveSelf) timerText.SceneObject.SetActive(false);
            }
            fieldShowed = false;
        }
        refreshTimer = 1;
    }

    /// <summary>The button's short form: seconds alone, then minutes and seconds, then hours and minutes.</summary>
    public static string SecondsToTime(int s)
    {
        var culture = CultureInfo.CurrentCulture;
        string sec = Localizator.Get("s"), min = Localizator.Get("m");
        // With 45 this gives 45 and the seconds unit; 125 goes to the next line and gives 2
        // minutes and 05 seconds.
        if (s < 60) return string.Format(culture, "{0:00}{1}", s, sec);
        if (s < 3600) return string.Format(culture, "{0}{1} {2:00}{3}", s / 60, min, s % 60, sec);
        // Seconds are dropped here: 7500 gives 2 hours, and 7500 / 60 % 60 = 125 % 60 leaves 05
        // minutes.
        return string.Format(culture, "{0}{1} {2:00}{3}", s / 3600, Localizator.Get("h"), s / 60 % 60, min);
    }
}
