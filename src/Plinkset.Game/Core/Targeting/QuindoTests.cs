namespace Plinkset.Game.Core.Targeting;

/// <summary>The A/B tests as defined; which group a player is in is the A/B client's answer, not this one's.</summary>
public sealed class QuindoTests(DataStoreController dataStore) : DepotController<RDQuindoTest>(dataStore);
