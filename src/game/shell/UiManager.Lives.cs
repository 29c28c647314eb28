/*
 * Counts the lives and shows an icon for each one left. UpdateLives sets the count when play
 * starts or resumes; RemoveLife lowers it, and the last loss queues LevelFailed, which
 * CancelPendingPanels can still call off.
 */
namespace Quorvane.Brelloway;

public sealed partial class UiManager
{
    private const int FullLives = -1;
    private const float LifeLostSeconds = 2;

    private int lives;

    /// <param name="livesOverride">Negative for the level's start lives.</param>
    public void UpdateLives(int livesOverride)
    {
        if (livesIcons is null)
            return;

        int wanted = livesOverride < 0 ? levelManager?.startLives ?? livesIcons.Count : livesOverride;
        // Never more lives than icons: 5 wanted with 3 icons gives 3.
        lives = Math.Clamp(wanted, 0, livesIcons.Count);
        for (int i = 0; i < livesIcons.Count; i++)
            livesIcons[i]?.IsShown = i < lives;
    }

    public void RemoveLife()
    {
        ShowLiveLoseAnim();
        lives = Math.Max(lives - 1, 0);
        // The lowered count is the index of the last shown icon: going from 3 to 2 hides icon 2.
        livesIcons?.ElementAtOrDefault(lives)?.IsShown = false;

        // A painted line can still be blocked after the level's own lines have all left.
        if (lives > 0 || IsBoardWon)
            return;

        // The state changes at once; only the panel waits.
        levelManager?.levelState = LevelState.Failed;
        CallLater(LevelFailed, FailPauseSeconds);
    }

    public void ShowLiveLoseAnim()
    {
        if (!liveLoseAnim.IsLive())
            return;

        liveLoseAnim.IsShown = true;
        liveLoseAnim.Find<AnimationPlayer>()?.Play();
        CallLater(HideLiveLoseAnim, LifeLostSeconds);
    }

    private void HideLiveLoseAnim() => liveLoseAnim?.IsShown = false;
}
