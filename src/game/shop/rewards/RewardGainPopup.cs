/*
 * Opens a window listing received rewards. The shorter Show overloads wrap one kind of reward and
 * pass null for the others to the full one, which fills the slots through ItemFieldsList, sets the
 * texts, opens the window and starts a routine that redoes the layout. RefreshLoot can also be
 * called alone to replace the listed rewards while the texts stay.
 */
using System.Collections;
using GlossAvenue.Engine.Routines;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using Tallowen.Sound;
using Tallowen.Windows;
using static Data.Users.WalletInfo;

namespace Game.Popups.RewardGainPopup;

/// <summary>The popup that lists what the player has just received: money, counted items and plain items.</summary>
public sealed class RewardGainPopup : BaseWindowWithAnimation
{
    public const string HideSoundName = SoundNames.Reward;

    public TextLabel? title;
    public TextLabel? description;
    public TextLabel? rewardDescription;
    public ItemFieldsList? slots;

    /// <summary>A number of something, such as talent levels; the name comes localised and upper-cased.</summary>
    public sealed record CountableReward(string Name, int Count, Sprite? Icon = null)
    {
        public CountableReward(string name) : this(name, 1) { }
    }

    /// <summary>A thing received once, such as a boost or a collection.</summary>
    public sealed record SimpleReward(string Name, Sprite? Icon)
    {
        /// <summary>
        /// No icon is given, so the slot hides its picture and shows the name alone.
        /// </summary>
        public SimpleReward(string name) : this(name, null) { }
    }

    public void Show(Price[]? moneyRewards, CountableReward[]? countableRewards, SimpleReward[]? simpleRewards,
        string? title, string? description, string? rewardDescription, Action? onHide = null)
    {
        RefreshLoot(moneyRewards, countableRewards, simpleRewards);
        // A null title only empties its label, which stays active, unlike the two texts below,
        // whose labels are switched off.
        if (this.title is not null) this.title.Text = (title ?? "").Upper();
        Text(this.description, description);
        Text(this.rewardDescription, rewardDescription);
        Show();
        StartRoutine(RefreshSize());
    }

    public void Show(Price[]? money, string? title, string? description, string? rewardDescription, Action? onHide = null) =>
        Show(money, null, null, title, description, rewardDescription, onHide);

    public void Show(CountableReward[]? countable, string? title, string? description, string? rewardDescription, Action? onHide = null) =>
        Show(null, countable, null, title, description, rewardDescription, onHide);

    public void Show(SimpleReward[]? simple, string? title, string? description, string? rewardDescription, Action? onHide = null) =>
        Show(null, null, simple, title, description, rewardDescription, onHide);

    /// <summary>
    /// The text becomes the name of a lone simple reward, so it appears as one slot without a
    /// picture.
    /// </summary>
    public void Show(string simpleText, string? title, string? description, string? rewardDescription, Action? onHide = null) =>
        Show(null, null, [new SimpleReward(simpleText)], title, description, rewardDescription, onHide);

    public void RefreshLoot(Price[]? moneyRewards, CountableReward[]? countableRewards, SimpleReward[]? simpleRewards) =>
        slots?.Show(moneyRewards, countableRewards, simpleRewards);

    public override void Hide()
    {
        // The reward sound belongs to closing, so it plays on any route that ends in Hide.
        SoundManager.Instance?.Play(HideSoundName, false);
        base.Hide();
    }

    private static void Text(TextLabel? label, string? text)
    {
        if (label is null) return;
        label.Text = text ?? "";
        label.SceneObject.SetActive(!string.IsNullOrEmpty(text));
    }

    // Slots shown in this frame change the list's size; it is laid out again once they are in place.
    private IEnumerator RefreshSize()
    {
        yield return WaitEndOfFrame.Instance;
        if (slots is not null)
        {
            // Switching the list off and on makes its layout start over; the second wait gives
            // that a frame to take effect before the whole window is rebuilt at once.
            slots.SceneObject.SetActive(false);
            slots.SceneObject.SetActive(true);
        }
        yield return WaitEndOfFrame.Instance;
        WindowsController.RebuildLayout(RectFrame, immediately: true);
    }
}
