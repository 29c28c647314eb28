namespace Quorvane.Brelloway;

/// <summary>Shows and hides the two tutorial overlays.</summary>
public sealed class TutorialManager : Component
{
    /// <summary>The overlay of the first level.</summary>
    public required SceneObject tutorial1 { get; init; }

    /// <summary>The overlay that teaches zooming.</summary>
    public required SceneObject tutorial6 { get; init; }

    /// <summary>Shows the level's overlay if it has one, and hides nothing.</summary>
    public void ShowTutorial(int _levelIndex)
    {
        if (_levelIndex == 0)
            tutorial1.IsShown = true;
        else if (_levelIndex == LevelManager.Instance?.tutorialZoomLevel)
            tutorial6.IsShown = true;
    }

    public void HideTutorial() => tutorial1.IsShown = tutorial6.IsShown = false;
}
