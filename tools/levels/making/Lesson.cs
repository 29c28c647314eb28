namespace Quorvane.Brelloway.Tools;

/// <summary>A level whose every line is drawn by hand.</summary>
public sealed class Lesson(string name, Drawing drawing) : Recipe(name, drawing.Board)
{
    public Lesson(string name) : this(name, Drawing.Load(name))
    {
    }

    public override IReadOnlyList<Line> Lay(Random random) => drawing.Lines();
}
