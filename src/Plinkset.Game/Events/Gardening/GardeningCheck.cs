/*
 * Checks a gardening record's content before play relies on it. BuiltFrom names the art and
 * balance records that the event is built from, and Faults then reads both and yields one message
 * for each problem it finds. An event with no messages can draw a flower, pay for it and show its
 * picture.
 */
using Plinkset.Game.RefData.Checks;
using Plinkset.Game.RefData.Records.Puzzles;

namespace Plinkset.Game.Events.Gardening;

public sealed class GardeningCheck : EventCheck<RDGardeningEvent>
{
    protected override IEnumerable<Need> BuiltFrom(RDGardeningEvent garden) =>
        [
            Needs<RDGardeningArt>(garden.artSet, "gardening art"),
            Needs<RDGardeningData>(garden.balanceData, "gardening data"),
        ];

    protected override IEnumerable<string> Faults(RDGardeningEvent garden, ContentCheckContext context)
    {
        // Neither lookup tests for null, because BuiltFrom already names both records as needs.
        var art = context.Model.Find<RDGardeningArt>(garden.artSet)!;
        var data = context.Model.Find<RDGardeningData>(garden.balanceData)!;
        var flowers = data.flowers ?? [];
        // Negative weights count as 0, so they cannot cancel a positive one: -5 and 1 sum to 1 and
        // pass, while an empty list sums to 0 and is reported.
        if (flowers.Sum(flower => Math.Max(0, flower.weight)) < 1)
            yield return "no flower has a weight, so no seed can be planted";
        // Zero minutes is allowed; such a flower is ready as soon as it is planted.
        if (flowers.Exists(flower => flower.minsToComplete < 0 || string.IsNullOrEmpty(flower.rewardGroup)))
            yield return "each flower grows for no less than no time and gives a reward";
        foreach (var flower in flowers.Where(flower => string.IsNullOrEmpty(ImageOf(art, flower.flowerType))))
            yield return $"the art has no picture for {flower.flowerType}";
        if (NotForSale(context, data.iapPotCost, "the extra pot") is { } price)
            yield return price;
    }

    /// <summary>
    /// Types outside the ten, NONE among them, give null and so are reported as having no picture.
    /// </summary>
    private static string? ImageOf(RDGardeningArt art, RDGardeningData.FlowerType type) =>
        type switch
        {
            RDGardeningData.FlowerType.FLOWER_1 => art.flowerImage1,
            RDGardeningData.FlowerType.FLOWER_2 => art.flowerImage2,
            RDGardeningData.FlowerType.FLOWER_3 => art.flowerImage3,
            RDGardeningData.FlowerType.FLOWER_4 => art.flowerImage4,
            RDGardeningData.FlowerType.FLOWER_5 => art.flowerImage5,
            RDGardeningData.FlowerType.FLOWER_6 => art.flowerImage6,
            RDGardeningData.FlowerType.FLOWER_7 => art.flowerImage7,
            RDGardeningData.FlowerType.FLOWER_8 => art.flowerImage8,
            RDGardeningData.FlowerType.FLOWER_9 => art.flowerImage9,
            RDGardeningData.FlowerType.FLOWER_10 => art.flowerImage10,
            _ => null,
        };
}
