namespace Plinkset.Game.Events;

/// <summary>The event hub's category for one kind of event; its reference is that kind's record type name.</summary>
public sealed record GameEventSetting(string reference, string displayName, int eventHubPriority);
