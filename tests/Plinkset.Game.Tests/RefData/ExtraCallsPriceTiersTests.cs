/*
 * Looks up the price of extra calls by cherry spend in a set of two tiers, put straight into the
 * depot of a booted game.
 */
using Plinkset.Game.RefData.Records.Rounds;

namespace Plinkset.Game.Tests.RefData;

public sealed class ExtraCallsPriceTiersTests
{
    [Fact]
    public void A_tier_covers_both_its_bounds_and_a_gap_has_no_price()
    {
        using var game = GameDriver.Boot();
        var set = new RDExtraCallsPriceTierSet
        {
            reference = "set",
            priceTiers =
            [
                new() { price = 1, maxCherrySpend = 10 },
                new()
                {
                    price = 2,
                    minCherrySpend = 20,
                    maxCherrySpend = 30,
                },
            ],
        };
        game.Root.dataStoreController.Data.M25_ExtraCallsPriceTiers.SetDocuments([set]);

        // Gives null both when the set is not found and when no tier covers the spend.
        float? Price(string? setRef, int spend) =>
            game.Root.extraCallsPriceTiers.GetExtraCallsPriceTierForSet(setRef, spend)?.price;

        // 10 is the top of the first tier and 20 the bottom of the second; 15 falls between them.
        Assert.Equal([1, null, 2, null], [Price("set", 10), Price("set", 15), Price("set", 20), Price(null, 10)]);
    }
}
