namespace Quorvane.Brelloway.Platform;

/// <summary>What is asked of an ad service beyond the ad unit; nothing so far.</summary>
public sealed class VideoRequest;

/// <summary>A source of rewarded videos.</summary>
public interface IAdService
{
    /// <summary>Asks for every callback and event on the thread that steps the scene.</summary>
    bool DeliversOnMainThread { get; set; }

    void Initialise(Action completed);

    /// <param name="completed">Receives the video, or none, and the reason for a failure, or none.</param>
    void LoadVideo(string? adUnit, VideoRequest request, Action<IRewardedVideo?, string?> completed);
}
