namespace Quorvane.Brelloway.Platform;

/// <summary>Fills its rectangle with a tinted sprite or, when it has none, with a rounded box of its colour.</summary>
public sealed class Image : Visual
{
    public Sprite? Sprite { get; set; }

    public float CornerRadius { get; init; }

    internal override void Record(DrawList list, in WidgetFrame frame)
    {
        var color = Color.Faded(frame.Opacity);
        if (Sprite is null)
        {
            list.Add(new(RoundedBox.Shape, frame.ToPixels, color, frame.Size, CornerRadius));
            return;
        }

        var room = frame.Size / Sprite.Size;
        var size = Sprite.Size * Math.Min(room.X, room.Y);
        list.Add(frame.IsDistorted
            ? Sprite.Free(frame.ToPixels, size, Scene.Services.Viewport.Scale, color)
            : Sprite.Snapped(frame.ToPixels, size, color));
    }
}
