namespace Plinkset.Game.Events.Messages;

/// <summary>Where a video plays by itself.</summary>
public enum PXStreamingVideoTriggerPoint
{
    DontTrigger = 0,
    Lobby = 100,
    PreLobbyTutorial = 101,
}
