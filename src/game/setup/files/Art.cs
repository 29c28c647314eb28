using System.Text.Json;

namespace Quorvane.Brelloway;

/// <summary>The pictures of the screens. <c>HeartEmpty</c> is the file <c>art/ui/heart-empty.svg</c>.</summary>
public enum Picture
{
    // White glyphs, to be tinted.
    Check, Close, Gear, Home, Music, Next, Pencil, Play, Shop, Sound, Video, Zoom,

    // In their own colours.
    Bulb, Coin, Defeat, Grid, Hand, Heart, HeartBroken, HeartEmpty, Icon, Star, Trophy, Wordmark,
}

/// <summary>The screens' pictures, read once. One that can't be read shows as a blank.</summary>
public sealed class Art
{
    private readonly Sprite[] _sprites;

    internal Art(AssetFolder folder)
    {
        var reading = Array.ConvertAll(Enum.GetValues<Picture>(), picture =>
            Task.Run(() => TryRead(folder, $"ui/{JsonNamingPolicy.KebabCaseLower.ConvertName($"{picture}")}.svg")));
        _sprites = Array.ConvertAll(reading, task => task.Result ?? Sprite.Blank);
    }

    public Sprite this[Picture picture] => _sprites[(int)picture];

    /// <param name="path">Within the art folder.</param>
    internal static Sprite? TryRead(AssetFolder folder, string path) => folder.Try(
        () => Sprite.FromSvg(folder.ReadText($"art/{path}")), nameof(Art), $"art/{path}", "Picture left out.");
}
