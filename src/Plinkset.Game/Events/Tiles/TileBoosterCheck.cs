using Plinkset.Game.RefData.Checks;
using Plinkset.Game.RefData.Records.Economy;
using Plinkset.Game.RefData.Records.Events;
using Plinkset.Game.RefData.Records.Presentation;

namespace Plinkset.Game.Events.Tiles;

/// <summary>A tile booster lays extra tiles of one item on every card of a round.</summary>
public sealed class TileBoosterCheck : EventCheck<RDTileBoosterEvent>
{
    protected override IEnumerable<Need> BuiltFrom(RDTileBoosterEvent booster) =>
        [Needs<RDItem>(booster.itemRef, "item")];

    protected override IEnumerable<string> Faults(RDTileBoosterEvent booster, ContentCheckContext context)
    {
        if (booster.tiles < 1)
            yield return "a tile booster lays at least one tile a card";
        // The rate is a share of the card's daubs: none would hide the tiles, more than all cannot be met.
        if (!(booster.daubRate is > 0 and <= 1))
            yield return $"a daub rate of {booster.daubRate} is not a share above 0 and at most 1";
        if (Dangling<RDAlert>(context, booster.alertReference, "alert") is { } alert)
            yield return alert;
    }
}
