/*
 * Holds extra-calls price tiers and finds the one covering a given cherry spend.
 */
namespace Plinkset.Game.RefData.Records.Rounds;

[RefDataRecord]
[Depot("M25_ExtraCallsPriceTiers", 10)]
public sealed partial class RDExtraCallsPriceTierSet : BaseEntityDocument
{
    public List<ExtraCallsPriceTier>? priceTiers;

    /// <summary>
    /// Both bounds are inclusive and the first match in list order wins: with 0 to 100 before 100
    /// to 200, a spend of 100 gets the first. The result is null without a list or a match.
    /// </summary>
    public ExtraCallsPriceTier? GetExtraCallsPriceTier(int cherrySpend) =>
        priceTiers?.Find(tier => tier.minCherrySpend <= cherrySpend && cherrySpend <= tier.maxCherrySpend);
}
