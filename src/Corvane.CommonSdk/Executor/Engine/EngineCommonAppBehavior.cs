using Plinkset.Engine.Scenes;

namespace Corvane.CommonSdk.Executor.Engine;

/// <summary>The life cycle as the engine reports it to one node.</summary>
public sealed class EngineCommonAppBehavior : CommonAppBehavior
{
    public EngineCommonAppBehavior(Node sdkObject)
    {
        // Starts as running, whatever the window is doing: only the engine's later notifications change it.
        sdkObject.Add(new EngineThreadMono(this));
    }

    public sealed class EngineThreadMono(EngineCommonAppBehavior me) : Behaviour
    {
        public void ReceiveNativeMessage(string message) => me.RaiseNativeMessage(message);

        protected override void OnUpdate() => me.RaiseUpdate();

        protected override void OnLateUpdate() => me.RaiseLateUpdate();

        protected override void OnFixedUpdate() => me.RaiseFixedUpdate();

        protected override void OnPause(bool paused)
        {
            if (paused)
                me.Pause();
            else
                me.Resume();
        }
    }
}
