namespace Quorvane.Brelloway;

/// <summary>
/// The words that screens are written in. A widget is made under <paramref name="home"/> and stays there until another
/// takes it in, so screens lie over each other in the order in which they are built.
/// </summary>
internal abstract partial class Screen(SceneObject home, Art art)
{
    protected Art Art => art;

    protected RectangleTransform Group(string name, float width = 0, float height = 0) =>
        home.CreateChild(name).Add(new RectangleTransform { Size = new(width, height) });

    /// <summary>A group that fills its parent.</summary>
    protected RectangleTransform Layer(string name) => Group(name).Stretched();

    protected Image Box(float width, float height, Color color, float radius = 0) =>
        Group("Box", width, height).Owner.Add(new Image { Color = color, CornerRadius = radius });

    protected Image Pill(float width, float height, Color color) => Box(width, height, color, radius: height / 2);

    protected Image Icon(Picture picture, float size) => Illustration(picture, size, size);

    protected Image Illustration(Picture picture, float width, float height) =>
        Group($"{picture}", width, height).Owner.Add(new Image { Sprite = art[picture] });

    protected Image Glyph(Picture picture, Color? color = null, float size = Look.GlyphSize)
    {
        var glyph = Icon(picture, size);
        glyph.Color = color ?? Look.Ink;
        return glyph;
    }

    protected Label Text(string text, TextStyle style, Color? color = null, float width = Look.ColumnWidth) =>
        Group("Text", width, style.Size * 1.25f).Owner.Add(new Label
        {
            Text = text,
            FontSize = style.Size,
            Weight = style.Weight,
            Color = color ?? Look.Ink,
        });

    protected Label Heading(string text) => Text(text, Look.Title);

    protected Label Caption(string text) => Text(text, Look.Body, Look.SoftInk);

    /// <summary>Keeps those of its items that are shown side by side and centred, as their texts change.</summary>
    protected RectangleTransform Row(params Component[] items)
    {
        const float gap = 12;
        var row = Group("Row", Look.ColumnWidth, items.Max(item => item.Rectangle().Size.Y)).With(items);
        return row.Carrying(new Binding(() =>
        {
            float total = -gap;
            foreach (var item in items)
                total += SpaceFor(item);

            float left = -total / 2;
            foreach (var item in items)
            {
                item.At(Anchor.Centre, x: left + (SpaceFor(item) - gap) / 2);
                left += SpaceFor(item);
            }
        }));

        static float SpaceFor(Component item) => item.Owner.IsShown
            ? gap + Math.Min(item.Rectangle().Size.X, (item as Label)?.TextWidth ?? float.MaxValue)
            : 0;
    }

    protected RectangleTransform Column(float gap, params Component[] rows)
    {
        float top = 0;
        foreach (var row in rows)
        {
            float height = row.Rectangle().Size.Y;
            row.At(Anchor.Top, y: top + height / 2);
            top += height + gap;
        }

        return Group("Column", Look.ColumnWidth, top - gap).With(rows);
    }

    /// <summary>A little more air between two rows of a column.</summary>
    protected RectangleTransform Breath() => Group("Space");
}
