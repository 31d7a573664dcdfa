namespace Plinkset.Game.Core;

/// <summary>A feature that is built once at start-up and then driven by the hub.</summary>
public abstract class TovanController
{
    public bool m_bInitialized { get; protected set; }

    public virtual void Initialize() => m_bInitialized = true;

    public virtual bool LoadContent() => true;

    public virtual void Update(float deltaTime) { }

    public virtual void Cleanup() => m_bInitialized = false;

    /// <summary>Runs each time a network load has completed.</summary>
    public virtual void OnDataUpdated() { }
}
