namespace Quorvane.Brelloway;

public sealed partial class UiManager
{
    private const float WinPauseSeconds = 1;

    /// <summary>The win: the stored level moves on at once, and the panel follows after a pause.</summary>
    public void LevelComplete()
    {
        CancelPendingPanels();
        confity?.IsShown = true;
        confity?.Find<ParticleSystem>()?.Play();
        if (GridManager.I.IsLive())
            GridManager.I.AnimateDotsOnLevelComplete();
        levelManager?.IncreaseLevelNumber();
        SoundManager.Instance?.PlaySound(SoundIds.LevelComplete);
        levelManager?.levelState = LevelState.Completed;
        CallLater(ShowLevelCompleteUI, WinPauseSeconds);
    }

    private void ShowLevelCompleteUI()
    {
        // A theme used during the pause has loaded the next level, whose reward is not earned yet.
        if (levelManager is { IsBoardWon: false })
            return;

        levelCompleteRvButton?.IsInteractable = AdsManager.CanOfferVideo();
        if (levelManager is not null)
        {
            coinsEarnedText?.Text = $"+{levelManager.winCoinAmount}";
            StartCoinAnimation(levelManager.winCoinAmount);
        }

        ShowOnly(levelCompleteUI, leaving: playUI);
    }

    private void NextLevelButtonClicked() => PayAndGoOn(times: 1);

    private void LevelCompleteRvButtonClicked()
    {
        SoundManager.Instance?.PlaySound(SoundIds.Button);
        if (AdsManager.CanOfferVideo())
            AdsManager.Instance.ShowRewardedAd(() => PayAndGoOn(times: 2));
    }

    private void PayAndGoOn(int times)
    {
        if (levelManager is not null)
        {
            // Pay first: loading the next level replaces the reward with that level's.
            AddCoins(times * levelManager.winCoinAmount);
            levelManager.LoadNextLevel();
        }

        PlayButtonClicked();
    }
}
