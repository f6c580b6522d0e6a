/*
 * Shows how long remains until a player key reaches a given age, and hides itself once it does or
 * when there is no user. Show refreshes at once and then starts a loop that refreshes each second;
 * the time left is worked out anew from the key's age on each pass, so late ticks do not add up.
 */
using System.Collections;
using Data.Users;
using GlossAvenue.Engine.Routines;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;

namespace Game.PurchasesShop;

/// <summary>A countdown line until a player key is old enough, such as the cool-down of a free gift.</summary>
public sealed class KeyTimer : Behaviour
{
    public TextLabel? timerText;
    public string localizableTextFormat = "timeExpire";
    public string timeFormat = "{0:hh}:{0:mm}:{0:ss}";
    public bool pushNotification;
    public string key = "";
    public float time;
    private Routine? refreshRoutine;

    public void Show(string key, float time)
    {
        this.key = key;
        this.time = time;
        SceneObject.SetActive(true);
        Refresh();
        // The first Refresh may already have hidden the object, and then there is nothing to tick;
        // otherwise the previous loop is stopped so that two do not run together.
        if (!SceneObject.ActiveInHierarchy || !Enabled) return;
        StopRoutine(refreshRoutine);
        refreshRoutine = StartRoutine(RefreshEverySecond());
    }

    public void Hide() => SceneObject.SetActive(false);

    public void Refresh()
    {
        var age = UsersController.CurrentUser?.Keys.KeyOld(key) ?? double.MaxValue;
        if (UsersController.CurrentUser is null || age >= time)
        {
            Hide();
            return;
        }
        if (timerText is null) return;
        // With a time of 3600 and an age of 600, 3000 seconds are left, which the default format
        // prints as 00:50:00.
        var left = TimeSpan.FromSeconds(time - age);
        var remaining = string.Format(System.Globalization.CultureInfo.InvariantCulture, timeFormat, left);
        timerText.Text = Localizator.Get(localizableTextFormat).Replace("{0}", remaining, StringComparison.Ordinal);
    }

    private IEnumerator RefreshEverySecond()
    {
        // One wait object for the whole loop, so a running countdown allocates nothing.
        var second = new WaitSeconds(1, realtime: true);
        while (true)
        {
            yield return second;
            Refresh();
        }
    }
}
