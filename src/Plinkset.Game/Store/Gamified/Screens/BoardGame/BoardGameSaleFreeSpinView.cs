/*
 * Puts a free-spin view on the panel that its base class's BuildPanel lays out, adding nothing of
 * its own.
 */
namespace Plinkset.Game.Store.Gamified.Screens.BoardGame;

/// <summary>The board game's free-spin button.</summary>
public sealed class BoardGameSaleFreeSpinView : GamifiedSaleFreeSpinPanel
{
    public static Node Build()
    {
        var view = new BoardGameSaleFreeSpinView();
        return view.BuildPanel().With(view);
    }
}
