/*
 * Gives every cell of a path the same timing, starting halfway through the dauber's delay.
 */
namespace Plinkset.Game.Round.Screens.SpecialRooms.Walks;

/// <summary>The highlights of one path, which light up together.</summary>
public sealed class CharacterStagePathHighlight(List<CharacterStageCellPathHighlight> cells)
{
    private const float FADE_IN_DURATION = 0.3f;
    private const float FADE_OUT_DELAY = 0.5f;

    /// <summary>
    /// The hold outlasts the walk: a total of 3 seconds gives a fade-out delay of 3.5, counted
    /// after the fade-in.
    /// </summary>
    public void ShowPathHighlight(float dauberShowDelay, float totalDuration) =>
        cells.ForEach(cell => cell.Highlight(dauberShowDelay / 2, FADE_IN_DURATION, totalDuration + FADE_OUT_DELAY));
}
