namespace Quorvane.Brelloway.Tests;

/// <summary>Boards that many tests share.</summary>
internal static class Boards
{
    /// <summary>One tap on 'a' wins.</summary>
    public const string OneLine = "a A .";

    /// <summary>'a' moves one cell and is then blocked by 'b', which is free.</summary>
    public const string Blocked = """
        a a A . B
        . . . . b
        """;
}
