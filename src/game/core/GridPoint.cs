namespace Quorvane.Brelloway;

/// <summary>A grid coordinate, or a step between two: x runs to the right and y upwards.</summary>
public readonly record struct GridPoint(int X, int Y)
{
    public static GridPoint Zero => default;

    public static GridPoint operator +(GridPoint a, GridPoint b) => new(a.X + b.X, a.Y + b.Y);

    public static GridPoint operator -(GridPoint a, GridPoint b) => new(a.X - b.X, a.Y - b.Y);

    public static GridPoint operator *(int times, GridPoint step) => new(times * step.X, times * step.Y);

    public override string ToString() => $"({X}, {Y})";
}
