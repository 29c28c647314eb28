namespace Quorvane.Brelloway.Tools;

/// <summary>What a level is made from.</summary>
public abstract class Recipe(string name, Board board)
{
    public string Name => name;

    public Board Board => board;

    public abstract IReadOnlyList<Line> Lay(Random random);
}
