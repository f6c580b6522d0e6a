using GlossAvenue.Engine;

namespace GlossAvenue.Content.World;

/// <summary>The colours and sizes of the world's floating feedback, kept together so the effects read as one family.</summary>
public static class EffectLooks
{
    public static readonly Color MoneyGold = Color.FromHex("#FFD54A");
    public static readonly Color MoneyRim = Color.FromHex("#7A4A12");
    public static readonly Color SparkleGold = Color.FromHex("#FFE08A");
    public static readonly Color SparkleWhite = Color.FromHex("#FFFFFF");

    /// <summary>Pairs of confetti colours; each emitter mixes within its pair.</summary>
    public static readonly (Color, Color)[] ConfettiPairs =
    [
        (Color.FromHex("#F0609B"), Color.FromHex("#FFB3CF")),
        (Color.FromHex("#A77BFF"), Color.FromHex("#7FD8B0")),
        (Color.FromHex("#FFC83D"), Color.FromHex("#3FA9F5")),
    ];

    /// <summary>World labels are laid out in canvas units of a centimetre.</summary>
    public const float WorldLabelScale = 0.01f;

    /// <summary>How far, in metres, a world label's face stands out towards the camera from its point.</summary>
    public const float WorldLabelLift = 4;

    public const float WorldLabelFont = 76;
    public const float WorldLabelIcon = 80;

    public const float ScreenLabelFont = 54;
    public const float ScreenLabelIcon = 60;

    public const float CoinSize = 72;
}
