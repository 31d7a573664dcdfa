namespace Corvane.CommonSdk.Executor;

/// <summary>The SDK's view of the application's life cycle.</summary>
public interface ICommonAppBehavior
{
    event Action? OnUpdate;
    event Action? OnLateUpdate;
    event Action? OnFixedUpdate;
    event Action? OnPause;
    event Action? OnResume;
    event Action<string>? OnNativeMessage;

    bool IsPaused { get; }
}
