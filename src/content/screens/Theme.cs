using GlossAvenue.Engine;
using GlossAvenue.Engine.UI;

namespace GlossAvenue.Content.Screens;

/// <summary>Every colour, radius, spacing and text size of the interface, in reference pixels of the 1080 x 1920 canvas.</summary>
public static class Theme
{
    // Colours by role.
    public static readonly Color Brand = Color.FromHex("#F0609B");
    public static readonly Color BrandDark = Color.FromHex("#C94280");
    public static readonly Color Card = Color.FromHex("#FFF8F3");
    public static readonly Color CardInset = Color.FromHex("#F6E9EC");
    public static readonly Color Confirm = Color.FromHex("#4CC46B");
    public static readonly Color ConfirmLip = Color.FromHex("#2F9A4D");
    public static readonly Color Video = Color.FromHex("#3FA9F5");
    public static readonly Color VideoLip = Color.FromHex("#2380C9");
    public static readonly Color Plain = Color.FromHex("#FFFFFF");
    public static readonly Color PlainLip = Color.FromHex("#D8C8DC");
    public static readonly Color Warning = Color.FromHex("#F2594B");
    public static readonly Color WarningLip = Color.FromHex("#C23A2E");
    public static readonly Color Coins = Color.FromHex("#FFC83D");
    public static readonly Color Crystals = Color.FromHex("#A77BFF");
    public static readonly Color CrystalsLip = Color.FromHex("#7E55D9");
    public static readonly Color IncomeBand = Color.FromHex("#FFE7A3");
    public static readonly Color Text = Color.FromHex("#4A3153");
    public static readonly Color QuietText = Color.FromHex("#8A7592");
    public static readonly Color OnColour = Color.FromHex("#FFFFFF");
    public static readonly Color Disabled = Color.FromHex("#CFC6D2");
    public static readonly Color DisabledLip = Color.FromHex("#ADA2B2");
    public static readonly Color Shadow = new(0.29f, 0.12f, 0.27f, 0.30f);
    public static readonly Color TextShade = new(0.29f, 0.12f, 0.27f, 0.35f);
    public static readonly Color Dim = new(0.20f, 0.10f, 0.22f, 0.42f);
    public static readonly Color Highlight = new(1f, 1f, 1f, 0.2f);
    public static readonly Color Track = Color.FromHex("#EADDE6");
    public static readonly Color NoteFill = Color.FromHex("#4A3153");

    // Corner radii.
    public const float CardRadius = 56;
    public const float HeaderRadius = 56;
    public const float ButtonRadius = 40;
    public const float SmallRadius = 24;
    public const float PillRadius = 999;

    // Spacing.
    public const float Gap = 24;
    public const float Padding = 48;
    public const float CardWidth = 900;
    public const float CardMargin = 90;
    public const float HeaderHeight = 150;
    public const float ButtonHeight = 150;
    public const float SmallButtonHeight = 110;
    public const float ButtonLip = 14;
    public const float CloseSize = 118;
    public const float ShadowDrop = 18;
    public const float ShadowSpread = 36;
    public const float RowHeight = 150;
    public const float TabHeight = 120;
    public const float ProgressHeight = 52;
    public const float BadgeSize = 64;
    public const float MedallionSize = 220;
    public const float IconSize = 80;
    public const float PriceWidth = 250;
    public const float NoteWidth = 660;
    public const float NoteTail = 44;

    // The tutorials' widgets.
    public const float HandSize = 250;
    public const float MascotSize = 150;
    /// <summary>Where a speech bubble hangs from, just under the money at the top; it grows down towards the middle.</summary>
    public const float BubbleTop = 225;
    /// <summary>A speech bubble fits between the HUD's edge lanes, so it never hides the buttons it talks about.</summary>
    public const float BubbleWidth = 620;
    /// <summary>How far short of a control the pointing fingertip stops, so the hand never lies over its label or price.</summary>
    public const float HandClearance = 6;
    public const float ChiefTextHeight = 260;
    /// <summary>Interface units per metre of a note pinned in the world, and the texture pixels its words get per unit.</summary>
    public const float NoteUnitsPerMetre = 160;
    public const float NotePixelsPerUnit = 1.5f;

    // Text sizes; the smallest stays above 11 px on a 540 x 960 window.
    public const float TitleText = 64;
    public const float HeadingText = 52;
    public const float BodyText = 46;
    public const float ButtonText = 52;
    public const float SmallText = 36;
    public const float TinyText = 28;
    /// <summary>No label shrinks below this to fit: 12 px on a 540 x 960 window.</summary>
    public const float MinimumText = 24;

    /// <summary>How long a popup takes to come in and to go.</summary>
    public const float ShowSeconds = 0.38f;
    public const float HideSeconds = 0.2f;
    public const float FadeSeconds = 0.18f;

    public static readonly TextStyle Title = new(TitleText, FontWeight.Bold, OnColour, Alignment.Center);
    public static readonly TextStyle Heading = new(HeadingText, FontWeight.Bold, Text, Alignment.Center);
    public static readonly TextStyle Body = new(BodyText, FontWeight.SemiBold, Text, Alignment.Center);
    public static readonly TextStyle Quiet = new(SmallText, FontWeight.Medium, QuietText, Alignment.Center);
    public static readonly TextStyle ButtonLabel = new(ButtonText, FontWeight.Bold, OnColour, Alignment.Center);
    public static readonly TextStyle PlainButtonLabel = new(ButtonText, FontWeight.Bold, Text, Alignment.Center);
    public static readonly TextStyle Note = new(SmallText, FontWeight.SemiBold, OnColour, Alignment.Center);
    public static readonly TextStyle Speech = new(BodyText, FontWeight.SemiBold, Text, Alignment.Left);
    public static readonly TextStyle BadgeLabel = new(TinyText, FontWeight.Bold, OnColour, Alignment.Center);

    /// <summary>The face of a button: its colour, the darker lip under it, and the colour of its words.</summary>
    public readonly record struct ButtonStyle(Color Face, Color Lip, TextStyle Label);

    public static readonly ButtonStyle ConfirmButton = new(Confirm, ConfirmLip, ButtonLabel);
    public static readonly ButtonStyle VideoButton = new(Video, VideoLip, ButtonLabel);
    public static readonly ButtonStyle PlainButton = new(Plain, PlainLip, PlainButtonLabel);
    public static readonly ButtonStyle CrystalButton = new(Crystals, CrystalsLip, ButtonLabel);
    public static readonly ButtonStyle WarningButton = new(Warning, WarningLip, ButtonLabel);
    public static readonly ButtonStyle DisabledButton = new(Disabled, DisabledLip, ButtonLabel);
}

/// <summary>A text size, weight, colour and alignment that labels take together.</summary>
public readonly record struct TextStyle(float Size, FontWeight Weight, Color Color, Alignment Alignment);
