namespace Plinkset.Game.Round.Screens.SpecialRooms.Pursuits;

public enum BarStates
{
    /// <summary>An item is on its way.</summary>
    NEXTFILL,
    FILLING,
    IDLE,
}
