using System.Numerics;
using GlossAvenue.Engine;

namespace GlossAvenue.Content.Cities;

/// <summary>A city's light: where its sun stands, the sun's colour, and the ambient's sky and ground.</summary>
public sealed record CityLight(Vector3 SunAngles, Color Sun, Color Sky, Color Ground)
{
    /// <summary>The small town's warm afternoon.</summary>
    public static readonly CityLight Afternoon = new(new Vector3(50f, 20f, 0f), new Color(1f, 0.94f, 0.84f), new Color(0.52f, 0.53f, 0.62f), new Color(0.42f, 0.36f, 0.34f));

    /// <summary>The seaside's high late-morning sun, whiter and from the sea, with a bright blue sky and sand thrown back from below.</summary>
    /// <summary>The downtown's dusk: a low rose-gold sun from the west under a violet sky, the streets throwing back a warm glow.</summary>
    public static readonly CityLight Dusk = new(new Vector3(28f, 60f, 0f), new Color(1f, 0.72f, 0.55f), new Color(0.46f, 0.42f, 0.62f), new Color(0.44f, 0.32f, 0.3f));

    public static readonly CityLight SeaBreeze = new(new Vector3(58f, -25f, 0f), new Color(1f, 0.98f, 0.93f), new Color(0.5f, 0.6f, 0.72f), new Color(0.5f, 0.44f, 0.36f));
}
