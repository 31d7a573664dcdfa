namespace Plinkset.Game.Events.Signals;

/// <summary>Something that happened in the game, which goals may count.</summary>
public abstract record GameEventSignal;
