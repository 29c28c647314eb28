/*
 * Packs line numbers into one BigInteger, so set operations are bitwise and no highest number need
 * be fixed.
 */
namespace Quorvane.Brelloway.Tools;

/// <summary>An immutable set of line numbers, a bit for each.</summary>
internal readonly record struct LineSet(BigInteger Bits)
{
    public static LineSet Empty => default;

    public bool IsEmpty => Bits.IsZero;

    public static LineSet Of(int line) => new(BigInteger.One << line);

    public static LineSet operator |(LineSet a, LineSet b) => new(a.Bits | b.Bits);

    public static LineSet operator &(LineSet a, LineSet b) => new(a.Bits & b.Bits);

    /// <summary>
    /// The complement has endless ones above its top bit, so higher members of a survive.
    /// </summary>
    public static LineSet operator -(LineSet a, LineSet b) => new(a.Bits & ~b.Bits);

    public bool Contains(int line) => !(this & Of(line)).IsEmpty;

    /// <summary>
    /// The highest number held: Of(5) is 32, six bits long, which gives 5.
    /// </summary>
    public int Last() => (int)Bits.GetBitLength() - 1;
}
