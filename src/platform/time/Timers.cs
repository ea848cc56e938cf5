namespace Tamrek.Platform;

/// <summary>Delayed calls and the waits of timed routines, fired in order of due time and then of asking.</summary>
sealed class Timers
{
    /// <summary>Absorbs the rounding in a delay such as 0.1f, which is a hair over six steps.</summary>
    const double Slack = 1e-5;

    readonly PriorityQueue<Timer, (double Due, long Order)> queue = new();
    long asked;

    public void Call(object owner, SceneObject holder, Action call, float delay, float period = 0) =>
        Schedule(new Timer(owner, holder) { Call = call, Period = period }, delay);

    public void Run(SceneComponent owner, IEnumerable<Wait> routine) =>
        Resume(new Timer(owner, owner.Object) { Routine = routine.GetEnumerator(), Era = owner.RoutineEra });

    public void Cancel(object owner, Action? call)
    {
        foreach (var (timer, _) in queue.UnorderedItems)
            if (timer.Owner == owner && (call == null || timer.Call == call))
                timer.Call = null;
    }

    public void FireDue()
    {
        while (queue.TryPeek(out var timer, out var when) && when.Due <= Clock.Time + Slack)
        {
            queue.Dequeue();
            if (!timer.Holder.Exists())
                continue;
            if (timer.Routine != null)
                Resume(timer);
            else if (timer.Call is { } call)
            {
                if (timer.Period > 0)
                    queue.Enqueue(timer, (when.Due + timer.Period, asked++));
                call();
            }
        }
    }

    void Resume(Timer timer)
    {
        if (timer.Holder.IsShown && timer.Era == ((SceneComponent)timer.Owner).RoutineEra && timer.Routine!.MoveNext())
            Schedule(timer, timer.Routine.Current.Duration);
    }

    // Nothing fires in the step that asked for it, however short its delay.
    void Schedule(Timer timer, float delay) => queue.Enqueue(timer, (Clock.Time + Math.Max(delay, 2 * Slack), asked++));

    sealed record Timer(object Owner, SceneObject Holder)
    {
        public Action? Call { get; set; }

        public float Period { get; init; }

        public IEnumerator<Wait>? Routine { get; init; }

        public int Era { get; init; }
    }
}
