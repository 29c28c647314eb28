/*
 * Gives a component a scene without the game around it: Add puts it on a child of its own, and
 * Step or Wait then runs the frames.
 */
namespace Quorvane.Brelloway.Tests;

/// <summary>An empty scene, for trying components on their own.</summary>
internal sealed class BareScene : Rig, IDisposable
{
    public BareScene(MemoryStorage? saved = null) : base(saved) => Scene = new(Services);

    public Scene Scene { get; }

    public T Add<T>(T component) where T : Component => Scene.Root.CreateChild(typeof(T).Name).Add(component);

    public void Step() => Scene.Step();

    public void Wait(double seconds)
    {
        for (int i = 0; i < Frames(seconds); i++)
            Step();
    }

    public void Dispose() => Scene.Dispose();
}
