namespace Plinkset.Game.Round.Rooms.Styles;

/// <summary>One of the older style records: opening a room records nothing with it.</summary>
public sealed record LeaderboardLogger
{
    public void LogOpen(Stage stage) { }
}
