/*
 * Shows the income manager's per-second rate as a per-minute figure. Show writes the first value
 * without a pulse and subscribes to recalculations; each of these reaches Refresh, which rewrites
 * the text and plays the animation only when the rate has moved far enough.
 */
using Data;
using Default;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using static Data.Users.WalletInfo;

namespace Game.UI;

/// <summary>The top bar's income per minute, which pulses when the income changes.</summary>
public sealed class IncomeIndicator : Behaviour
{
    /// <summary>Income changes smaller than this are noise of the model and are not shown.</summary>
    public const double Threshold = 1.0 / 4096;

    public Image? icon;
    public TextLabel? text;
    private double lastValue;
    private HudAnimation? animation;
    private IncomeManager? income;
    private Action<IncomeManager>? listener;

    public double LastValue => lastValue;

    public void Show(WorldController world)
    {
        if (icon is not null) icon.Sprite = Icons.Instance?.Get(MoneyType.Soft);
        SetValue(world.IncomeManager?.IncomeCoinsPerSecond ?? 0);
        animation = GetComponent<HudAnimation>();
        // The old manager must be released before the field is replaced, or a second Show would
        // leave this listener on it.
        if (income is not null && listener is not null) income.OnReCalc.RemoveListener(listener);
        income = world.IncomeManager;
        income?.OnReCalc.AddListener(listener ??= Refresh);
    }

    public void SetValue(double perSecond)
    {
        if (text is not null) text.Text = "+" + (perSecond * 60).ToPostfixNotation() + "/" + Localizator.Get("min");
        lastValue = perSecond;
    }

    public void Refresh(IncomeManager manager)
    {
        var now = manager.IncomeCoinsPerSecond;
        // The comparison is with the last value shown, so small steps add up until they pass the
        // threshold, which is about 0.015 per minute.
        if (Math.Abs(lastValue - now) <= Threshold) return;
        SetValue(now);
        animation?.Play();
    }

    protected override void OnDestroyed()
    {
        if (listener is not null) income?.OnReCalc.RemoveListener(listener);
    }
}
