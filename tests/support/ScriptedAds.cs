/*
 * Plays the part of an ad service without a network or a delay: LoadVideo hands over a Video, and
 * Show raises its events before it returns. Both read Fate from the shared script when they are
 * called, so a test can change it between loading and showing.
 */
namespace Quorvane.Brelloway.Tests;

internal enum VideoFate { Watched, ClosedEarly, FailsToOpen, FailsToLoad }

/// <summary>An ad service that answers at once, as it has been told to.</summary>
internal sealed class ScriptedAds : IAdService
{
    public VideoFate Fate { get; set; }

    public int Loads { get; private set; }

    public bool DeliversOnMainThread { get; set; }

    public void Initialise(Action completed) => completed();

    // A failed load brings a video along with its error, which must not be kept.
    public void LoadVideo(string? adUnit, VideoRequest request, Action<IRewardedVideo?, string?> completed)
    {
        Loads++;
        completed(new Video(this), Fate == VideoFate.FailsToLoad ? "no fill" : null);
    }

    private sealed class Video(ScriptedAds script) : IRewardedVideo
    {
        public event Action<long, string>? Paid;
        public event Action? ImpressionRecorded, Clicked, Opened, Closed;
        public event Action<string>? FailedToOpen;

        public bool CanBeShown { get; private set; } = true;

        public void Show(Action rewardEarned)
        {
            CanBeShown = false;
            // A video that fails to open raises this one event, with no reward and no Closed.
            if (script.Fate == VideoFate.FailsToOpen)
            {
                FailedToOpen?.Invoke("broken");
                return;
            }

            Opened?.Invoke();
            ImpressionRecorded?.Invoke();
            Clicked?.Invoke();
            Paid?.Invoke(7, "EUR");
            // The reward comes before Closed, so a listener to Closed can already tell whether the
            // video was watched.
            if (script.Fate == VideoFate.Watched)
                rewardEarned();
            Closed?.Invoke();
        }

        public void Destroy() => CanBeShown = false;
    }
}
