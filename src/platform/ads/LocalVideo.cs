/*
 * Turns one showing by the service into the events of a rewarded video. Show claims the service,
 * raises the opening events and returns; Finish runs later, when the clip is over.
 */
namespace Quorvane.Brelloway.Platform;

/// <summary>A video of the <see cref="LocalAdService"/>.</summary>
internal sealed class LocalVideo(LocalAdService service) : IRewardedVideo
{
    /// <summary>The standard code for "no currency".</summary>
    private const string NoCurrency = "XXX";

    public event Action<long, string>? Paid;
    public event Action? ImpressionRecorded, Clicked, Opened, Closed;
    public event Action<string>? FailedToOpen;

    public bool CanBeShown { get; private set; } = true;

    public void Show(Action rewardEarned)
    {
        // A used-up video never reaches TryBegin, while one refused because another is showing
        // stays usable.
        if (!CanBeShown || !service.TryBegin(new(() => Clicked?.Invoke(), Finish)))
        {
            FailedToOpen?.Invoke(CanBeShown ? "another video is showing" : "this video is used up");
            return;
        }

        CanBeShown = false;
        Opened?.Invoke();
        ImpressionRecorded?.Invoke();
        Paid?.Invoke(0, NoCurrency);

        void Finish(bool wasWatched)
        {
            // The reward comes before Closed, so Closed listeners find it given.
            if (wasWatched)
                rewardEarned();
            Closed?.Invoke();
        }
    }

    public void Destroy() => CanBeShown = false;
}
