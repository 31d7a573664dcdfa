namespace Plinkset.Game.Platform.DeepLinks;

public enum DeepLinkStatusCode
{
    LINK_VALID = 1000,
    LINK_DOES_NOT_EXIST = 1001,
    LINK_NOT_STARTED = 1002,
    LINK_EXPIRED = 1003,
}
