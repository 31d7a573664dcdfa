namespace Plinkset.Game.RefData;

/// <summary>Where a banner's picture comes from; banner records carry it as a number.</summary>
public enum LobbyBannerImageType
{
    Invalid = 0,
    Sprite = 1,
    URL = 2,
}
