namespace Quorvane.Brelloway.Platform;

/// <summary>While it is shown, nothing of the world is drawn but the sky and the backdrop.</summary>
public sealed class Curtain : Component
{
    protected override void OnEnabled() => Scene.Renderers.Curtains++;

    protected override void OnDisabled() => Scene.Renderers.Curtains--;
}
