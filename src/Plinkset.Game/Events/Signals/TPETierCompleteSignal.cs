namespace Plinkset.Game.Events.Signals;

/// <summary>A tier of a time-pressure event was completed.</summary>
public sealed record TPETierCompleteSignal : GameEventSignal;
