namespace Quorvane.Brelloway;

/// <summary>The project's ad settings.</summary>
public sealed class ProjectSetupData
{
    /// <summary>The ad unit of the rewarded video.</summary>
    public string? rewardedId = "test-rewarded-video";
}
