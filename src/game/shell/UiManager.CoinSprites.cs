namespace Quorvane.Brelloway;

public sealed partial class UiManager
{
    private const float MostExtraLifetime = 0.1f;

    /// <summary>Copied once for every coin of a reward.</summary>
    public Template? coinsEarnedAnim { get; init; }

    /// <summary>Where the coin sprites set out from.</summary>
    public RectangleTransform? startRectTransform { get; init; }

    /// <summary>The seconds that a coin sprite lives on after its turn has come.</summary>
    public float animationDuration { get; init; } = 1.5f;

    public float delayBetweenCoins { get; init; } = 0.1f;

    private static IEnumerable<Wait> DestroyCoinAfterDelay(SceneObject coin, float delay)
    {
        yield return new Wait(delay);
        coin.Destroy();
    }

    private void StartCoinAnimation(int amount)
    {
        var target = coinsText?.Owner.Find<RectangleTransform>();
        if (!startRectTransform.IsLive() || coinsEarnedAnim is null || !target.IsLive()
            || levelCompleteUI?.FindAbove<UiCanvas>() is null)
        {
            return;
        }

        for (int i = 0; i < amount; i++)
        {
            var coin = coinsEarnedAnim.Copy(levelCompleteUI);
            coin.IsShown = true;
            if (coin.Find<RectangleTransform>() is not { } rectangle)
                continue;

            float delay = delayBetweenCoins * i;
            rectangle.WorldPosition = target.WorldPosition;
            coin.Find<CoinFlight>()?.Launch(startRectTransform, target, delay, animationDuration);

            // The task is ours and not the panel's, so the coin goes on time even when the panel closes first.
            float lifetime = delay + Scene.Random.Between(0, MostExtraLifetime) + animationDuration;
            StartTask(DestroyCoinAfterDelay(coin, lifetime));
        }
    }
}
