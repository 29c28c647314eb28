/*
 * Checks how asset files are read, from defaults for absent fields to damaged files. The folder
 * tests spoil a temporary copy of the shipped assets, load it through GameAssets.Load with a fresh
 * Rig's log, and look at what was logged or thrown. One bad file is logged and loading goes on,
 * while a missing levels or themes folder makes loading throw. The music test needs no folder,
 * because it hands altered bytes straight to AudioClip.FromOgg.
 */
namespace Quorvane.Brelloway.Tests;

public class AssetFileTests
{
    [Fact]
    public void An_absent_field_of_a_level_takes_its_default()
    {
        var level = LevelFile.Parse("""
            {"grid": {"width": 3, "origin": [-1, 0.5]}, "levelDifficulty": "VeryHard",
             "arrows": [{"path": [[0, 0], [0, 1]], "hitColor": [0, 1, 0, 1]}]}
            """);

        // Width and origin come from the text, while the height of 10 is a default, as are the 22
        // and the 10 coins in the next check.
        Assert.Equal((3, 10, new(-1, 0.5f)), (level.grid.width, level.grid.height, level.grid.origin));
        Assert.Equal((22, 10, LevelDifficulty.VeryHard), (level.camSize, level.coinsEarned, level.levelDifficulty));
        Assert.Equal([new(0, 0), new(0, 1)], level.arrows?[0]?.path);
        Assert.Equal((Color.Black, new Color(0, 1, 0)), (level.arrows?[0]?.lineColor, level.arrows?[0]?.hitColor));
    }

    [Theory]
    [InlineData(
        "levels/002.json", "{\n\"arrows\": [{\"path\": [[0, 1.5]]}]}", "line 2: a path point needs two integers")]
    [InlineData("levels/002.json", """{"grid": {"wid""", "cut short")]
    [InlineData("levels/002.json", """{"grid": {"width": "wide"}}""", "grid.width holds the wrong kind")]
    [InlineData("levels/002.json", """{"grid": null}""", "grid holds the wrong kind")]
    [InlineData("levels/002.json", """{"grid": {"width": 2000000000, "height": 2000000000}}""", "dots at most")]
    [InlineData("levels/002.json", """{"camSize": 1e999}""", "must lie between")]
    [InlineData("levels/002.json", """{"coinsEarned": -5}""", "coinsEarned")]
    [InlineData("levels/002.json", """{"arrows": [{"path": [[9, 0], [10, 0]]}]}""", "no line lies on the board")]
    [InlineData("levels/002.json", """{"arrows": [{"path": [[1, 1], [1, 1]]}]}""", "never leave")]
    [InlineData("themes/neon.json", "[]", "one object")]
    [InlineData("themes/neon.json", """{"colors": [[2, 0, 0, 1]]}""", "from 0 to 1")]
    [InlineData("themes/neon.json", """{"arrowPrefab": {"stroke": [{"dash": [0, 0]}]}}""", "out of range")]
    [InlineData("art/themes/neon/dot.svg", null, "missing")]
    [InlineData("art/ui/gear.svg", "<svg", "not valid SVG")]
    [InlineData("art/ui/gear.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="1e30" height="0"/>""", "")]
    [InlineData("audio/arrow.ogg", "noise", "not an Ogg file")]
    [InlineData("audio/music1.ogg", "OggS, and no more", "cut short")]
    [InlineData("audio/block.ogg", null, "missing")]
    public void A_damaged_file_is_named_with_the_reason_and_the_game_goes_on(
        string file, string? content, string reason)
    {
        using var folder = TempFolder.CopyOf(GameAssets.ShippedFolder);
        File.Delete(folder[file]);
        if (content is not null)
            File.WriteAllText(folder[file], content);
        var rig = new Rig();

        var assets = GameAssets.Load(folder.Root, rig.Services.Log);

        Assert.Contains($"] {file}: ", rig.Complaints[0]);
        Assert.Contains(reason, rig.Complaints[0]);
        // This game has a log of its own, so the complaints checked at the end hold nothing from
        // loading, only what play and painting add.
        using var game = new TestGame(assets.Levels, assets: assets).Click("Play").Win();
        using var shots = new Screenshots();
        shots.Take(game.Scene).Dispose();
        Assert.Equal(LevelState.Completed, game.State);
        Assert.Empty(game.Complaints);
    }

    [Fact]
    public void Music_with_a_page_cut_out_or_a_byte_changed_is_refused_when_it_is_loaded()
    {
        byte[] whole = File.ReadAllBytes(Path.Combine(GameAssets.ShippedFolder, "audio/music1.ogg"));
        int PageAfter(int at) => at + whole.AsSpan(at).IndexOf("OggS"u8);
        int page = PageAfter(whole.Length / 2);
        // With page markers at 100 and 180, bytes 100 to 179 are dropped; searching from page + 1
        // steps over the marker already found. The result is a copy, so the byte changed next
        // leaves it alone and each array has one fault.
        byte[] cut = [.. whole[..page], .. whole[PageAfter(page + 1)..]];
        whole[page + 500] ^= 1;

        Assert.All([cut, whole], file => Assert.Throws<InvalidDataException>(() => AudioClip.FromOgg("music", file)));
    }

    [Theory]
    [InlineData("levels", "No level")]
    [InlineData("themes", "No theme")]
    public void With_nothing_left_to_play_with_loading_says_so(string subfolder, string message)
    {
        using var folder = TempFolder.CopyOf(GameAssets.ShippedFolder);
        Directory.Delete(folder[subfolder], recursive: true);

        var error = Assert.Throws<InvalidDataException>(() => GameAssets.Load(folder.Root, new Rig().Services.Log));

        Assert.StartsWith(message, error.Message);
    }
}
