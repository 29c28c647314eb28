/*
 * Gives a test a folder of its own to damage: CopyOf fills it from a source folder, and Dispose
 * deletes it with all its contents.
 */
namespace Quorvane.Brelloway.Tests;

internal sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("brelloway-").FullName;

    public string this[string file] => Path.Combine(Root, file);

    public static TempFolder CopyOf(string source)
    {
        var folder = new TempFolder();
        foreach (string file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(folder[Path.GetRelativePath(source, file)]);
            // File.Copy does not create folders, so the subfolder must exist first.
            copy.Directory?.Create();
            File.Copy(file, copy.FullName);
        }

        return folder;
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
