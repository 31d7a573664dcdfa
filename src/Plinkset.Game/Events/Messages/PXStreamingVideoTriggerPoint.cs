namespace Plinkset.Game.Events.Messages;

/// <summary>Where a video plays by itself.</summary>
public enum PXStreamingVideoTriggerPoint
{
    Lobby = 100,
    PreLobbyTutorial = 101,
}
