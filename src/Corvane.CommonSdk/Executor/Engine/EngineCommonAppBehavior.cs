using Plinkset.Engine.Scenes;

namespace Corvane.CommonSdk.Executor.Engine;

/// <summary>The life cycle as the engine reports it to one node.</summary>
public sealed class EngineCommonAppBehavior : ICommonAppBehavior
{
    private readonly EngineThreadMono instance;
    private bool paused;

    // Starts as running, whatever the window is doing: only the engine's later notifications change it.
    public EngineCommonAppBehavior(Node sdkObject)
    {
        paused = true;
        instance = new EngineThreadMono();
        sdkObject.Add(instance);
        instance.Me = this;
        instance.ApplicationPaused(false);
    }

    public event Action? OnUpdate;
    public event Action? OnLateUpdate;
    public event Action? OnFixedUpdate;
    public event Action? OnPause;
    public event Action? OnResume;
    public event Action<string>? OnNativeMessage;

    public bool IsPaused => paused;

    public sealed class EngineThreadMono : Behaviour
    {
        public volatile EngineCommonAppBehavior? Me;

        public void ReceiveNativeMessage(string message) => Me?.OnNativeMessage?.Invoke(message);

        protected override void OnUpdate() => Me?.OnUpdate?.Invoke();

        protected override void OnLateUpdate() => Me?.OnLateUpdate?.Invoke();

        protected override void OnFixedUpdate() => Me?.OnFixedUpdate?.Invoke();

        protected override void OnPause(bool paused) => ApplicationPaused(paused);

        // A notification that repeats the state raises nothing.
        internal void ApplicationPaused(bool paused)
        {
            if (Me is not { } me || me.paused == paused)
                return;
            me.paused = paused;
            if (paused)
                me.OnPause?.Invoke();
            else
                me.OnResume?.Invoke();
        }
    }
}
