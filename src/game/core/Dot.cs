namespace Quorvane.Brelloway;

/// <summary>One cell of the board. It stays a cell when its picture is hidden.</summary>
public sealed class Dot : Component
{
    /// <summary>The dot's grid coordinate.</summary>
    public GridPoint G;

    /// <summary>The line that holds the dot.</summary>
    public ArrowLine? occupant;

    public bool IsFree => !occupant.IsLive();

    public void HideDot() => Owner.Find<SpriteRenderer>()?.IsEnabled = false;

    public void ShowDot() => Owner.Find<SpriteRenderer>()?.IsEnabled = true;
}
