namespace Quorvane.Brelloway.Tools;

/// <summary>One bar of three beats, written as six eighths.</summary>
/// <param name="Chord">The bass note, then three notes above it, from low to high.</param>
/// <param name="Melody">For each eighth a note, <c>.</c> to hold the note before it, or <c>-</c> to rest.</param>
internal sealed record Bar(string Chord, string Melody)
{
    public const int Eighths = 6;

    public string Root => Words(Chord)[0];

    public string[] Voicing => Words(Chord)[1..];

    /// <summary>The melody's notes, with their starts and lengths in eighths.</summary>
    public IEnumerable<(string Note, int Start, int Length)> Notes()
    {
        var words = Words(Melody);
        if (words.Length != Eighths)
            throw new FormatException($"The bar '{Melody}' needs {Eighths} eighths.");

        return words.Index()
            .Where(word => word.Item is not ("." or "-"))
            .Select(note => (note.Item, note.Index, 1 + words[(note.Index + 1)..].TakeWhile(w => w == ".").Count()));
    }

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
