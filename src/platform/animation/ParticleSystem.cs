/*
 * Simulates and draws confetti-like flakes held in one array. Play replaces the array with a fresh
 * burst, OnFrame moves the flakes, and Record draws them from their current state. Positions are
 * relative to the widget's centre, with y pointing down.
 */
namespace Quorvane.Brelloway.Platform;

/// <summary>Throws a burst of tumbling flakes upwards from its widget's centre. Lengths are layout units.</summary>
public sealed class ParticleSystem : Visual, IEveryFrame
{
    /// <summary>
    /// Together with AirDrag this limits the fall to about 900 / 2.2 = 409 units a second.
    /// </summary>
    private const float Gravity = 900;
    private const float AirDrag = 2.2f;
    private const float FadeSeconds = 0.5f;

    private Particle[] _particles = [];

    public required int BurstSize { get; init; }

    public required IReadOnlyList<Color> Colors { get; init; }

    public required Vector2 FlakeSize { get; init; }

    /// <summary>The speed of the fastest flakes as they leave.</summary>
    public required float Speed { get; init; }

    /// <summary>The life of the longest-lived flakes, in seconds.</summary>
    public required float Lifetime { get; init; }

    public void Play()
    {
        var random = Scene.Random;
        _particles = new Particle[BurstSize];
        foreach (ref var particle in _particles.AsSpan())
        {
            // The angle is measured from straight up, in radians: 0 gives the direction (0, -1),
            // and 1.15 leans about 66 degrees to the side.
            var (sin, cos) = float.SinCos(random.Between(-1.15f, 1.15f));
            particle = new()
            {
                Velocity = new Vector2(sin, -cos) * Speed * random.Between(0.2f, 1),
                Spin = random.Between(-9, 9),
                SecondsLeft = Lifetime * random.Between(0.6f, 1),
                Color = Colors[random.Next(Colors.Count)],
            };
        }
    }

    public void OnFrame()
    {
        foreach (ref var particle in _particles.AsSpan())
        {
            particle.Velocity += (Gravity * Vector2.UnitY - AirDrag * particle.Velocity) * Scene.FrameTime;
            particle.Position += particle.Velocity * Scene.FrameTime;
            // Runs on below 0, as spent flakes stay in the array; Record clamps their opacity to
            // 0.
            particle.SecondsLeft -= Scene.FrameTime;
        }
    }

    internal override void Record(DrawList list, in WidgetFrame frame)
    {
        foreach (ref readonly var particle in _particles.AsSpan())
        {
            // The turn follows the time left, so it unwinds to 0 as the flake expires. The cosine
            // below squeezes the height, which looks like tumbling.
            float turn = particle.Spin * particle.SecondsLeft;
            var placement = Matrix3x2.CreateScale(1, MathF.Cos(1.7f * turn)) * Matrix3x2.CreateRotation(turn);
            placement.Translation = particle.Position;
            // Full until half a second is left, then falling evenly: 0.25 seconds left gives half
            // the opacity.
            float opacity = frame.Opacity * Ease.Within(particle.SecondsLeft, 0, FadeSeconds);
            list.Add(new(RoundedBox.Shape, placement * frame.ToPixels, particle.Color.Faded(opacity), FlakeSize));
        }
    }

    /// <summary>
    /// Drops the flakes so that none of an old burst reappear when the widget is enabled again.
    /// </summary>
    protected override void OnDisabled() => _particles = [];

    private struct Particle
    {
        public Vector2 Position, Velocity;
        public float Spin, SecondsLeft;
        public Color Color;
    }
}
