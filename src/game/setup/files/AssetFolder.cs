namespace Quorvane.Brelloway;

/// <summary>The folder of assets. A file that can't be used costs one warning, which names it and the reason.</summary>
internal sealed class AssetFolder(string root, Log log)
{
    /// <summary>The JSON files of a subfolder in name order, as paths within the assets.</summary>
    public List<string> JsonFilesIn(string subfolder)
    {
        try
        {
            return [.. Directory.EnumerateFiles(Path.Combine(root, subfolder), "*.json")
                .Select(path => $"{subfolder}/{Path.GetFileName(path)}")
                .Order(StringComparer.Ordinal)];
        }
        catch (Exception error) when (ReasonFor(error) is { } reason)
        {
            log.Warning($"[{nameof(AssetFolder)}] {subfolder}: {reason}.");
            return [];
        }
    }

    public string ReadText(string file) => File.ReadAllText(Path.Combine(root, file));

    public byte[] ReadBytes(string file) => File.ReadAllBytes(Path.Combine(root, file));

    /// <summary>Runs <paramref name="read"/>; when that fails for the file's fault, warns and gives none.</summary>
    public T? Try<T>(Func<T> read, string reader, string file, string outcome) where T : class
    {
        try
        {
            return read();
        }
        catch (Exception error) when (ReasonFor(error) is { } reason)
        {
            log.Warning($"[{reader}] {file}: {reason}. {outcome}");
            return null;
        }
    }

    private static string? ReasonFor(Exception error) => error switch
    {
        FileNotFoundException or DirectoryNotFoundException => "it is missing",
        InvalidDataException or IOException or UnauthorizedAccessException => error.Message.TrimEnd('.'),
        _ => null,
    };
}
