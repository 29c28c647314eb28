namespace Quorvane.Brelloway.Platform;

/// <summary>A component that wants a call in every frame in which it runs.</summary>
public interface IEveryFrame
{
    void OnFrame();
}

/// <summary>A piece of behaviour or data on a scene object. It lives as long as that object.</summary>
public abstract class Component
{
    private SceneObject? _owner;

    public SceneObject Owner => _owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    public Scene Scene => Owner.Scene;

    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Enabled, on a live object that is shown along with all its ancestors.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsAlive => _owner.IsLive();

    internal bool HasStarted { get; private set; }

    protected Log Log => Scene.Services.Log;

    protected Input Input => Scene.Services.Input;

    protected Preferences Preferences => Scene.Services.Preferences;

    /// <summary>Runs as the component is added to its object.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs once, before the first frame in which the component runs.</summary>
    protected virtual void OnStartUp() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>
    /// Runs <paramref name="call"/> after a delay in game time. Calls stack, and die with the component.
    /// </summary>
    protected void CallLater(Action call, float seconds) => Scene.Schedule.AddCall(this, call, seconds);

    /// <summary>Drops every pending delayed call of that method.</summary>
    protected void CancelCalls(Action call) => Scene.Schedule.CancelCalls(call);

    /// <summary>
    /// Runs a timed task up to its first wait at once, and on from there for as long as the component lives.
    /// </summary>
    protected void StartTask(IEnumerable<Wait> task) => Scene.Schedule.AddTask(this, task);

    internal virtual void OnMoved() { }

    internal void AttachTo(SceneObject owner)
    {
        _owner = owner;
        OnCreated();
        RefreshRunning();
    }

    internal void StartUp()
    {
        HasStarted = true;
        OnStartUp();
    }

    internal void Finish() => OnDestroyed();

    internal void RefreshRunning()
    {
        bool shouldRun = IsEnabled && _owner is { IsShownInScene: true };
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            OnEnabled();
        else
            OnDisabled();
    }
}
