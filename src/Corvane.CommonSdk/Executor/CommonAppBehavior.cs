/*
 * Starts as running and raises OnPause or OnResume only when a call really changes the state.
 */
namespace Corvane.CommonSdk.Executor;

/// <summary>A life cycle that its owner drives by hand.</summary>
public class CommonAppBehavior : ICommonAppBehavior
{
    private bool paused;

#pragma warning disable CS0067 // Without an engine nothing frames this life cycle or sends it native messages.
    public event Action? OnUpdate;
    public event Action? OnLateUpdate;
    public event Action? OnFixedUpdate;
    public event Action? OnPause;
    public event Action? OnResume;
    public event Action<string>? OnNativeMessage;
#pragma warning restore CS0067

    public bool IsPaused => paused;

    public void Pause()
    {
        if (paused)
            return;
        // Set before the event, so that a handler reads the new state from IsPaused and one that
        // calls Pause again does nothing.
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
}
