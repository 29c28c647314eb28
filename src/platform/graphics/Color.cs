using SkiaSharp;

namespace Quorvane.Brelloway.Platform;

/// <summary>An sRGB colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Red => new(1, 0, 0);

    /// <summary>An opaque colour from its 0xRRGGBB form.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t),
        float.Lerp(from.A, to.A, t));

    public Color Faded(float opacity) => this with { A = A * opacity };

    /// <summary>Moves towards white for a positive amount and towards black for a negative one.</summary>
    public Color Toned(float amount) => Lerp(this, (amount > 0 ? White : Black) with { A = A }, Math.Abs(amount));

    /// <summary>The contrast ratio of two opaque colours, from 1 (the same) to 21 (black on white).</summary>
    public float ContrastWith(Color other)
    {
        float mine = Luminance() + 0.05f, theirs = other.Luminance() + 0.05f;
        return Math.Max(mine, theirs) / Math.Min(mine, theirs);
    }

    internal SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    private float Luminance() => 0.2126f * Linear(R) + 0.7152f * Linear(G) + 0.0722f * Linear(B);

    private static float Linear(float channel) =>
        channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
