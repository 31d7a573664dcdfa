namespace Plinkset.Game.UI.Particles;

/// <summary>One live particle, in its system's space.</summary>
public struct PXParticle
{
    public Vector2 position;
    public Vector2 velocity;

    /// <summary>The share of its speed lost each step, as its system gave it at its birth.</summary>
    public float friction;
    public float scale;
    public float rotation;
    public float rotationRate;
    public float startTime;
    public float lifetime;
    public Color startColor;
    public Color endColor;

    /// <summary>Removes the particle at the next step.</summary>
    public bool killFlag;
}
