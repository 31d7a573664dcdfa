namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>How a line of the club chat is drawn.</summary>
public enum ClubChatMessageType
{
    /// <summary>The player's own line, back from the channel.</summary>
    OUTGOING = 0,

    /// <summary>Another member's line.</summary>
    INCOMING = 1,

    /// <summary>A line the game posted when a member did something worth telling.</summary>
    PLAYERACTION = 2,

    /// <summary>The notice that the player must wait before sending more.</summary>
    COOLDOWN = 3,
}
