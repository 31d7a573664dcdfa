namespace Plinkset.Game.Events.Messages;

/// <summary>The trigger point of a video that only plays when the player asks for it.</summary>
public enum StreamingVideoTriggerPoint
{
    DontTrigger = 0,
}
