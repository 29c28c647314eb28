namespace Quorvane.Brelloway.Platform;

public static class RandomRanges
{
    /// <summary>A uniform draw between two floats.</summary>
    public static float Between(this Random random, float least, float most) =>
        float.Lerp(least, most, random.NextSingle());
}
