/*
 * Builds the JSON by hand from a LevelAsset, which keeps each arrow's path on a single line.
 * Arrows keep the asset's order.
 */
namespace Quorvane.Brelloway.Tools;

/// <summary>Writes a level's file, one arrow to a line of text.</summary>
public static class LevelText
{
    /// <summary>
    /// Pads to three digits: 7 gives 007.json.
    /// </summary>
    public static string FileName(int number) => $"{number:000}.json";

    public static string Of(LevelAsset level)
    {
        var grid = level.grid;
        string size = $"\"width\": {grid.width}, \"height\": {grid.height}";
        // The four leading spaces are needed, since the raw string below strips indentation from
        // its own text but not from inserted values.
        var arrows = Line.AllOf(level).Select(line => $"    {{\"path\": [{Dots(line)}]}}");
        // With two dollar signs, double braces insert a value and a single one is literal, so
        // three in a row print a brace and then the size. The blank last line ends the file with a
        // newline.
        return $$"""
            {
              "levelName": "{{level.levelName}}",
              "grid": {{{size}}, "spacing": {{grid.spacing}}, "origin": [{{grid.origin.X}}, {{grid.origin.Y}}]},
              "camSize": {{level.camSize}},
              "arrowCount": {{level.arrowCount}},
              "dotsCount": {{level.dotsCount}},
              "totalPathPoints": {{level.totalPathPoints}},
              "coinsEarned": {{level.coinsEarned}},
              "levelDifficulty": "{{level.levelDifficulty}}",
              "arrows": [
            {{string.Join(",\n", arrows)}}
              ]
            }

            """;
    }

    private static string Dots(Line line) => string.Join(",", line.Dots.Select(dot => $"[{dot.X},{dot.Y}]"));
}
