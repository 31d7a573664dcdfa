namespace Plinkset.Engine.Animation;

/// <summary>
/// A state machine whose states are its clips; the first one is where it starts. A trigger that is named as a clip
/// enters it without any declaration.
/// </summary>
public sealed class ClipMachine : ClipPlayer
{
    private readonly List<Transition> m_transitions = [];
    private readonly List<string> m_triggers = [];
    private readonly HashSet<string> m_trueFlags = [];
    private readonly string m_initialState;

    public ClipMachine(Clip initial, params Clip[] others)
        : base([initial, .. others]) => m_initialState = initial.Name;

    public event Action<string>? StateEntered;
    public event Action<string>? StateExited;

    private enum Cause
    {
        Trigger,
        FlagTrue,
        FlagFalse,
        ClipEnd,
    }

    public string State => Current?.Name ?? m_initialState;
    public float StateLength => LengthOf(State);

    /// <summary>A trigger enters a state, from one state or from any. It waits until it can.</summary>
    public ClipMachine On(string trigger, string to, string? from = null) =>
        Declare(new(Cause.Trigger, trigger, from, to));

    /// <summary>A flag's value enters a state from another.</summary>
    public ClipMachine When(string flag, bool value, string from, string to) =>
        Declare(new(value ? Cause.FlagTrue : Cause.FlagFalse, flag, from, to));

    /// <summary>The end of one state's clip enters another.</summary>
    public ClipMachine Then(string from, string to) => Declare(new(Cause.ClipEnd, "", from, to));

    public ClipMachine OnExit(string state, Action action)
    {
        StateExited += exited =>
        {
            if (exited == state)
                action();
        };
        return this;
    }

    /// <summary>Takes effect at the machine's next update. A trigger that the machine does not know is ignored.</summary>
    public void SetTrigger(string trigger)
    {
        var isDeclared = m_transitions.Exists(transition =>
            transition.Cause == Cause.Trigger && transition.Name == trigger
        );
        if (!isDeclared && Find(trigger) is null)
            return;
        if (!isDeclared)
            On(trigger, trigger);
        if (!m_triggers.Contains(trigger))
            m_triggers.Add(trigger);
    }

    public void ResetTrigger(string trigger) => m_triggers.Remove(trigger);

    public void SetBool(string flag, bool value) => _ = value ? m_trueFlags.Add(flag) : m_trueFlags.Remove(flag);

    public bool GetBool(string flag) => m_trueFlags.Contains(flag);

    protected override void OnEnable()
    {
        if (Current is null)
            Play(m_initialState);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        foreach (var transition in m_transitions)
        {
            if ((transition.From ?? State) == State && TryTake(transition))
            {
                Play(transition.To);
                return;
            }
        }
    }

    protected override void OnClipStarted(Clip? previous)
    {
        var entered = State;
        if (previous is not null)
            Log.Guard(StateExited, previous.Name);
        Log.Guard(StateEntered, entered);
    }

    private ClipMachine Declare(Transition transition)
    {
        if (Find(transition.To) is null || Find(transition.From ?? transition.To) is null)
            throw new ArgumentException(
                $"The transition from {transition.From} to {transition.To} names a missing clip."
            );
        m_transitions.Add(transition);
        return this;
    }

    private bool TryTake(Transition transition) =>
        transition.Cause switch
        {
            Cause.Trigger => m_triggers.Remove(transition.Name),
            Cause.ClipEnd => !IsPlaying,
            _ => GetBool(transition.Name) == (transition.Cause == Cause.FlagTrue),
        };

    private readonly record struct Transition(Cause Cause, string Name, string? From, string To);
}
