using System.Collections;

namespace Plinkset.Engine.Scenes;

/// <summary>Code attached to a node. An exception in a hook is logged and stops nothing else.</summary>
public abstract class Behaviour
{
    private Node? m_node;
    private List<Routine>? m_routines;
    private List<Routine>? m_invocations;
    private bool m_created;
    private bool m_destroyed;

    public Node Node => m_node ?? throw new InvalidOperationException($"{GetType().Name} is on no node yet.");
    public string Name => Node.Name;
    public bool IsAttached => m_node is not null;
    public bool Exists => !m_destroyed;

    /// <summary>Enabled, on a node that is active in the tree.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            m_node?.InvalidateLayout();
            Refresh();
        }
    } = true;

    internal bool HasStarted { get; private set; }
    internal int EnableCount { get; private set; }

    /// <summary>Runs up to the first yield at once. The routine ends when the node becomes inactive.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(steps);
        if (m_node is { IsActiveInTree: true } && Exists)
            Host.Current.Scheduler.Start(Track(ref m_routines, routine));
        else
            routine.Stop();
        return routine;
    }

    public void StopRoutines() => StopAll(m_routines);

    /// <summary>Calls an action later, in scaled seconds, also while inactive but not once destroyed.</summary>
    public Routine Invoke(Action action, float delay, float? interval = null)
    {
        var invocation = Track(ref m_invocations, Host.Current.Scheduler.Invoke(action, delay, interval));
        if (!Exists)
            invocation.Stop();
        return invocation;
    }

    public void CancelInvokes() => StopAll(m_invocations);

    /// <summary>Takes this behaviour alone off its node, at once.</summary>
    public void Remove()
    {
        m_node?.Forget(this);
        Destroy();
    }

    /// <summary>When the behaviour is put on its node, which may still be outside the tree.</summary>
    protected virtual void OnAttach() { }

    /// <summary>Once, inside the call that first makes the node active in the tree; children come first.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update, and so after whatever the creator did in the same frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>At the end of the frame of destruction, if the behaviour was ever created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The window was minimised (true) or restored (false).</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    internal void Attach(Node node)
    {
        if (m_node is not null)
            throw new InvalidOperationException($"{GetType().Name} is already on {m_node.Name}.");
        m_node = node;
        OnAttach();
    }

    /// <summary>Brings the hooks in line with the node's state, which any hook may change again.</summary>
    internal void Refresh()
    {
        if (m_node is null)
            return;
        if (!m_node.IsActiveInTree)
            StopRoutines();
        else if (!m_created && Exists)
        {
            m_created = true;
            Call(Hook.Create);
        }

        var shouldRun = Enabled && Exists && m_node.IsActiveInTree;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            EnableCount++;
            Host.Current.Scenes.Hooks.Add(this);
        }
        Call(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void StartOnce()
    {
        if (HasStarted || !IsRunning)
            return;
        HasStarted = true;
        Call(Hook.Start);
    }

    internal void Destroy()
    {
        if (m_destroyed)
            return;
        m_destroyed = true;
        Refresh();
        StopRoutines();
        CancelInvokes();
        if (m_created)
            Call(Hook.Destroy);
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.FixedUpdate:
                    OnFixedUpdate();
                    break;
                case Hook.Update:
                    OnUpdate();
                    break;
                case Hook.LateUpdate:
                    OnLateUpdate();
                    break;
                case Hook.Pause or Hook.Resume:
                    OnPause(hook == Hook.Pause);
                    break;
                case Hook.Quit:
                    OnQuit();
                    break;
                case Hook.Create:
                    OnCreate();
                    break;
                case Hook.Enable:
                    OnEnable();
                    break;
                case Hook.Start:
                    OnStart();
                    break;
                case Hook.Disable:
                    OnDisable();
                    break;
                case Hook.Destroy:
                    OnDestroy();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static Routine Track(ref List<Routine>? routines, Routine routine)
    {
        routines ??= [];
        routines.RemoveAll(static other => other.IsDone);
        routines.Add(routine);
        return routine;
    }

    private static void StopAll(List<Routine>? routines)
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }
}
