/*
 * Shows prestige progress and carries out level-ups. Show takes the level, the bonuses and a
 * callback from its caller; LevelUp then raises currentLevel here and reports each step through
 * onLevelUp. Points come from the wallet and thresholds from PrestigeList. Refresh does not write
 * the level number, so DrawLevel has to follow it whenever the level changes.
 */
using System.Globalization;
using Data;
using Data.Users;
using Game.Buildings;
using Game.UI;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Windows;
using Tallowen.Windows.Tools;
using static Data.Users.WalletInfo;

namespace Game.Popups;

/// <summary>The prestige level, the points towards the next one, the prestige bonuses, and the button that claims a level-up.</summary>
public sealed class PrestigeLevelPopup : BaseWindowWithAnimation
{
    public TextLabel? level;
    public TextLabel? experience;
    public SlicedProgressBar? progressBar;
    public SceneObject? levelUpButton;
    public TextLabel?[] buffs = [];
    public TextLabel?[] buffDeltas = [];
    public HudAnimation? animator;
    private int currentLevel;
    private BaseTalent[] prestigeBonus = [];
    private Action<int>? onLevelUp;

    public SceneObject? LevelUpButton => levelUpButton;

    public int CurrentLevel => currentLevel;

    private static PrestigeList? Scale => DataController.Get<PrestigeList>();

    /// <summary>
    /// The cast drops fractions: 99.9 counts as 99.
    /// </summary>
    private static int Points => (int)(UsersController.CurrentUser?.Wallet.Get(MoneyType.Prestige) ?? 0);

    public void Show(int currentLevel, BaseTalent[]? prestigeBonus, Action<int>? onLevelUp)
    {
        this.currentLevel = currentLevel;
        this.prestigeBonus = prestigeBonus ?? [];
        this.onLevelUp = onLevelUp;
        animator ??= GetComponentInChildren<HudAnimation>(includeInactive: true);
        Show();
        Refresh();
        DrawLevel();
        RefreshBuffs();
    }

    public void LevelUp()
    {
        var old = currentLevel;
        // Several levels can be climbed at once, as points are compared and not spent here: 300
        // points at level 1, with levels 2, 3 and 4 at 100, 250 and 500, stop at 3 after two
        // callbacks. Without a list the limit is int.MaxValue, which holds the climb back.
        while (Points >= (Scale?.GetPrestige(currentLevel + 1) ?? int.MaxValue))
        {
            currentLevel++;
            Refresh();
            onLevelUp?.Invoke(currentLevel);
        }
        // The gain is measured over the whole climb, which is why the old level is saved before
        // the loop.
        for (var i = 0; i < buffDeltas.Length; i++)
            if (buffDeltas[i] is { } text) text.Text = Percent(Value(currentLevel - 1, i) - Value(old - 1, i));
        // The bonuses read as they stand after the climb, not as they were when the window opened.
        RefreshBuffs();
        DrawLevel();
        animator?.Play("LevelUp");
    }

    private void Refresh()
    {
        var points = Points;
        var low = Scale?.GetPrestige(currentLevel) ?? 0;
        var high = Scale?.GetPrestige(currentLevel + 1) ?? 0;
        if (experience is not null) experience.Text = string.Create(CultureInfo.InvariantCulture, $"{points}/{high}");
        var below = points < high;
        if (progressBar is not null)
        {
            progressBar.SceneObject.SetActive(below);
            // Progress counts inside the level only: 300 points between 250 and 500 fill 50 / 250
            // = 0.2.
            if (below) progressBar.fillAmount = high > low ? (float)(points - low) / (high - low) : 0;
        }
        levelUpButton?.SetActive(!below);
        if (level is null) return;
        level.SceneObject.SetActive(false);
        level.SceneObject.SetActive(true);
    }

    private void DrawLevel()
    {
        if (level is not null) level.Text = currentLevel.ToString(CultureInfo.InvariantCulture);
    }

    private void RefreshBuffs()
    {
        for (var i = 0; i < buffs.Length; i++)
            if (buffs[i] is { } text) text.Text = Percent(Value(currentLevel - 1, i));
    }

    /// <summary>
    /// Talent levels count from 0, so callers pass the prestige level minus one. Only the first
    /// bonus is read; another kind of talent, a level without values or an index past the list
    /// gives 0.
    /// </summary>
    private float Value(int talentLevel, int index) =>
        prestigeBonus.Length > 0 && prestigeBonus[0] is ParamTalent talent && talent.GetLevelValues(talentLevel) is { } values && index < values.Values.Count
            ? values.Values[index].Value
            : 0;

    private static string Percent(float value) => "+" + UI.Percent.Of(value);
}
