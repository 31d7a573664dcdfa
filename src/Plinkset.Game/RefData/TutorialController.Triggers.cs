/*
 * Numbers the triggers that start and end tutorials. The two sets are independent: GameEvent is 1
 * as a start but 2 as an end.
 */
namespace Plinkset.Game.RefData;

public sealed partial class TutorialController
{
    public enum TutorialStart
    {
        Lobby = 0,
        GameEvent = 1,
        BetSelect = 2,
    }

    public enum TutorialEnd
    {
        GameSummary = 0,
        LobbySelection = 1,
        GameEvent = 2,
        Store = 3,
    }
}
