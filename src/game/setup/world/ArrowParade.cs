namespace Quorvane.Brelloway;

/// <summary>
/// Lines that glide along winding routes above and below the middle of the view, for the rewarded video.
/// </summary>
internal static class ArrowParade
{
    private const int Lanes = 3;
    private const float LineLength = 5.5f, LinePitch = 7.5f;
    private const float CellsPerSecond = 5;

    /// <summary>Far enough to both sides for the widest window.</summary>
    private const int Waves = 8, WaveLength = 8;

    public static void Start(Scene scene, Template template)
    {
        for (int lane = 0; lane < Lanes; lane++)
        {
            var route = Route(lane);
            March(scene, template, route, lane);
            March(scene, template, route.ConvertAll(point => -point), lane);
        }
    }

    /// <summary>A square wave in unit steps; the lanes' waves nest in each other.</summary>
    private static List<Vector3> Route(int lane)
    {
        List<Vector3> route = [new(-Waves * WaveLength / 2 - lane, 2.5f + lane, 0)];
        for (int wave = 0; wave < Waves; wave++)
        {
            Walk(Vector3.UnitY, 1);
            Walk(Vector3.UnitX, 2 + 2 * lane);
            Walk(-Vector3.UnitY, 1);
            Walk(Vector3.UnitX, WaveLength - 2 - 2 * lane);
        }

        return route;

        void Walk(Vector3 step, int count)
        {
            for (int i = 0; i < count; i++)
                route.Add(route[^1] + step);
        }
    }

    private static void March(Scene scene, Template template, List<Vector3> route, int lane)
    {
        float travel = CellsPerSecond * VideoShowing.Seconds * (1 - 0.15f * lane);
        for (float start = 2.5f * lane - travel; start < route.Count; start += LinePitch)
        {
            var copy = template.Copy(scene.Root);
            if (copy.Find<ArrowLine>() is not { headVisual: { } head } || copy.Find<PolylineRenderer>() is not { } body)
                return;

            float from = start;
            copy.Add(new AnimationPlayer(new(VideoShowing.Seconds, t => Lay(body, head, route, from + travel * t))));
        }
    }

    private static void Lay(PolylineRenderer body, SceneObject head, List<Vector3> route, float tail)
    {
        float last = route.Count - 1.001f, tip = Math.Clamp(tail + LineLength, 0, last);
        tail = Math.Clamp(tail, 0, last);
        body.Points = [PointAt(tail), .. route[((int)tail + 1)..((int)tip + 1)], PointAt(tip)];

        // Looking back a little makes the head swing round a corner.
        var heading = PointAt(tip) - PointAt(Math.Max(tip - 0.5f, 0));
        head.Position = PointAt(tip);
        head.Rotation = float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X));

        Vector3 PointAt(float distance) => Vector3.Lerp(route[(int)distance], route[(int)distance + 1], distance % 1);
    }
}
