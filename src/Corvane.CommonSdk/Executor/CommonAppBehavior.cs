namespace Corvane.CommonSdk.Executor;

/// <summary>A life cycle that its owner drives by hand.</summary>
public class CommonAppBehavior : ICommonAppBehavior
{
    private bool paused;

    public event Action? OnUpdate;
    public event Action? OnLateUpdate;
    public event Action? OnFixedUpdate;
    public event Action? OnPause;
    public event Action? OnResume;
    public event Action<string>? OnNativeMessage;

    public bool IsPaused => paused;

    public void Pause()
    {
        if (paused)
            return;
        paused = true;
        OnPause?.Invoke();
    }

    public void Resume()
    {
        if (!paused)
            return;
        paused = false;
        OnResume?.Invoke();
    }

    protected void RaiseUpdate() => OnUpdate?.Invoke();

    protected void RaiseLateUpdate() => OnLateUpdate?.Invoke();

    protected void RaiseFixedUpdate() => OnFixedUpdate?.Invoke();

    protected void RaiseNativeMessage(string message) => OnNativeMessage?.Invoke(message);
}
