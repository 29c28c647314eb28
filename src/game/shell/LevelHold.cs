namespace Quorvane.Brelloway;

/// <summary>How a panel holds play while it is open.</summary>
internal static class LevelHold
{
    /// <summary>Puts the level in the holding state, and gives the state to go back to.</summary>
    public static LevelState Begin(LevelState holding)
    {
        if (!LevelManager.Instance.IsLive())
            return holding;

        var previous = LevelManager.Instance.levelState;
        LevelManager.Instance.levelState = holding;
        return previous;
    }

    /// <summary>
    /// Lines go on sliding under a panel, so a win or a failure may have come meanwhile. That one stands.
    /// </summary>
    public static void End(LevelState holding, LevelState previous)
    {
        if (LevelManager.Instance.IsLive() && LevelManager.Instance.levelState == holding)
            LevelManager.Instance.levelState = previous;
    }
}
