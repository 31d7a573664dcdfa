namespace Plinkset.Engine.Animation;

/// <summary>How a track arrives at a key.</summary>
public enum Ease
{
    Smooth,
    Linear,
    In,
    Out,

    /// <summary>Overshoots and comes back.</summary>
    Back,

    Bounce,

    /// <summary>Holds the previous value until the key.</summary>
    Step,
}
