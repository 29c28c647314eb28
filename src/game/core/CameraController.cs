namespace Quorvane.Brelloway;

/// <summary>Frames each level and, from the sixth on, lets the player zoom and pan.</summary>
/// <remarks>A zoom is the camera's size: the larger it is, the more of the board shows.</remarks>
public sealed partial class CameraController : Component, IEveryFrame
{
    private const int FirstLevelWithControls = 5;
    private const float ZoomOutAllowance = 2;
    private const float EasingPerSecond = 10;

    /// <summary>Replaced at every level load.</summary>
    public float maxZoom = 12;

    private Camera? cam;
    private float targetZoom;
    private float initialOrthographicSize;
    private Vector3 initialBackgroundScale;
    private Vector3 initialPosition;

    /// <summary>Scaled with the zoom, so that it keeps filling the view.</summary>
    public SceneObject? background { get; init; }

    public float minZoom { get; init; } = 3;

    /// <summary>Whether the current level is one that the player can zoom and pan.</summary>
    public static bool LevelHasControls =>
        LevelManager.Instance.IsLive() && LevelManager.Instance.currentLevelIndex >= FirstLevelWithControls;

    public void SetForNewLevel(float zoom)
    {
        Owner.Position = initialPosition;
        SetZoom(zoom);

        // Nothing eases on the first levels, so a zoom left over from the last one would stay for good.
        if (cam.IsLive() && LevelManager.Instance.IsLive() && !LevelHasControls)
            Resize(cam, initialOrthographicSize);
    }

    public void SetZoom(float zoom)
    {
        maxZoom = zoom + ZoomOutAllowance;
        AimAt(zoom);
    }

    /// <summary>Jumps to a place and a zoom without easing.</summary>
    public void ResetCamera(Vector3 position, float zoom)
    {
        Owner.Position = position;
        AimAt(zoom);
        cam?.Size = targetZoom;
    }

    public void OnFrame()
    {
        if (!cam.IsLive() || !LevelHasControls || LevelManager.Instance is not { levelState: LevelState.Playing } flow)
            return;

        HandlePinchZoom(flow);
        HandleMouseScrollZoom(flow);
        HandlePanInput();
        ApplySmoothZoom(cam);
    }

    protected override void OnCreated()
    {
        cam = Owner.Find<Camera>();
        if (!cam.IsLive())
        {
            Log.Error("CameraController requires a Camera component!");
            IsEnabled = false;
            return;
        }

        initialOrthographicSize = cam.Size;
        initialPosition = Owner.Position;
        if (background.IsLive())
            initialBackgroundScale = background.LocalScale;
    }

    // Unlike Math.Clamp this takes limits that cross, as they do for a tiny level; the lower is tested first.
    private static float Clamp(float value, float least, float most) => value < least ? least : Math.Min(value, most);

    private void AimAt(float zoom) => targetZoom = Clamp(zoom, minZoom, maxZoom);

    private void ApplySmoothZoom(Camera camera)
    {
        float t = Math.Min(Scene.FrameTime * EasingPerSecond, 1);
        Resize(camera, camera.Size + (targetZoom - camera.Size) * t);
    }

    private void Resize(Camera camera, float size)
    {
        camera.Size = size;
        if (background.IsLive() && initialOrthographicSize > 0)
            background.LocalScale = size / initialOrthographicSize * initialBackgroundScale;
    }
}
