namespace Quorvane.Brelloway.Platform;

/// <summary>A named node of the scene's tree, carrying components.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    internal SceneObject(Scene scene, string name, SceneObject? parent)
    {
        Scene = scene;
        Name = name;
        IsShownInScene = true;
        SetParent(parent);
    }

    public Scene Scene { get; }

    public string Name { get; set; }

    /// <summary>The name of the object's layer, for diagnostics.</summary>
    public string Layer { get; set; } = "Default";

    public bool SurvivesSceneLoads { get; set; }

    /// <summary>None only for the scene's root.</summary>
    public SceneObject? Parent { get; private set; }

    /// <summary>In child order. A child marked for destruction stays here until the frame ends.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Hiding an object stops its components and those of everything under it.</summary>
    public bool IsShown
    {
        get;
        set
        {
            field = value;
            RefreshShown();
        }
    } = true;

    public bool IsShownInScene { get; private set; }

    internal bool IsDoomed { get; private set; }

    public SceneObject CreateChild(string name) => new(Scene, name, this);

    public SceneObject? FindChild(string name) => _children.Find(child => child.IsLive() && child.Name == name);

    /// <summary>Makes this the last child of <paramref name="parent"/>, keeping its local placement.</summary>
    public void SetParent(SceneObject? parent)
    {
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        RefreshPlacement();
        RefreshShown();
    }

    /// <summary>Adds a component and runs its creation hook. Start-ups run in the order of these calls.</summary>
    public T Add<T>(T component) where T : Component
    {
        _components.Add(component);
        Scene.Register(component);
        component.AttachTo(this);
        return component;
    }

    public T? Find<T>() where T : Component
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>The component on this object or on its nearest ancestor that has one.</summary>
    public T? FindAbove<T>() where T : Component => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>
    /// Stops the object and everything under it now, and takes them out of the scene when the frame ends.
    /// </summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;

        MarkDoomed();
        Scene.RemoveAtFrameEnd(this);
        RefreshShown();
    }

    public void DestroyAtOnce()
    {
        Destroy();
        Remove();
    }

    internal void Remove()
    {
        while (_children.Count > 0)
            _children[^1].Remove();
        foreach (var component in _components)
            component.Finish();
        _components.Clear();
        Parent?._children.Remove(this);
        Parent = null;
    }

    private void MarkDoomed()
    {
        IsDoomed = true;
        foreach (var child in _children)
            child.MarkDoomed();
    }

    private void RefreshShown()
    {
        bool shown = IsShown && !IsDoomed && (Parent?.IsShownInScene ?? true);
        if (shown == IsShownInScene)
            return;

        IsShownInScene = shown;

        // By index, since a hook may add components and children.
        for (int i = 0; i < _components.Count; i++)
            _components[i].RefreshRunning();
        for (int i = 0; i < _children.Count; i++)
            _children[i].RefreshShown();
    }
}
