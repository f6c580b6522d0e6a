/*
 * Animates a number in a label. Refresh starts a tween from the value now shown to the new one,
 * and each tween step goes through CurrentValue, which stores the number and calls the overridable
 * Set to write the text. Since the stored number follows the tween, an interrupted count goes on
 * from where it stood.
 */
using System.Globalization;
using Default;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.Tweening;
using GlossAvenue.Engine.UI;

namespace Game.UI;

/// <summary>A number that counts to each new value instead of jumping, even while the game is paused.</summary>
public class Indicator : Behaviour
{
    /// <summary>Changes up to this size count proportionally faster than the full count time.</summary>
    public const double FullCountChange = 10;

    public TextLabel? text;
    public RectTransform? field;
    public float offset;
    public bool refreshSize;
    public float maxAnimationTime = 1;
    public bool integer;
    protected Tween? counterTween;
    protected double currentValue;

    public double CurrentValue
    {
        get => currentValue;
        set
        {
            currentValue = value;
            Set(value);
        }
    }

    public void Init()
    {
        currentValue = 0;
        Refresh(0);
    }

    public void Refresh(double value)
    {
        counterTween?.Kill();
        var from = currentValue;
        var change = Math.Abs(value - from);
        // With maxAnimationTime at 1, a change of 4 takes 0.4 seconds and a change of 500 takes 1;
        // no change gives 0 and is written directly below.
        var duration = change > FullCountChange ? maxAnimationTime : (float)(change / FullCountChange * maxAnimationTime);
        if (duration <= 0)
        {
            counterTween = null;
            CurrentValue = value;
            return;
        }
        counterTween = Tweens.Value(0, 1, duration, t => CurrentValue = from + (value - from) * t).IgnoreTimeScale().BindTo(this);
    }

    public virtual void Set(double value)
    {
        if (text is not null) text.Text = integer ? value.ToString("F0", CultureInfo.InvariantCulture) : value.ToPostfixNotation(trailingZeros: true);
        if (refreshSize) RefreshSize();
    }

    public void Stop() => counterTween?.Kill();

    /// <summary>
    /// Only the text takes this value; currentValue keeps the point the count had reached, and the
    /// next Refresh starts from there.
    /// </summary>
    public void Stop(float value)
    {
        counterTween?.Kill();
        Set(value);
    }

    public void RefreshSize()
    {
        if (field is null || text is null) return;
        field.SizeDelta = new System.Numerics.Vector2(text.PreferredWidth + offset, field.SizeDelta.Y);
    }
}
