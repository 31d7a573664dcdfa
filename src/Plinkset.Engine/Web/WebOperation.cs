namespace Plinkset.Engine.Web;

/// <summary>A request under way. A routine can yield it to wait for the answer.</summary>
public sealed class WebOperation : Scenes.IWaitable
{
    private readonly CancellationTokenSource m_abort = new();
    private volatile float m_progress;
    private volatile WebResult? m_answer;

    internal WebOperation(Action<WebResult>? completion, double deadline) =>
        (Completion, Deadline) = (completion, deadline);

    /// <summary>Set on the main thread, just before the completion runs.</summary>
    public WebResult? Result { get; internal set; }

    public bool IsDone => Result is not null;

    /// <summary>How much of the body has arrived, from 0 to 1.</summary>
    public float Progress
    {
        get => m_progress;
        internal set => m_progress = value;
    }

    internal Action<WebResult>? Completion { get; private set; }
    internal double Deadline { get; }
    internal CancellationToken Aborted => m_abort.Token;

    internal WebResult? Answer
    {
        get => m_answer;
        set => m_answer = value;
    }

    /// <summary>Drops the request; its completion never runs.</summary>
    public void Cancel()
    {
        Completion = null;
        Abort("Request aborted");
    }

    internal void Abort(string error)
    {
        Result ??= WebResult.NoAnswer(error);
        m_abort.Cancel();
    }
}
