namespace Quorvane.Brelloway;

public sealed partial class CameraController
{
    /// <summary>
    /// A finger that moves no more pixels than this in a frame does not pan, so a tap can't nudge the view.
    /// </summary>
    private const float TouchPanThreshold = 10;

    /// <summary>The world point under the pointer at the last sample of the drag.</summary>
    private Vector3 lastTouchPosition;
    private bool isDragging;

    /// <summary>The factor of the pinch.</summary>
    public float zoomSpeed { get; init; } = 0.5f;

    public float scrollWheelSensitivity { get; init; } = 2;

    public bool enablePanLimits { get; init; } = true;

    // The corners of the world rectangle that a drag keeps the camera in.
    public Vector2 panLimitMin { get; init; } = new(-10);
    public Vector2 panLimitMax { get; init; } = new(10);

    private void HandlePinchZoom(LevelManager flow)
    {
        if (Input.Touches is not [var first, var second])
            return;

        isDragging = false;
        float before = Vector2.Distance(first.Position - first.Movement, second.Position - second.Movement);
        float now = Vector2.Distance(first.Position, second.Position);
        ZoomBy((before - now) * zoomSpeed * Scene.FrameTime, flow);
    }

    private void HandleMouseScrollZoom(LevelManager flow)
    {
        if (Input.Wheel != 0)
            ZoomBy(-Input.Wheel * scrollWheelSensitivity, flow);
    }

    private void ZoomBy(float change, LevelManager flow)
    {
        AimAt(targetZoom + change);
        if (flow.IsOnZoomTutorial)
            flow.HideTutorial();
    }

    private void HandlePanInput()
    {
        if (Input.Touches is [var touch])
        {
            if (touch.IsOver)
                isDragging = false;
            else if (touch.Phase == PointerPhase.Began)
                BeginDrag(touch.Position);
            else if (isDragging && touch.Movement.Length() > TouchPanThreshold)
                DragTo(touch.Position);
        }

        if (Input.MouseWentDown)
            BeginDrag(Input.MousePosition);
        else if (Input.MouseIsDown && isDragging)
            DragTo(Input.MousePosition);
        else if (Input.MouseWentUp)
            isDragging = false;
    }

    private void BeginDrag(Vector2 pixel)
    {
        isDragging = true;
        lastTouchPosition = GetWorldPosition(pixel);
    }

    private void DragTo(Vector2 pixel)
    {
        var position = lastTouchPosition - GetWorldPosition(pixel) + Owner.Position;
        if (enablePanLimits)
        {
            position.X = Clamp(position.X, panLimitMin.X, panLimitMax.X);
            position.Y = Clamp(position.Y, panLimitMin.Y, panLimitMax.Y);
        }

        Owner.Position = position;
        lastTouchPosition = GetWorldPosition(pixel);
    }

    private Vector3 GetWorldPosition(Vector2 pixel) => cam?.WorldAtPixel(pixel) ?? Owner.Position;
}
