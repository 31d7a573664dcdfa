/*
 * Carries the prefab, fonts, offsets and colour of a ball; equality compares the fonts by
 * reference, not by content.
 */
namespace Plinkset.Game.Round.Rooms.Styles;

public sealed record BallStyle(
    string prefab,
    FontSpecifier fontSpecifierTitle,
    FontSpecifier fontSpecifierLabel,
    Vector3 titleOffset,
    Vector3 labelOffset,
    BallStyle.BallColor color,
    bool hasTitle
)
{
    public enum BallColor
    {
        Red,
        Yellow,
        Purple,
        Green,
        Blue,
    }
}
