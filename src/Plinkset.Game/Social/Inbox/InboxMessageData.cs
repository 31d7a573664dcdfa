namespace Plinkset.Game.Social.Inbox;

/// <summary>The base of every payload. A payload's class name is its type on the wire, so it must be unique.</summary>
public abstract class InboxMessageData;
