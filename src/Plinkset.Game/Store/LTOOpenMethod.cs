namespace Plinkset.Game.Store;

/// <summary>What brought a limited-time offer on screen.</summary>
public enum LTOOpenMethod
{
    Click,
    SurfacePoint,
    ResurfacePoint,
    Store,
}
