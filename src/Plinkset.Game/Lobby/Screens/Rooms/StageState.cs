/*
 * Records what a room's tile last drew; Unknown, set on enabling, lets the next check draw afresh.
 */
namespace Plinkset.Game.Lobby.Screens.Rooms;

public enum StageState
{
    Unknown,
    Ready,
    Downloading,
    PendingDownload,
    Locked,
}
