using GlossAvenue.Engine;
using GlossAvenue.Engine.UI;

namespace Game.UI;

/// <summary>A layered icon: background, picture and details sprites, or a plain colour swatch; later layers laid over earlier ones with <c>+</c>.</summary>
public sealed class IconInfo
{
    public Sprite? Background;
    public Sprite? Icon;
    public Sprite? Details;
    public bool UseColor;
    public Color IconColor = Color.White;

    public IconInfo(Sprite? icon) => Icon = icon;

    public IconInfo(Sprite? background, Sprite? icon, Sprite? details)
    {
        Background = background;
        Icon = icon;
        Details = details;
    }

    public IconInfo(Color color)
    {
        UseColor = true;
        IconColor = color;
    }

    public IconInfo(IconInfo other)
    {
        ArgumentNullException.ThrowIfNull(other);
        Background = other.Background;
        Icon = other.Icon;
        Details = other.Details;
        UseColor = other.UseColor;
        IconColor = other.IconColor;
    }

    /// <summary>A copy of <paramref name="x"/> with every layer that <paramref name="y"/> sets, and its colour when it uses one.</summary>
    public static IconInfo operator +(IconInfo x, IconInfo y)
    {
        ArgumentNullException.ThrowIfNull(y);
        var sum = new IconInfo(x);
        if (y.Background is not null) sum.Background = y.Background;
        if (y.Icon is not null) sum.Icon = y.Icon;
        if (y.Details is not null) sum.Details = y.Details;
        if (y.UseColor)
        {
            sum.UseColor = true;
            sum.IconColor = y.IconColor;
        }
        return sum;
    }
}
