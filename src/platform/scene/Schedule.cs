namespace Quorvane.Brelloway.Platform;

/// <summary>What a timed task yields to pause itself.</summary>
public readonly record struct Wait(float Seconds)
{
    public static Wait NextFrame => default;
}

/// <summary>
/// A scene's delayed calls and timed tasks. Both may be added and cancelled while they are being run.
/// </summary>
public sealed class Schedule
{
    private readonly List<Entry> _calls = [];
    private readonly List<Entry> _tasks = [];
    private long _frame;

    public int PendingCount => _calls.Count + _tasks.Count;

    internal void BeginFrame() => _frame++;

    internal void AddCall(Component owner, Action call, float seconds) =>
        _calls.Add(new(owner) { Call = call, DueFrame = FrameAfter(seconds) });

    internal void CancelCalls(Action call)
    {
        foreach (var entry in _calls)
            entry.IsDone |= entry.Call == call;
    }

    internal void AddTask(Component owner, IEnumerable<Wait> task)
    {
        var entry = new Entry(owner) { Task = task.GetEnumerator() };
        _tasks.Add(entry);
        Run(entry);
    }

    internal void RunDue()
    {
        RunDue(_calls);
        RunDue(_tasks);
    }

    private void RunDue(List<Entry> entries)
    {
        // Whatever is added on the way waits for the next frame.
        for (int i = 0, count = entries.Count; i < count; i++)
        {
            if (entries[i].IsPending && entries[i].DueFrame <= _frame)
                Run(entries[i]);
        }

        entries.RemoveAll(static entry => !entry.IsPending);
    }

    private void Run(Entry entry)
    {
        if (entry.Task?.MoveNext() == true)
        {
            entry.DueFrame = Math.Max(FrameAfter(entry.Task.Current.Seconds), _frame + 1);
            return;
        }

        entry.IsDone = true;
        entry.Call?.Invoke();
    }

    // The allowance keeps a whole number of frames, such as 0.1 s, from rounding up to one more.
    private long FrameAfter(float seconds) => _frame + (long)Math.Ceiling(seconds / Scene.FrameTime - 0.001);

    private sealed class Entry(Component owner)
    {
        public Action? Call { get; init; }
        public IEnumerator<Wait>? Task { get; init; }
        public long DueFrame { get; set; }
        public bool IsDone { get; set; }
        public bool IsPending => !IsDone && owner.IsLive();
    }
}
