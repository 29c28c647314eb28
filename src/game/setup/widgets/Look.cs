namespace Quorvane.Brelloway;

internal sealed record TextStyle(float Size, FontWeight Weight);

internal sealed record ButtonStyle(Color Face, Color Content);

/// <summary>The colours, type and measures that all screens share. Lengths are layout units.</summary>
internal static class Look
{
    public const float Gap = 16;
    public const float Padding = 36;
    public const float CardRadius = 32;

    /// <summary>The width of a card's contents, and of a full-width button.</summary>
    public const float ColumnWidth = 448;

    /// <summary>Two bars leave the middle three quarters of the height to the board.</summary>
    public const float BarHeight = 112;

    public const float ButtonHeight = 76;
    public const float RoundButtonSize = 64;
    public const float GlyphSize = 36;

    public static readonly Color Ink = Color.Hex(0x17132E);
    public static readonly Color SoftInk = Color.Hex(0x57506E);
    public static readonly Color Slate = Color.Hex(0x38325E);
    public static readonly Color Cream = Color.Hex(0xFFF8EC);
    public static readonly Color Sand = Color.Hex(0xEFE4D0);
    public static readonly Color Mist = Color.Hex(0xD3CEEE);
    public static readonly Color Amber = Color.Hex(0xFFC23D);
    public static readonly Color Violet = Color.Hex(0x5B4BD5);
    public static readonly Color Coral = Color.Hex(0xFF5D73);
    public static readonly Color Mint = Color.Hex(0x3DDC97);
    public static readonly Color Azure = Color.Hex(0x5CC8FF);

    public static readonly Color Bar = Ink.Faded(0.96f);
    public static readonly Color Scrim = Ink.Faded(0.6f);
    public static readonly Color Shadow = Color.Black.Faded(0.28f);

    public static readonly TextStyle Title = new(44, FontWeight.Heavy);
    public static readonly TextStyle Strong = new(30, FontWeight.Heavy);
    public static readonly TextStyle Compact = new(25, FontWeight.Heavy);
    public static readonly TextStyle Body = new(23, FontWeight.Regular);
    public static readonly TextStyle Badge = new(20, FontWeight.Heavy);

    public static readonly ButtonStyle Primary = new(Amber, Ink);
    public static readonly ButtonStyle Secondary = new(Violet, Color.White);
    public static readonly ButtonStyle Quiet = new(Sand, Ink);
    public static readonly ButtonStyle Disabled = new(Color.Hex(0xE2DFE0), Color.Hex(0x625D6E));

    /// <summary>Ink or white, whichever stands out more against a colour.</summary>
    public static Color Against(Color color) =>
        color.ContrastWith(Ink) > color.ContrastWith(Color.White) ? Ink : Color.White;
}
