using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Brelloway;

/// <summary>The game's door to the ad service. It keeps one rewarded video loaded in advance.</summary>
public sealed class AdsManager(IAdService service) : Component
{
    /// <summary>The ad settings, read once at start-up.</summary>
    public ProjectSetupData? projectSetupData;

    private IRewardedVideo? rewardedAd;
    private string? rewardedId;

    /// <summary>The first manager that was created. A scene need not have one.</summary>
    public static AdsManager? Instance { get; private set; }

    public bool enableDebugLogging { get; init; }

    [MemberNotNullWhen(true, nameof(rewardedAd))]
    private bool HasVideoToShow => rewardedAd is { CanBeShown: true };

    /// <summary>Whether the scene has a manager with a video ready; when it has none ready, it loads one.</summary>
    [MemberNotNullWhen(true, nameof(Instance))]
    public static bool CanOfferVideo() => Instance.IsLive() && Instance.IsRewardVideoReady();

    /// <summary>Every "no" also starts a new load.</summary>
    public bool IsRewardVideoReady()
    {
        if (HasVideoToShow)
            return true;

        LoadRewardedAd();
        return false;
    }

    /// <param name="adViewed">Runs only if the viewer earns the reward.</param>
    public void ShowRewardedAd(Action adViewed)
    {
        if (!HasVideoToShow)
        {
            Log("Rewarded ad not ready. Requesting reload.");
            LoadRewardedAd();
            return;
        }

        rewardedAd.Show(() =>
        {
            Log("Reward granted to player.");
            adViewed();
            LoadRewardedAd();
        });
    }

    /// <summary>Discards the kept video and asks for another. Loads may overlap; the last to succeed is kept.</summary>
    public void LoadRewardedAd()
    {
        rewardedAd?.Destroy();
        rewardedAd = null;
        service.LoadVideo(rewardedId, new VideoRequest(), OnLoadCompleted);
    }

    public void RewardedAdEvents(IRewardedVideo ad)
    {
        ad.Paid += (amount, currency) => Log($"Rewarded ad paid {amount} {currency}.");
        ad.ImpressionRecorded += () => Log("Rewarded ad recorded an impression.");
        ad.Clicked += () => Log("Rewarded ad was clicked.");
        ad.Opened += () => Log("Rewarded ad full screen content opened.");
        ad.Closed += () => Log("Rewarded ad full screen content closed.");
        ad.FailedToOpen += error => Log($"Rewarded ad failed to open full screen content with error: {error}");
    }

    protected override void OnCreated()
    {
        if (Instance.IsLive())
            Owner.Destroy();
        else
            Instance = this;
    }

    protected override void OnStartUp()
    {
        rewardedId = projectSetupData?.rewardedId;
        if (projectSetupData is null)
        {
            base.Log.Error(
                "[AdsManager] ProjectSetupData is not assigned! Please assign a ProjectSetupData asset to AdsManager.");
        }

        service.DeliversOnMainThread = true;
        service.Initialise(() =>
        {
            Log("Ads initialised.");
            LoadRewardedAd();
        });
    }

    private void OnLoadCompleted(IRewardedVideo? ad, string? error)
    {
        if (ad is null || error is not null)
        {
            Log($"Rewarded ad failed to load: {error}");
            return;
        }

        Log("Rewarded ad loaded.");
        rewardedAd = ad;
        RewardedAdEvents(ad);
    }

    private new void Log(string message)
    {
        if (enableDebugLogging)
            base.Log.Information($"[AdsManager] {message}");
    }
}
