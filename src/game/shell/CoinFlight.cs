namespace Quorvane.Brelloway;

/// <summary>Carries a coin sprite along a curve from where it was earned to the coin label.</summary>
public sealed class CoinFlight(RectangleTransform coin) : Component
{
    /// <summary>How far the coins fan out, as a share of the way.</summary>
    private const float Spread = 0.45f;

    public void Launch(RectangleTransform start, RectangleTransform target, float delay, float seconds) =>
        StartTask(Fly(start, target, delay, seconds));

    private IEnumerable<Wait> Fly(RectangleTransform start, RectangleTransform target, float delay, float seconds)
    {
        float swerve = Scene.Random.Between(-Spread, Spread);
        coin.Opacity = 0;
        yield return new Wait(delay);

        for (float time = 0; time < seconds; time += Scene.FrameTime)
        {
            // Both ends are read afresh, since the window may change size on the way.
            Vector2 from = start.WorldPosition, way = target.WorldPosition - from;
            float t = time / seconds, along = Ease.InOut(Ease.Within(t, 0, 0.85f));
            coin.WorldPosition = from + way * along + new Vector2(-way.Y, way.X) * swerve * float.SinPi(along);
            coin.Scale = Ease.Out(Ease.Within(t, 0, 0.15f)) * (1 - Ease.Within(t, 0.8f, 0.95f));
            coin.Opacity = 1;
            yield return Wait.NextFrame;
        }
    }
}
