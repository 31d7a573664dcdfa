namespace Plinkset.Game.Core.Loading;

/// <summary>Runs load steps one at a time, first in first out. A failed step is counted and never stops the rest.</summary>
public sealed class CasualGameLoader(string loadingEventType)
{
    private readonly Queue<LoadingFunction> LoadingFunctions = new();
    private readonly HashSet<LoadingFunction> cancelledLoadingFunctions = [];
    private Action<bool>? onLoadComplete;
    private bool loadHasStarted;

    public int TotalSteps { get; private set; }

    /// <summary>Failed steps of every pass so far.</summary>
    public int LoadSequenceFailures { get; private set; }

    public int CriticalLoadFailures { get; private set; }

    public LoadingFunction? activeLoadingFunction { get; private set; }

    public void RegisterLoadingEvent(string debugName, Action<Action<bool>> functionToLoad, bool isCritical)
    {
        LoadingFunctions.Enqueue(new LoadingFunction(debugName, functionToLoad, isCritical));
        TotalSteps = LoadingFunctions.Count;
    }

    public void RegisterOnLoadComplete(Action<bool>? onComplete) => onLoadComplete = onComplete;

    public int StepsRemaining() => LoadingFunctions.Count;

    public float PercentComplete() => TotalSteps == 0 ? 0 : 1 - (float)StepsRemaining() / TotalSteps;

    public bool HasLoadingStarted() => loadHasStarted;

    public bool IsGameReady() => loadHasStarted && LoadingFunctions.Count == 0 && activeLoadingFunction is null;

    /// <summary>Drops the waiting steps. The running one goes on, but its result no longer counts.</summary>
    public void Cancel()
    {
        if (activeLoadingFunction is { } step)
            cancelledLoadingFunctions.Add(step);
        LoadingFunctions.Clear();
    }

    public void LoadNext()
    {
        loadHasStarted = true;

        if (LoadingFunctions.TryDequeue(out var step))
            Run(step);
        else
            Finish();
    }

    private void Run(LoadingFunction step)
    {
        activeLoadingFunction = step;
        step.m_startTime = Clock.RealTime;
        try
        {
            step.m_startLoad(success => OnLoadFunctionCompleted(step, success));
        }
        catch (Exception error)
        {
            Log.Exception(error);
            // A step may throw after it has reported, and must not be counted twice.
            if (activeLoadingFunction == step)
                OnLoadFunctionCompleted(step, success: false);
        }
    }

    private void OnLoadFunctionCompleted(LoadingFunction step, bool success)
    {
        if (cancelledLoadingFunctions.Remove(step))
        {
            Log.Info("Skipping cancelled loading function");
            return;
        }

        if (activeLoadingFunction != step)
        {
            Log.Warning("Warning loading function went null!");
            return;
        }

        if (!success)
            CountFailure(step);

        activeLoadingFunction = null;
        LoadNext();
    }

    private void CountFailure(LoadingFunction step)
    {
        LoadSequenceFailures++;
        if (step.m_isCritical)
            CriticalLoadFailures++;
        Log.Error($"Warning critial loading function failed: {step.m_debugName}");
    }

    private void Finish()
    {
        Log.Info($"{loadingEventType}_load_finished");
        onLoadComplete?.Invoke(LoadSequenceFailures == 0);
    }
}
