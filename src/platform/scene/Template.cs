namespace Quorvane.Brelloway.Platform;

/// <summary>A recipe for a scene object: every copy is built afresh.</summary>
public class Template(string name, Action<SceneObject> build)
{
    /// <summary>Builds a copy as the last child of <paramref name="parent"/>.</summary>
    public SceneObject Copy(SceneObject parent)
    {
        var copy = parent.CreateChild(name);
        build(copy);
        return copy;
    }

    /// <summary>Builds on an empty object, so that one template can stand in for another.</summary>
    public void BuildOn(SceneObject empty) => build(empty);
}

/// <summary>A template whose copies are known to carry a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(string name, Func<SceneObject, T> build) : Template(name, copy => build(copy))
    where T : Component
{
    /// <summary>Builds a copy as the last child of <paramref name="parent"/> and gives its component.</summary>
    public T CopyComponent(SceneObject parent) =>
        Copy(parent).Find<T>() ?? throw new InvalidOperationException($"The template built no {typeof(T).Name}.");
}
