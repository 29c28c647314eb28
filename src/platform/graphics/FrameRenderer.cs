using SkiaSharp;

namespace Quorvane.Brelloway.Platform;

/// <summary>
/// Draws a scene on the CPU, in three layers. The lower two are kept as pixels and painted again only when they
/// change, so a board at rest costs one copy.
/// </summary>
public sealed class FrameRenderer : IDisposable
{
    /// <summary>Renderers with a lower sorting order than this make up the backdrop, with the sky.</summary>
    public const int RestingOrder = 0;

    /// <summary>
    /// From this sorting order on, renderers are expected to move all the time; the widgets go over them.
    /// </summary>
    public const int LivelyOrder = 100;

    private readonly DrawList _backdrop = new(), _resting = new(), _lively = new();
    private readonly KeptPixels _backdropPixels = new(), _restingPixels = new();
    private readonly SKPaint _paint = new()
    {
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private Vector2 _size;
    private bool _isRestingLayerMoving;

    /// <summary>
    /// Starts Skia and loads the font on another thread. It takes a while: Skia lists every font of the system.
    /// </summary>
    public static void WarmUp() => Task.Run(() => new TextShape("", 1, FontWeight.Regular).Dispose());

    /// <summary>Works out the scene's picture. False when it is the same as last time, and needs no painting.</summary>
    public bool Compose(Scene scene)
    {
        _backdrop.BeginFrame();
        _resting.BeginFrame();
        _lively.BeginFrame();
        RecordWorld(scene);
        foreach (var canvas in scene.Canvases)
            canvas.Record(_lively);

        bool isBackdropNew = _size != scene.Services.Viewport.Size || _backdrop.HasChanged;
        _size = scene.Services.Viewport.Size;
        _isRestingLayerMoving = isBackdropNew || _resting.HasChanged;
        _backdropPixels.IsStale |= isBackdropNew;
        _restingPixels.IsStale |= _isRestingLayerMoving;
        return _isRestingLayerMoving || _lively.HasChanged;
    }

    /// <summary>Paints the picture last composed over the whole of a canvas of the viewport's size.</summary>
    public void Paint(SKCanvas canvas)
    {
        if (_backdropPixels.IsStale)
            _backdrop.Paint(_backdropPixels.Renew(_size), _paint);

        // Keeping a layer that is about to change again would only cost one more copy.
        if (_isRestingLayerMoving)
        {
            PaintResting(canvas);
        }
        else
        {
            if (_restingPixels.IsStale)
                PaintResting(_restingPixels.Renew(_size));
            _restingPixels.CopyTo(canvas);
        }

        _lively.Paint(canvas, _paint);
    }

    public void Dispose()
    {
        _backdropPixels.Dispose();
        _restingPixels.Dispose();
        _paint.Dispose();
    }

    private void PaintResting(SKCanvas canvas)
    {
        _backdropPixels.CopyTo(canvas);
        _resting.Paint(canvas, _paint);
    }

    private void RecordWorld(Scene scene)
    {
        if (scene.Sky is { } sky)
            _backdrop.Add(new(sky, Matrix3x2.Identity, Color.White, scene.Services.Viewport.Size));
        if (!scene.MainCamera.IsLive())
            return;

        var view = new View(scene.MainCamera.WorldToPixels, scene.MainCamera.PixelsPerUnit);
        foreach (var renderer in scene.Renderers.InOrder())
        {
            if (renderer.SortingOrder >= RestingOrder && scene.Renderers.Curtains > 0)
                break;
            if (renderer.IsRunning)
                renderer.Record(LayerOf(renderer), view);
        }
    }

    private DrawList LayerOf(Renderer renderer) => renderer.SortingOrder switch
    {
        < RestingOrder => _backdrop,
        < LivelyOrder => _resting,
        _ => _lively,
    };
}
