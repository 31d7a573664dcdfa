/*
 * Turns a prize's three colours into a Plate by copying the card look, shading the fill darker
 * towards the bottom and leaving only the outline width to the caller.
 */
namespace Plinkset.Game.Minigames.Games.Screens;

/// <summary>How one prize of the table is painted.</summary>
public sealed record PullTabsMinigamePrizePayoutColours(Color BackgroundColour, Color OutlineColour, Color ShadowColour)
{
    public Plate ToPlate(float outlineWidth) =>
        Looks.Card with
        {
            Top = BackgroundColour,
            Bottom = BackgroundColour.Darker(0.25f),
            Edge = OutlineColour,
            EdgeBottom = null,
            EdgeWidth = outlineWidth,
            Lip = ShadowColour,
            LipHeight = 4,
        };
}
