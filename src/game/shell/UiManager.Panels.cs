namespace Quorvane.Brelloway;

public sealed partial class UiManager
{
    private bool IsBoardWon => levelManager is { IsBoardWon: true };

    /// <summary>Readies the shell for play. It touches neither the board nor the panels.</summary>
    /// <param name="setLives">Negative for the level's start lives.</param>
    public void LoadLevel(int setLives)
    {
        CancelPendingPanels();
        RefreshForPlay(setLives);
        levelManager?.levelState = LevelState.Playing;
    }

    public void OpenShopUI()
    {
        SoundManager.Instance?.PlaySound(SoundIds.Button);
        ShowOnly(shopUI);
    }

    private void CloseShopUI()
    {
        SoundManager.Instance?.PlaySound(SoundIds.Close);

        // The shop may have been entered from a level that was just won or lost.
        CancelPendingPanels();
        UpdateLevelText();
        ShowOnly(mainMenu);
    }

    private void OpenSettingsUI()
    {
        if (settingsUI.IsLive())
            settingsUI.OpenSettings();
    }

    /// <summary>Plays the board that stands, with full lives.</summary>
    private void PlayButtonClicked()
    {
        // The shop leads from a won level to the menu without a load, and an empty board could never be won.
        if (IsBoardWon)
            levelManager?.LoadNextLevel();

        levelManager?.ShowTutorial();
        ResumePlay(FullLives);
        if (GridManager.I.IsLive())
            GridManager.I.AnimateDotsOnLevelStart();
        SoundManager.Instance?.PlaySound(SoundIds.Button);
    }

    private void MainMenuButtonClicked()
    {
        SoundManager.Instance?.PlaySound(SoundIds.Button);
        levelManager?.ReloadLevel();
        LoadLevel(FullLives);
        ShowOnly(mainMenu);
        levelManager?.levelState = LevelState.NotStarted;
    }

    private void ResumePlay(int setLives)
    {
        LoadLevel(setLives);
        ShowOnly(playUI);
    }

    private void RefreshForPlay(int setLives)
    {
        UpdateLevelText();
        UpdateCoinsText();
        confity?.IsShown = false;
        UpdateLives(setLives);
    }

    /// <summary>A win or a failure opens its panel after a pause, unless something overtakes it.</summary>
    private void CancelPendingPanels()
    {
        CancelCalls(ShowLevelCompleteUI);
        CancelCalls(LevelFailed);
    }

    /// <summary>Shows one of the five panels and hides the rest, but for one that may be left as it is.</summary>
    private void ShowOnly(SceneObject? shown, SceneObject? leaving = null)
    {
        foreach (var panel in (ReadOnlySpan<SceneObject?>)[mainMenu, playUI, levelCompleteUI, levelFailedUI, shopUI])
        {
            if (panel != leaving)
                panel?.IsShown = panel == shown;
        }
    }
}
