/*
 * Reads one theme file into a ThemeData, or throws InvalidDataException with the reason.
 * AssetJson.Parse fills a ThemeFile and its nested forms, whose initialisers supply what the JSON
 * leaves out. Read then checks the ranges and loads the named pictures, and a single failure gives
 * up the whole theme. GameAssets.ReadThemes runs it inside AssetFolder.Try, which turns that
 * exception into a warning and skips the theme.
 */
namespace Quorvane.Brelloway;

/// <summary>The JSON form of a <see cref="ThemeData"/>: sprites are paths within the art folder.</summary>
internal sealed class ThemeFile
{
    private static readonly ThemeData Defaults = new();

    public string themeName { get; set; } = Defaults.themeName;
    public string? themeIcon { get; set; }
    public LineForm? arrowPrefab { get; set; }
    public bool haveDifferentColors { get; set; }
    public List<Color> colors { get; set; } = [];
    public SkyForm? skyboxMaterial { get; set; }
    public string? gridIcon { get; set; }
    public string? background { get; set; }
    public int price { get; set; } = Defaults.price;

    /// <exception cref="InvalidDataException">The theme can't be used; the message says why.</exception>
    public static ThemeData Read(AssetFolder folder, string path)
    {
        var file = AssetJson.Parse(folder.ReadText(path), AssetJson.Default.ThemeFile);
        Require(file.price >= 0, "price must not be negative");
        // The theme is given its bare file name, so themes/ocean.json passes "ocean".
        return new(Path.GetFileNameWithoutExtension(path))
        {
            themeName = file.themeName,
            themeIcon = SpriteAt(file.themeIcon),
            arrowPrefab = file.arrowPrefab is { } line
                ? LineTemplate.Create(SpriteAt(line.head), line.HeadSize(), line.stroke.ConvertAll(LayerForm.ToLayer))
                : null,
            haveDifferentColors = file.haveDifferentColors,
            colors = file.colors,
            skyboxMaterial = file.skyboxMaterial is { } sky ? new(sky.top, sky.bottom) : null,
            gridIcon = SpriteAt(file.gridIcon),
            background = SpriteAt(file.background),
            price = file.price,
        };

        Sprite? SpriteAt(string? art)
        {
            // Naming no picture is allowed, but a named one that can't be read fails the theme
            // below.
            if (art is null)
                return null;

            // The file system calls answer a null character with an ArgumentException, which
            // AssetFolder.Try doesn't catch, so it would end the whole load and not just this
            // theme.
            Require(!art.Contains('\0'), "a picture's path holds a forbidden character");
            // TryRead has already logged why the picture failed, so a bad picture gives two
            // warnings: that one, and the one for the skipped theme.
            return Art.TryRead(folder, art) ?? throw new InvalidDataException($"it needs art/{art}");
        }
    }

    private static void Require(bool holds, string complaint)
    {
        if (!holds)
            throw new InvalidDataException(complaint);
    }

    internal sealed class SkyForm
    {
        public Color top { get; set; } = Color.Black;
        public Color bottom { get; set; } = Color.Black;
    }

    /// <summary>The look of a theme's lines. Lengths are in cells.</summary>
    internal sealed class LineForm
    {
        public string? head { get; set; }
        public float headSize { get; set; } = LineTemplate.PlainHeadSize;
        /// <summary>
        /// An absent stroke means one default layer, while an empty list means no layers. A null
        /// entry gets through parsing and is refused in ToLayer.
        /// </summary>
        public List<LayerForm?> stroke { get; set; } = [new()];

        public float HeadSize()
        {
            Require(headSize is > 0 and <= 2, "headSize must lie between 0 and 2");
            return headSize;
        }
    }

    internal sealed class LayerForm
    {
        private const float ShortestGap = 0.05f;

        public float width { get; set; } = LineTemplate.PlainStrokeWidth;
        public float tone { get; set; }
        public float opacity { get; set; } = 1;
        public Vector2? dash { get; set; }

        /// <summary>
        /// The width changes from cells to a share of LineTemplate.Width, and the dash is passed on
        /// as written. A null form matches no pattern and so throws too. A dash of 0.3 and 0.05 is
        /// accepted, but one of 0.3 and 0.04 has too short a gap.
        /// </summary>
        public static StrokeLayer ToLayer(LayerForm? form) =>
            form is { width: > 0 and <= 1, tone: >= -1 and <= 1, opacity: >= 0 and <= 1 }
                and { dash: null or { X: > 0, Y: >= ShortestGap } }
                ? new(form.width / LineTemplate.Width, form.tone, form.opacity, form.dash)
                : throw new InvalidDataException("a stroke's width, tone, opacity or dash is out of range");
    }
}
