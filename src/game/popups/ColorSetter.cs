using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Game.Popups;

/// <summary>Switches groups of graphics between named colour sets, such as a row's "default" and "locked" looks.</summary>
public class ColorSetter : Behaviour
{
    public GraphicsGroup[] graphicsGroups = [];
    public ColorSet[] sets = [];

    /// <summary>The first set of the key, ignoring case; an unknown key changes nothing.</summary>
    public void Set(string key)
    {
        foreach (var set in sets)
        {
            if (!string.Equals(set.Key, key, StringComparison.OrdinalIgnoreCase)) continue;
            Set(set.Colors);
            return;
        }
    }

    /// <summary>Group i takes colour i; groups without a colour keep theirs.</summary>
    public void Set(Color[] colors)
    {
        for (var i = 0; i < Math.Min(colors.Length, graphicsGroups.Length); i++)
            foreach (var graphic in graphicsGroups[i].Graphics)
                if (graphic is not null) graphic.Color = colors[i];
    }

    /// <summary>Graphics that always take the same colour.</summary>
    public sealed class GraphicsGroup
    {
        public Graphic?[] Graphics = [];
    }

    /// <summary>A named colour per group.</summary>
    public sealed class ColorSet
    {
        public string Key = "";
        public Color[] Colors = [];
    }
}
