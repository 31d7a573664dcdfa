/*
 * Validates a battle royale's content. BuiltFrom declares the art and data records that the event
 * is made of, and Faults reads the data record and yields one message for each broken rule, so a
 * single run can report several.
 */
using Plinkset.Game.RefData.Checks;
using Plinkset.Game.RefData.Records.Social;

namespace Plinkset.Game.Social.ClubEvents;

/// <summary>The boss pays a reward as its health falls past each threshold, the last at the end of the fight.</summary>
public sealed class BattleRoyaleCheck : EventCheck<RDBattleRoyale>
{
    protected override IEnumerable<Need> BuiltFrom(RDBattleRoyale royale) =>
        [
            Needs<RDBattleRoyaleArt>(royale.artSet, "battle royale art"),
            Needs<RDBattleRoyaleData>(royale.dataSet, "battle royale data"),
        ];

    protected override IEnumerable<string> Faults(RDBattleRoyale royale, ContentCheckContext context)
    {
        // The lookup is taken as non-null because BuiltFrom lists the same data set as a need.
        var data = context.Model.Find<RDBattleRoyaleData>(royale.dataSet)!;
        if (data.totalHP < 1)
            yield return "the boss needs at least 1 health";
        var thresholds = data.rewards ?? [];
        if (thresholds.Count == 0)
            yield return "the boss needs at least one reward";
        // Thresholds are fractions of full health: 0.5 and 0 pass, 0 being the defeated boss,
        // while 1 is refused because an untouched boss would already meet it.
        if (
            thresholds.Exists(threshold =>
                threshold.hpPercent is < 0 or >= 1 || string.IsNullOrEmpty(threshold.rewards)
            )
        )
            yield return "each reward falls at a health from 0 to below 1, and names a reward group";
        if (string.IsNullOrEmpty(data.attackPointsItem))
            yield return "the attacks need an item to count them";
    }
}
