namespace Plinkset.Game.RefData;

/// <summary>What extra calls cost, by how many cherries the round itself cost.</summary>
public sealed class ExtraCallsPriceTiers(CasualDataStoreController controller)
    : DepotController<RDExtraCallsPriceTierSet>(controller)
{
    public ExtraCallsPriceTier? GetExtraCallsPriceTierForSet(string? setRef, int cherrySpend) =>
        GetDepot().Get(setRef)?.GetExtraCallsPriceTier(cherrySpend);
}
