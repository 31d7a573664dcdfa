namespace Plinkset.Game.Lobby;

/// <summary>
/// The lobby banner layouts that several events name when they make their own banner rather than reading one. A layout
/// that only one event names belongs to that event's module.
/// </summary>
public static class BannerLayouts
{
    // A large picture in the middle: the home design's, the detective's, the fortune's, a ready garden's.
    public const string LargeImageCenter = "Prefabs/Lobby/Banners/Largeimagecenter";

    // A badge at the top left: the tower's and the club harmony's.
    public const string BadgeTopLeft = "Prefabs/Lobby/Banners/Badgetopleft";
}
