namespace Plinkset.Game.Lobby;

/// <summary>The lobby banner layouts that an event names when it makes its own banner rather than reading one.</summary>
public static class BannerLayouts
{
    // Rush Bingo's: only its picture.
    public const string ImageTop = "Prefabs/Lobby/Banners/ImageTop";

    // The home design's, among others: a large picture in the middle.
    public const string LargeImageCenter = "Prefabs/Lobby/Banners/Largeimagecenter";
}
