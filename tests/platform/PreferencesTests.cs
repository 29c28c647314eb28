/*
 * Checks that settings survive a restart, a damaged file, an unwritable folder and a failed save.
 * Preferences holds the values in memory and saves them through a PreferencesFile, which keeps the
 * folder to itself while open. Each test has its own temporary folder, and the Rig's log collects
 * the complaints. Preferences must be disposed before its file, because disposal makes the last
 * save.
 */
namespace Quorvane.Brelloway.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly Rig _rig = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Values_outlast_the_run_and_a_second_copy_is_refused_meanwhile()
    {
        using (var file = Open(_folder.Root))
        {
            // There is no call to Save here: leaving the block disposes this first, which writes
            // the values, and then the file.
            using var preferences = new Preferences(file);
            preferences.Write("Coins", 12);
            preferences.Write("MusicVolume", 0.3f);
            Assert.Null(PreferencesFile.TryOpen(_folder.Root, _rig.Services.Log));
        }

        using var reopened = Open(_folder.Root);
        var read = new Preferences(reopened);
        Assert.Equal(
            (12, 0.3f, 5), (read.ReadInt("Coins"), read.ReadFloat("MusicVolume", 1), read.ReadInt("Other", 5)));
        Assert.Empty(_rig.Complaints);
    }

    [Fact]
    public void A_write_without_a_save_is_kept_within_a_second()
    {
        using var game = TestGame.Playing(Boards.OneLine);

        game.Shell.AddCoins(3);
        Assert.DoesNotContain("Coins", game.Saved);

        Assert.Equal(3, game.Wait(seconds: 1).Saved["Coins"]);
    }

    /// <summary>
    /// The cases are an empty file, a cut-off object, an array, text for a number, two numbers far
    /// beyond an int, and a key that is half a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"Coins": 1""")]
    [InlineData("[1]")]
    [InlineData("""{"Coins": "many"}""")]
    [InlineData("""{"Coins": 1e30}""")]
    [InlineData("""{"Coins": 1e999}""")]
    [InlineData("""{"\ud800": 1}""")]
    public void A_damaged_file_is_kept_aside_and_the_game_starts_afresh(string content)
    {
        File.WriteAllText(_folder["preferences.json"], content);
        // The first name is taken, so the damaged file must get the next number and leave this one
        // alone.
        File.WriteAllText(_folder["preferences.damaged-1.json"], "earlier");
        using var file = Open(_folder.Root);

        Assert.Empty(file.Load());

        Assert.Contains("preferences.json", Assert.Single(_rig.Complaints));
        Assert.Equal("earlier", File.ReadAllText(_folder["preferences.damaged-1.json"]));
        Assert.Equal(content, File.ReadAllText(_folder["preferences.damaged-2.json"]));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_gets_one_warning_and_play_goes_on()
    {
        // A plain file stands where the parent folder would be, so the folder cannot be created.
        File.WriteAllText(_folder["file"], "");
        using var file = Open(_folder["file/below"]);
        var preferences = new Preferences(file);

        preferences.Write("Coins", 4);
        preferences.Save();

        Assert.Equal(4, preferences.ReadInt("Coins"));
        Assert.Single(_rig.Complaints);
    }

    [Fact]
    public void A_save_that_failed_is_made_good_on_exit()
    {
        using var file = Open(_folder.Root);
        // A folder with the name of the temporary file makes Save fail. Once it is deleted,
        // disposing of the preferences tries again.
        var obstacle = Directory.CreateDirectory(_folder["preferences.json.tmp"]);
        using (var preferences = new Preferences(file))
        {
            preferences.Write("Coins", 4);
            preferences.Save();
            obstacle.Delete();
        }

        Assert.Equal(4, file.Load()["Coins"]);
    }

    private PreferencesFile Open(string folder) =>
        Assert.IsType<PreferencesFile>(PreferencesFile.TryOpen(folder, _rig.Services.Log));
}
