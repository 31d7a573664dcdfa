/*
 * Names the icons that the rework window and its cells share.
 */
namespace Plinkset.Game.Progression.Postcards.Screens;

internal static class PostcardArt
{
    public const string Piece = "icon/puzzle-piece";
    public const string Star = "icon/star";
}
