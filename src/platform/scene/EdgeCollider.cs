/*
 * Tests a circle against a polyline that follows its scene object. Setting the points or moving
 * the object recomputes the world points and their bounds, and the query reads only those. Points
 * can be filled only once the component is on an object, because the transform comes from its
 * owner.
 */
namespace Quorvane.Brelloway.Platform;

/// <summary>A chain of segments that the scene's overlap query can find.</summary>
public sealed class EdgeCollider : Component
{
    private Vector2[] _worldPoints = [];
    private Vector2 _min, _max;

    /// <summary>In the object's own space.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get;
        set
        {
            field = value;
            OnMoved();
        }
    } = [];

    internal override void OnMoved()
    {
        Array.Resize(ref _worldPoints, Points.Count);
        (_min, _max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        // Without points the bounds stay inverted, which rejects every circle.
        for (int i = 0; i < Points.Count; i++)
        {
            var point = _worldPoints[i] = Vector2.Transform(Points[i], Owner.LocalToWorld);
            (_min, _max) = (Vector2.Min(_min, point), Vector2.Max(_max, point));
        }
    }

    internal bool Touches(Vector2 centre, float radius)
    {
        // Every line queries on every tap, so nearly all the calls must end at the bounds.
        if (centre.X < _min.X - radius || centre.X > _max.X + radius
            || centre.Y < _min.Y - radius || centre.Y > _max.Y + radius || !IsRunning)
        {
            return false;
        }

        for (int i = 0; i < _worldPoints.Length; i++)
        {
            // At i = 0 both ends are the first point, so a single point still counts.
            if (Distance(centre, _worldPoints[Math.Max(i - 1, 0)], _worldPoints[i]) <= radius)
                return true;
        }

        return false;
    }

    private static float Distance(Vector2 point, Vector2 from, Vector2 to)
    {
        var segment = to - from;
        // From (0, 0) to (10, 0), the point (13, 4) gives 1.3, clamped to 1, and so a distance of
        // 5.
        float along = segment == Vector2.Zero ? 0 : Vector2.Dot(point - from, segment) / segment.LengthSquared();
        return Vector2.Distance(point, from + segment * Math.Clamp(along, 0, 1));
    }
}
