namespace Plinkset.Game.Events.Signals;

/// <summary>A day of the standard reward calendar was collected.</summary>
public sealed record CalendarRewardSignal : GameEventSignal;
