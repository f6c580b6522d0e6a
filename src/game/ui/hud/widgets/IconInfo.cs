using GlossAvenue.Engine;
using GlossAvenue.Engine.UI;

namespace Game.UI;

/// <summary>A layered icon: background, picture and detail sprites, or a plain colour, that layers over another.</summary>
public sealed class IconInfo
{
    public IconInfo(Sprite? icon) => Icon = icon;

    public IconInfo(Sprite? background, Sprite? icon, Sprite? details)
    {
        Background = background;
        Icon = icon;
        Details = details;
    }

    public IconInfo(Color colour)
    {
        UseColor = true;
        IconColor = colour;
    }

    public IconInfo(IconInfo other)
    {
        Background = other.Background;
        Icon = other.Icon;
        Details = other.Details;
        UseColor = other.UseColor;
        IconColor = other.IconColor;
    }

    public Sprite? Background { get; set; }

    public Sprite? Icon { get; set; }

    public Sprite? Details { get; set; }

    public bool UseColor { get; set; }

    public Color IconColor { get; set; } = Color.White;

    /// <summary>The first icon with every layer the second one sets laid over it.</summary>
    public static IconInfo operator +(IconInfo x, IconInfo y)
    {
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
