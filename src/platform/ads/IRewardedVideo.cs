namespace Quorvane.Brelloway.Platform;

/// <summary>A loaded video. It shows once and rewards at most once.</summary>
public interface IRewardedVideo
{
    /// <summary>With the amount that the showing earned, and its currency code.</summary>
    event Action<long, string>? Paid;

    event Action? ImpressionRecorded;

    event Action? Clicked;

    event Action? Opened;

    event Action? Closed;

    /// <summary>With the reason.</summary>
    event Action<string>? FailedToOpen;

    bool CanBeShown { get; }

    /// <param name="rewardEarned">Runs only if the viewer earns the reward. It may destroy this video.</param>
    void Show(Action rewardEarned);

    void Destroy();
}
