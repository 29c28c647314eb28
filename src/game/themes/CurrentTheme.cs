namespace Quorvane.Brelloway;

/// <summary>The shared record of the active theme. Every run starts with the theme that it was authored with.</summary>
public sealed class CurrentTheme(ThemeData? activeTheme = null)
{
    /// <summary>Raised with the new theme, and only when it is another one.</summary>
    public event Action<ThemeData?>? OnThemeChanged;

    public ThemeData? ActiveTheme
    {
        get => activeTheme;
        set
        {
            if (value == activeTheme)
                return;

            activeTheme = value;
            OnThemeChanged?.Invoke(value);
        }
    }

    /// <summary>Readies the record for a scene, dropping the listeners of any earlier one.</summary>
    public void Enable() => OnThemeChanged = null;
}
