using GlossAvenue.Engine;
using GlossAvenue.Engine.UI;

namespace GlossAvenue.Content.Art.Icons;

/// <summary>The icons as sprites: each painted once, on first use, into the shared interface atlas.</summary>
public static class Icons
{
    public const string Prefix = "icon/";

    public static Sprite Get(string name)
    {
        var atlas = Runtime.Current.Get<SpriteAtlas>();
        if (atlas.Find(Prefix + name) is { } sprite) return sprite;
        var recipe = IconSet.Find(name) ?? throw new ArgumentException($"No icon is named {name}", nameof(name));
        using var bitmap = IconPainter.Paint(recipe);
        return atlas.Add(Prefix + name, bitmap);
    }
}
