using System.Numerics;
using GlossAvenue.Engine.UI;
using static GlossAvenue.Content.Screens.Kit;

namespace GlossAvenue.Content.Screens.Shop.Popups;

/// <summary>A brand disc pinned under a medallion's right side, lettered large: the prestige level, the x2 of doubled coins.</summary>
internal static class PinnedDisc
{
    /// <summary>Pins the disc to the medallion and gives its lettering; the disc is the lettering's parent.</summary>
    public static TextLabel Pin(RectTransform medal, float width, string text, string name)
    {
        var disc = Panel(Theme.Brand, 50, name + "Disc");
        disc.Rect().Place(new Vector2(0.5f, 0), new Vector2(width, 100), new Vector2(80, 30));
        Ignore(disc).Transform.SetParent(medal, keepWorld: false);
        var lettering = Lettering(new TextStyle(Theme.HeadingText, FontWeight.Bold, Theme.OnColour, Alignment.Center), Theme.BrandDark, text, name);
        lettering.Wrap = false;
        lettering.Rect().Fill();
        lettering.Transform.SetParent(disc.Transform, keepWorld: false);
        return lettering;
    }
}
