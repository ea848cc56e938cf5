namespace Tamrek.Platform;

/// <summary>
/// Plays one motion at a time: a triggered one until it ends, otherwise that of the first flag that is set, otherwise
/// <see cref="Idle"/>. Enabling it starts the motion afresh.
/// </summary>
public sealed class Animator : SceneComponent
{
    readonly HashSet<string> raised = [];
    Motion? triggered;
    Motion? playing;
    int steps;

    public Motion? Idle { get; set; }

    public Dictionary<string, Motion> Flags { get; } = [];

    public Dictionary<string, Motion> Triggers { get; } = [];

    public bool GetFlag(string name) => raised.Contains(name);

    public void SetFlag(string name, bool value) => _ = value ? raised.Add(name) : raised.Remove(name);

    public void Trigger(string name)
    {
        triggered = Triggers[name];
        playing = null;
    }

    protected override void OnEnabled() => playing = null;

    protected internal override void OnFrame()
    {
        var wanted = triggered ?? Flagged() ?? Idle;
        if (!ReferenceEquals(wanted, playing))
            (playing, steps) = (wanted, 0);
        else if (playing is { Loops: false } && Progress(playing) >= 1)
            return;
        if (playing == null)
            return;

        steps++;
        var progress = Progress(playing);
        playing.Pose(playing.Loops ? progress % 1 : Math.Min(progress, 1));
        if (progress >= 1)
            triggered = null;
    }

    float Progress(Motion motion) => steps * Clock.Step / motion.Seconds;

    Motion? Flagged()
    {
        foreach (var (name, motion) in Flags)
            if (raised.Contains(name))
                return motion;
        return null;
    }
}
