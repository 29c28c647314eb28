namespace Quorvane.Brelloway;

/// <summary>Keeps something up to date for as long as its object is shown, from the very first frame.</summary>
internal sealed class Binding(Action refresh) : Component, IEveryFrame
{
    public void OnFrame() => refresh();

    protected override void OnEnabled() => refresh();
}
