using GlossAvenue.Content.Art.Icons;
using GlossAvenue.Engine;
using GlossAvenue.Engine.UI;

namespace GlossAvenue.Content.Screens.Tutorial;

/// <summary>The pointing hand's picture: the house-style icon painted large, since the hand is the biggest icon on screen.</summary>
public static class KitHand
{
    public const string SpriteName = "tutorial/hand";
    private const int Pixels = 256;

    /// <summary>Where the fingertip is on the picture, as a fraction of its width and height from the bottom left.</summary>
    public static readonly System.Numerics.Vector2 Tip = new((8.9f + 2.2f) / 28.4f, 1 - (1.2f - 1.15f + 2.2f) / 28.4f);

    public static Sprite Sprite()
    {
        var atlas = Runtime.Current.Get<SpriteAtlas>();
        if (atlas.Find(SpriteName) is { } made) return made;
        using var bitmap = IconPainter.Paint(IconSet.Find("hand")!, Pixels);
        return atlas.Add(SpriteName, bitmap);
    }
}
