using Plinkset.Engine.Scenes;

namespace Corvane.CommonSdk.Executor.Engine;

/// <summary>The life cycle as the engine reports it to one node.</summary>
public sealed class EngineCommonAppBehavior : CommonAppBehavior
{
    private readonly EngineThreadMono instance;

    // Starts as running, whatever the window is doing: only the engine's later notifications change it.
    public EngineCommonAppBehavior(Node sdkObject)
    {
        instance = new EngineThreadMono();
        sdkObject.Add(instance);
        instance.Me = this;
    }

    public sealed class EngineThreadMono : Behaviour
    {
        public volatile EngineCommonAppBehavior? Me;

        public void ReceiveNativeMessage(string message) => Me?.RaiseNativeMessage(message);

        protected override void OnUpdate() => Me?.RaiseUpdate();

        protected override void OnLateUpdate() => Me?.RaiseLateUpdate();

        protected override void OnFixedUpdate() => Me?.RaiseFixedUpdate();

        // A notification that repeats the state raises nothing.
        protected override void OnPause(bool paused)
        {
            if (paused)
                Me?.Pause();
            else
                Me?.Resume();
        }
    }
}
