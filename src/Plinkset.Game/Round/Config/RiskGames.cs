/*
 * Wraps risk-game records, a new model per call, and asks the level gates whether risk games are
 * open.
 */
namespace Plinkset.Game.Round.Config;

public sealed class RiskGames(DataStoreController dataStore) : DepotController<RDRiskGame>(dataStore)
{
    public RiskGame? Get(string? reference) => GetDepot().Get(reference) is { } record ? new(record) : null;

    public bool IsUnlocked() => Plinkset.Get().m_levelGates.IsUnlocked("postround_riskgames");
}
