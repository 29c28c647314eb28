namespace Quorvane.Brelloway.Platform;

/// <summary>A tree of objects, and the frame that drives their components.</summary>
public sealed class Scene : IDisposable
{
    /// <summary>The game time that one frame takes, in seconds, whatever the display's rate.</summary>
    public const float FrameTime = 1f / 60;

    private readonly List<Component> _components = [];
    private readonly List<Component> _unstarted = [];
    private readonly List<Component> _everyFrame = [];
    private readonly List<EdgeCollider> _colliders = [];
    private readonly List<SceneObject> _doomed = [];

    public Scene(Services services)
    {
        Services = services;
        Root = new(this, "Scene", parent: null);
        Pointing = new(this);
    }

    public Services Services { get; }

    public SceneObject Root { get; }

    public Schedule Schedule { get; } = new();

    public Random Random => Services.Random;

    /// <summary>The camera that the world is drawn through, and that serves wherever none is assigned.</summary>
    public Camera? MainCamera { get; set; }

    public SkyMaterial? Sky { get; set; }

    internal RendererList Renderers { get; } = new();

    internal List<UiCanvas> Canvases { get; } = [];

    internal PointerRouter Pointing { get; }

    /// <summary>Every running component of a kind, oldest first.</summary>
    public List<T> FindAll<T>() where T : Component => [.. _components.OfType<T>().Where(found => found.IsRunning)];

    /// <summary>The overlap query: every collider with a segment inside the circle.</summary>
    public List<EdgeCollider> CollidersTouching(Vector2 centre, float radius)
    {
        var found = new List<EdgeCollider>();
        foreach (var collider in _colliders)
        {
            if (collider.Touches(centre, radius))
                found.Add(collider);
        }

        return found;
    }

    /// <summary>Advances the scene by one frame.</summary>
    public void Step()
    {
        Schedule.BeginFrame();
        Services.Input.BeginFrame();
        Pointing.Route(Services.Input);
        RunStartUps();
        RunFrameHooks();
        Schedule.RunDue();
        Settle();
    }

    /// <summary>
    /// Makes way for other content: destroys every top-level object that does not survive scene loads.
    /// </summary>
    public void Unload()
    {
        foreach (var child in Root.Children.Where(child => !child.SurvivesSceneLoads).ToList())
            child.Destroy();
        RemoveDoomed();
    }

    public void Dispose()
    {
        Root.Destroy();
        RemoveDoomed();
    }

    /// <summary>Starts what has been created and removes what has been destroyed, so that it can be drawn.</summary>
    internal void Settle()
    {
        RunStartUps();
        RemoveDoomed();
    }

    internal void Register(Component component)
    {
        _components.Add(component);
        _unstarted.Add(component);
        if (component is IEveryFrame)
            _everyFrame.Add(component);
        if (component is EdgeCollider collider)
            _colliders.Add(collider);
        if (component is Renderer renderer)
            Renderers.Add(renderer);
        if (component is UiCanvas canvas)
            Canvases.Add(canvas);
    }

    internal void RemoveAtFrameEnd(SceneObject doomed) => _doomed.Add(doomed);

    private void RunStartUps()
    {
        // By index, so that what a start-up creates starts in the same pass.
        for (int i = 0; i < _unstarted.Count; i++)
        {
            if (_unstarted[i].IsRunning)
                _unstarted[i].StartUp();
        }

        _unstarted.RemoveAll(static component => component.HasStarted || !component.IsLive());
    }

    private void RunFrameHooks()
    {
        for (int i = 0; i < _everyFrame.Count; i++)
        {
            if (_everyFrame[i] is { IsRunning: true, HasStarted: true } and IEveryFrame listener)
                listener.OnFrame();
        }
    }

    private void RemoveDoomed()
    {
        if (_doomed.Count == 0)
            return;

        // By index, since a destruction hook may destroy further objects.
        for (int i = 0; i < _doomed.Count; i++)
            _doomed[i].Remove();
        _doomed.Clear();

        _components.RemoveAll(IsGone);
        _everyFrame.RemoveAll(IsGone);
        _colliders.RemoveAll(IsGone);
        Canvases.RemoveAll(IsGone);
        Renderers.RemoveDestroyed();

        static bool IsGone(Component component) => !component.IsLive();
    }
}
