/*
 * Makes Mode models from their records. Initialize collects the controllers that a Mode needs to
 * resolve its references, so it has to run before GetMode.
 */
namespace Plinkset.Game.Round.Config;

public sealed class Modes(DataStoreController dataStore) : DepotController<RDMode>(dataStore)
{
    // Borrowed from the root, which owns them.
    private RewardGroups m_rewardGroups = null!;
    private ScaleSets m_scaleSets = null!;
    private CardSelectConfigs m_cardSelectConfigs = null!;
    private Minigames.Shell.Minigames m_minigames = null!;
    private AdConfigs m_adConfigs = null!;

    public override void Initialize()
    {
        var game = Plinkset.Get();
        m_rewardGroups = game.m_rewardGroups;
        m_scaleSets = game.m_scaleSets;
        m_cardSelectConfigs = game.m_cardSelectConfigs;
        m_minigames = game.m_minigames;
        m_adConfigs = game.m_adConfigs;
        base.Initialize();
    }

    /// <summary>
    /// Each call builds a new Mode, so asking twice gives separate objects, each with its own
    /// cached cherry multiplier.
    /// </summary>
    public Mode? GetMode(string? reference) =>
        GetDepot().Get(reference) is { } record
            ? new(record, m_rewardGroups, m_scaleSets, m_cardSelectConfigs, m_minigames, m_adConfigs)
            : null;
}
