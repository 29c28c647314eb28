namespace Quorvane.Brelloway;

// Both retries go on with the board as it stands. Neither is sold for a board that has been won meanwhile: the
// level-complete panel is about to take this one's place.
public sealed partial class UiManager
{
    private const float FailPauseSeconds = 2;

    private bool CanAffordRetry => coins >= levelManager?.coinsRequiredToRetry;

    private void LevelFailed()
    {
        coinsRequiredText?.Text = $"{levelManager?.coinsRequiredToRetry}";
        retryByCoinsButton?.IsInteractable = CanAffordRetry;
        retryByAdsButton?.IsInteractable = AdsManager.CanOfferVideo();
        ShowOnly(levelFailedUI);
        levelManager?.levelState = LevelState.Failed;
    }

    private void RetryByCoinsButtonClicked()
    {
        if (levelManager is null || !CanAffordRetry || IsBoardWon)
            return;

        SpendCoins(levelManager.coinsRequiredToRetry);
        SoundManager.Instance?.PlaySound(SoundIds.Button);
        ResumePlay(levelManager.startLives);
    }

    private void RetryByAdsButtonClicked()
    {
        SoundManager.Instance?.PlaySound(SoundIds.Button);
        if (levelManager is null || IsBoardWon || !AdsManager.CanOfferVideo())
            return;

        AdsManager.Instance.ShowRewardedAd(() =>
        {
            // The last line may have left in the very frame in which the video opened.
            if (!IsBoardWon)
                ResumePlay(setLives: 1);
        });
    }
}
