namespace Quorvane.Brelloway.Platform;

/// <summary>An ad service without a network: its one video is a scene of the game's own.</summary>
/// <param name="buildClip">Fills an empty scene with the clip, wired to the showing that it is given.</param>
public sealed class LocalAdService(Services services, Action<Scene, VideoShowing> buildClip) : IAdService, IDisposable
{
    private const int FramesToAnswer = 6;

    private readonly Scene _clipScene = new(services);
    private readonly Queue<(long DueFrame, Action Answer)> _answers = [];
    private long _frame;
    private VideoShowing? _showing;

    /// <summary>This service knows no other thread, so it delivers there either way.</summary>
    public bool DeliversOnMainThread { get; set; }

    /// <summary>The clip's scene while a video shows.</summary>
    internal Scene? ShowingScene => _showing is null ? null : _clipScene;

    public void Initialise(Action completed) => AnswerLater(completed);

    public void LoadVideo(string? adUnit, VideoRequest request, Action<IRewardedVideo?, string?> completed) =>
        AnswerLater(string.IsNullOrEmpty(adUnit)
            ? () => completed(null, "no ad unit was named")
            : () => completed(new LocalVideo(this), null));

    public void Dispose() => _clipScene.Dispose();

    /// <summary>False when another video is showing.</summary>
    internal bool TryBegin(VideoShowing showing)
    {
        if (_showing is not null)
            return false;

        _showing = showing;
        services.Sound.IsPaused = true;
        buildClip(_clipScene, showing);
        return true;
    }

    internal void Step()
    {
        _frame++;
        while (_answers.TryPeek(out var next) && next.DueFrame <= _frame)
            _answers.Dequeue().Answer();

        if (_showing is not { } showing || showing.Advance())
            return;

        _showing = null;
        _clipScene.Unload();
        services.Sound.IsPaused = false;
        showing.Finish();
    }

    private void AnswerLater(Action answer) => _answers.Enqueue((_frame + FramesToAnswer, answer));
}
