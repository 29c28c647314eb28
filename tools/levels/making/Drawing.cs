namespace Quorvane.Brelloway.Tools;

/// <summary>
/// A board drawn as text, a mark for each dot. <c>.</c> is empty and <c>#</c> is part of a picture. A line is a run of
/// <c>^ &gt; v &lt;</c>, each pointing at the next dot, that ends in one of the heads <c>U R D L</c>.
/// </summary>
public sealed class Drawing(string text)
{
    // Both in the order of Board.Directions.
    private const string BodyMarks = "^>v<";
    private const string HeadMarks = "URDL";

    private readonly string[] rows = text.Replace(" ", "").Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    public Board Board => new(rows[0].Length, rows.Length);

    public char this[GridPoint dot] => Board.Contains(dot) ? rows[^(dot.Y + 1)][dot.X] : '.';

    /// <summary>Reads one of the tool's own drawings: "Paw print" is <c>paw-print.txt</c>.</summary>
    public static Drawing Load(string name)
    {
        string file = name.ToLowerInvariant().Replace(' ', '-');
        using var reader = new StreamReader(
            typeof(Drawing).Assembly.GetManifestResourceStream($"drawings/{file}")
            ?? throw new FileNotFoundException($"There is no drawing {file}.txt."));
        return new(reader.ReadToEnd());
    }

    /// <summary>The drawn lines, in the reading order of their heads.</summary>
    public List<Line> Lines() => [.. Board.Dots().Where(dot => HeadMarks.Contains(this[dot])).Select(LineTo)];

    private Line LineTo(GridPoint head)
    {
        List<GridPoint> dots = [head];
        while (DotLeadingTo(dots[0]) is { } behind)
            dots.Insert(0, behind);
        return new(dots);
    }

    private GridPoint? DotLeadingTo(GridPoint dot)
    {
        foreach (var (mark, step) in BodyMarks.Zip(Board.Directions))
        {
            if (this[dot - step] == mark)
                return dot - step;
        }

        return null;
    }
}
