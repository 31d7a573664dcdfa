namespace Plinkset.Game.Platform;

/// <summary>
/// Something that a phone's service draws over the game, such as an advertisement or a sign-in question. The service
/// takes the back key while it is up, so the game must not act on that key as well.
/// </summary>
public abstract class ServiceOverlay : Behaviour
{
    public static bool IsAnyUp() =>
        Host.Current.Scenes.Persistent.FindAll<ServiceOverlay>().Any(overlay => overlay.Exists && overlay.Node.Active);
}
