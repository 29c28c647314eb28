/*
 * Adds lookups to scenes and their objects that throw where a test needs a result, and a walk that
 * yields each parent before its children.
 */
namespace Quorvane.Brelloway.Tests;

internal static class SceneQueries
{
    public static T Require<T>(this SceneObject owner) where T : Component =>
        owner.Find<T>() ?? throw new InvalidOperationException($"{owner.Name} has no {typeof(T).Name}.");

    public static UiCanvas Canvas(this Scene scene) =>
        scene.Root.Children.Select(child => child.Find<UiCanvas>()).OfType<UiCanvas>().Single();

    public static IEnumerable<SceneObject> Descendants(this SceneObject parent) =>
        parent.Children.SelectMany(child => child.Descendants().Prepend(child));
}
