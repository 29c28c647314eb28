/*
 * Pins down the rules the scene runs by: the order of phases in a frame, when destruction takes
 * effect, delayed calls, the overlap query and the FrameClock that turns elapsed time into frames.
 * Probe components write their lifecycle events to the shared _events list, so a test can compare
 * the order as plain texts. Adding a probe logs its creation at once, while its start, frames and
 * calls wait for the next Step.
 */
namespace Quorvane.Brelloway.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly BareScene _bench = new();
    private readonly List<string> _events = [];

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var probe = Add("a");
        probe.Task(Note("task", after: 0));
        // A component made during the delayed calls still starts in this frame, but gets no frame
        // event in it.
        probe.Later(() => Add("late"), 0);
        // Add runs now and only Destroy is delayed, so "doomed" goes through its start and frame
        // first.
        probe.Later(Add("doomed").Owner.Destroy, 0);
        _events.Clear();

        _bench.Step();

        Assert.Equal(
            [
                "a starts", "doomed starts", "a frame", "doomed frame",
                "late created", "task", "late starts", "doomed destroyed",
            ],
            _events);
    }

    [Fact]
    public void A_doomed_object_stays_a_child_until_the_frame_ends_but_does_nothing_more()
    {
        var probe = Add("a");
        // The collider passes through the point queried below, so only its doomed owner keeps it
        // from being found.
        probe.Owner.Add(new EdgeCollider()).Points = [Vector2.Zero, Vector2.One];
        probe.Later(() => _events.Add("call"), 0);

        probe.Owner.Destroy();

        Assert.Contains(probe.Owner, _bench.Scene.Root.Children);
        Assert.Empty(_bench.Scene.CollidersTouching(Vector2.Zero, 1));
        _bench.Step();
        Assert.Empty(_bench.Scene.Root.Children);
        Assert.Equal(["a created", "a destroyed"], _events);
    }

    [Fact]
    public void Delayed_calls_stack_cancel_together_and_never_chain_within_a_frame()
    {
        var probe = Add("a");
        int stacked = 0, cancelled = 0, chained = 0;
        probe.Later(Stack, 0.1f);
        probe.Later(Stack, 0.1f);
        // This was queued before the call due at the same moment, so it runs first and cancels
        // that one as well as the later one.
        probe.Later(() => probe.Cancel(Cancelled), 0.05f);
        probe.Later(Cancelled, 0.05f);
        probe.Later(Cancelled, 0.1f);
        probe.Later(Chain, 0);

        // Five frames are 0.083 seconds, short of 0.1; the sixth reaches it and runs both stacked
        // calls.
        _bench.Wait(5 / 60.0);
        Assert.Equal(0, stacked);
        _bench.Step();

        Assert.Equal((2, 0, 6), (stacked, cancelled, chained));

        void Stack() => stacked++;
        void Cancelled() => cancelled++;
        void Chain()
        {
            chained++;
            // Even with no delay, a call queued from within a call waits for the next frame, hence
            // 6 in six frames.
            probe.Later(Chain, 0);
        }
    }

    /// <summary>
    /// The point (-0.4, 0.4) is about 0.57 from the nearest end, outside the 0.5 reach though
    /// within it on each axis. The point (5, 5) lies inside the bend, which is not filled.
    /// </summary>
    [Theory]
    [InlineData(5, 0.4f, true)]
    [InlineData(5, 0.6f, false)]
    [InlineData(-0.4f, 0.4f, false)]
    [InlineData(5, 5, false)]
    public void The_overlap_query_measures_to_the_segments_in_the_world(float x, float y, bool isFound)
    {
        var collider = _bench.Add(new EdgeCollider());
        collider.Points = [new(0, 0), new(10, 0), new(10, 10)];
        collider.Owner.Position = new(100, 0, 0);

        Assert.Equal(isFound, _bench.Scene.CollidersTouching(new(100 + x, y), 0.5f).Count == 1);
    }

    [Fact]
    public void The_clock_gives_sixty_frames_a_second_at_any_rate_and_does_not_race_after_a_stall()
    {
        var clock = new FrameClock();

        // The extra thousandth of a second keeps rounding from losing the sixtieth frame and is
        // too short to add another.
        Assert.Equal(60, Enumerable.Range(0, 144).Sum(_ => clock.Advance(TimeSpan.FromSeconds(1.001 / 144))));
        // Thirty seconds would be 1800 frames; a few are given and the rest dropped, so the next
        // call with no time yields none.
        Assert.InRange(clock.Advance(TimeSpan.FromSeconds(30)), 1, 6);
        Assert.Equal(0, clock.Advance(TimeSpan.Zero));
    }

    private Probe Add(string name) => _bench.Add(new Probe(name, _events));

    /// <summary>
    /// As an iterator, this does nothing until the scene runs it as a task.
    /// </summary>
    private IEnumerable<Wait> Note(string text, float after)
    {
        yield return new Wait(after);
        _events.Add(text);
    }

    /// <summary>
    /// Gives the tests a way to the protected scheduling methods of Component.
    /// </summary>
    private sealed class Probe(string name, List<string> events) : Component, IEveryFrame
    {
        public void Later(Action call, float seconds) => CallLater(call, seconds);

        public void Cancel(Action call) => CancelCalls(call);

        public void Task(IEnumerable<Wait> task) => StartTask(task);

        public void OnFrame() => events.Add($"{name} frame");

        protected override void OnCreated() => events.Add($"{name} created");

        protected override void OnStartUp() => events.Add($"{name} starts");

        protected override void OnDestroyed() => events.Add($"{name} destroyed");
    }
}
