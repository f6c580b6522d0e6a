/*
 * Checks the number, time, angle and parsing helpers, and the screen rectangle of a UI element,
 * against worked values. The two tests that build display texts first fix the culture to en-US and
 * then open a GameRuntime, which stays current while the helpers run. CultureScope remembers the
 * culture it found and puts it back on disposal.
 */
using System.Globalization;
using System.Numerics;
using Default;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace GlossAvenue.Game.Tests;

public sealed class FormattingTests
{
    /// <summary>
    /// Suffixes start at a million and move one letter per factor of 1000. 999500 already rounds to
    /// 1000 thousands at three digits, hence "1a", while 999499.9 stays a whole number. 1e81 is 25
    /// steps past 1e6 and gives "z"; the next step carries to "ba", with "a" acting as the zero
    /// digit.
    /// </summary>
    [Theory]
    [InlineData(5.678, false, "5.68")]
    [InlineData(99.96, false, "100")]
    [InlineData(234.4, false, "234")]
    [InlineData(12345, false, "12 345")]
    [InlineData(999499.9, false, "999 500")]
    [InlineData(999500, false, "1a")]
    [InlineData(1e6, true, "1.00a")]
    [InlineData(1.234567e6, false, "1.23a")]
    [InlineData(1.23e7, false, "12.3a")]
    [InlineData(1.2e6, true, "1.20a")]
    [InlineData(1.2e8, true, "120a")]
    [InlineData(4.56e12, false, "4.56c")]
    [InlineData(1e81, false, "1z")]
    [InlineData(1e84, false, "1ba")]
    [InlineData(0, false, "0")]
    public void Postfix_notation_shows_three_digits_and_a_suffix(double x, bool trailingZeros, string expected)
    {
        using var culture = new CultureScope("en-US");
        using var game = new GameRuntime();
        Assert.Equal(expected, x.ToPostfixNotation(trailingZeros));
    }

    [Fact]
    public void Time_texts_use_the_unit_keys()
    {
        using var culture = new CultureScope("en-US");
        using var game = new GameRuntime();
        Assert.Equal("07s", Utils.SecondsToTime(7));
        Assert.Equal("59s", Utils.SecondsToTime(59));
        // The leading unit is unpadded once minutes appear, and the units after it take two
        // digits.
        Assert.Equal("1m 00s", Utils.SecondsToTime(60));
        Assert.Equal("1h 02m 05s", Utils.SecondsToTime(3725));
        Assert.Equal("01:02:05", 3725.0.ToTimeColoned());
        Assert.Equal("1Hour 2Minute 5Second", 3725.0.ToTime());
        // 90061 is one day, one hour, one minute and one second; the short form keeps the largest
        // unit alone.
        Assert.Equal("1Day", 90061.0.ToTimeShort());
        Assert.Equal("0Second", 0.0.ToTime());
    }

    [Fact]
    public void Small_operations_follow_their_rules()
    {
        // Angles wrap by whole turns: -190 + 360 = 170, 190 - 360 = -170, and 540 - 360 = 180,
        // which stays positive.
        Assert.Equal(new Vector3(170, -170, 180), Utils.NormolizedAngle(new Vector3(-190, 190, 540)));
        Assert.Equal([0, 1, 2], new[] { 9.0, 10, 999 }.Select(Utils.ToPowOf10));
        Assert.Equal([2, 3], Utils.ParseInts(["1", "2", "3"], 1));
        Assert.Empty(Utils.ParseInts(["1", "2", "3"], 2, 2));
        // A decimal comma is read as a decimal point, giving 1.5 and not 15.
        Assert.Equal([1.5f], Utils.Parse(["1,5"], 0));
        Assert.Throws<FormatException>(() => Utils.ParseDouble(["x"], 0));
    }

    [Fact]
    public void An_elements_screen_space_rectangle_is_scaled_and_placed_by_its_pivot()
    {
        using var game = new GameRuntime();
        var root = SceneObject.Create<RectTransform>("Screen");
        root.AddComponent<Canvas>();
        var rect = (RectTransform)SceneObject.Create<RectTransform>("Element", root.Transform).Transform;
        rect.Pivot = new Vector2(0.25f, 0.5f);
        rect.LocalScale = new Vector3(2, 3, 1);
        // Anchored at the centre, (540, 960), the offset (-240, -760) brings the pivot to (300,
        // 200).
        rect.Place(new Vector2(0.5f), new Vector2(100, 40), new Vector2(-240, -760));
        game.Runtime.Get<UiSystem>().LayoutNow();
        // The layout puts the pivot at (300, 200) of the 1080 x 1920 screen.
        Assert.Equal(new Vector3(300, 200, 0), rect.Position);
        // Scaling turns 100 x 40 into 200 x 120. The corner lies a pivot's share of that back: 300
        // - 0.25 * 200 = 250 and 200 - 0.5 * 120 = 140.
        Assert.Equal(new UiRect(new Vector2(250, 140), new Vector2(200, 120)), rect.GetScreenSpaceRect());
    }
}

/// <summary>Sets the thread's culture for the length of a test, as a device language would.</summary>
public sealed class CultureScope : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the old culture and not
    /// the new one.
    /// </summary>
    private readonly CultureInfo previous = CultureInfo.CurrentCulture;

    public CultureScope(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = previous;
}
