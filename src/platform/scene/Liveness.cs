using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Brelloway.Platform;

/// <summary>The one way to ask whether a reference still leads to something in the scene.</summary>
public static class Liveness
{
    /// <summary>False for no object, and for one that is destroyed or marked for destruction.</summary>
    public static bool IsLive([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDoomed: false };

    /// <inheritdoc cref="IsLive(SceneObject?)"/>
    public static bool IsLive([NotNullWhen(true)] this Component? component) => component is { IsAlive: true };
}
