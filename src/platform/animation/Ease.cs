namespace Quorvane.Brelloway.Platform;

/// <summary>Curves over a progress from 0 to 1.</summary>
public static class Ease
{
    /// <summary>The progress through a stretch of a longer motion: 0 before it and 1 after.</summary>
    public static float Within(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);

    public static float Out(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Runs a little past 1 and settles back on it.</summary>
    public static float Overshoot(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);

    /// <summary>Rises softly from 0 to 1 and falls back to 0.</summary>
    public static float ThereAndBack(float t) => (1 - float.CosPi(2 * t)) / 2;
}
