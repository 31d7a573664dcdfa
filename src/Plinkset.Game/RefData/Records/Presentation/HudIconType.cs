/*
 * Tells whether a path in RDHudIcon is a sprite or a URL.
 */
namespace Plinkset.Game.RefData.Records.Presentation;

public enum HudIconType
{
    /// <summary>
    /// The zero value, so an icon type that was not set reads as Invalid.
    /// </summary>
    Invalid = 0,
    Sprite = 1,
    URL = 2,
}
