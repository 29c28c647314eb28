namespace Quorvane.Brelloway.Platform;

/// <summary>A button that flips a state. It draws nothing itself.</summary>
public sealed class OnOffSwitch : Button
{
    private bool _isOn;

    public OnOffSwitch() => Clicked += () => IsOn = !IsOn;

    /// <summary>Raised with the new state, and only when the state really changes.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;

            _isOn = value;
            Changed?.Invoke(value);
        }
    }

    internal override bool TakesDoubleClicks => true;

    public void SetQuietly(bool isOn) => _isOn = isOn;
}
