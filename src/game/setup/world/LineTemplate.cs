namespace Quorvane.Brelloway;

/// <summary>Builds the template of an arrow line in a theme's look. Lengths are in world units.</summary>
internal static class LineTemplate
{
    /// <summary>
    /// Far wider than what is painted: the tap radius follows from it, and so covers nearly the whole cell without
    /// ever reaching two lines.
    /// </summary>
    public const float Width = 0.8f;

    /// <summary>One cell a frame, the speed of the run before it.</summary>
    public const float ExitStepSeconds = 0.01f;

    public const float PlainStrokeWidth = 0.3f;
    public const float PlainHeadSize = 0.85f;

    private static readonly Color GuideColor = new(0.4f, 0.78f, 1, 0.75f);

    public static Template<ArrowLine> Plain(Sprite head) =>
        Create(head, PlainHeadSize, [new(PlainStrokeWidth / Width)]);

    public static Template<ArrowLine> Create(Sprite? headSprite, float headSize, IReadOnlyList<StrokeLayer> stroke)
    {
        var material = new Material { MainColor = Color.White, Stroke = stroke };
        return new("Arrow line", copy =>
        {
            var body = copy.Add(new PolylineRenderer
            {
                Material = material.Copy(),
                StartWidth = Width,
                EndWidth = Width,
                SortingOrder = DrawOrder.Lines,
            });

            // The line places the head; the animations move only the picture inside it.
            var head = copy.CreateChild("Head");
            var picture = head.CreateChild("Picture").Add(new SpriteRenderer
            {
                Sprite = headSprite,
                Size = new(headSize),
                MovesFreely = true,
                SortingOrder = DrawOrder.Heads,
            });

            var line = copy.Add(new ArrowLine
            {
                headVisual = head,
                stepTime = ExitStepSeconds,
                debugLogs = false,
                arrowFacingLines = copy.Add(new ArrowFacingLines { lineColor = GuideColor }),
            });
            copy.Add(new LineColors
            {
                mainMaterial = material,
                arrowLine = line,
                lineRenderer = body,
                spriteRenderers = [picture],
            });
            copy.Add(new LineAnimation
            {
                arrowLine = line,
                animator = copy.Add(new LineMotions(body, head, picture.Owner).StateMachine()),
            });
            return line;
        });
    }
}
