/*
 * Reports modes that break the rules of their rule set, and rooms that lack what they need to be
 * listed and opened. Pass holds the model and the time at which schedules are judged; its
 * FindFaults pairs each message with its record. CheckMode applies limits that depend on the rule
 * set, then splits the modes into those played without patterns and those whose patterns must fit
 * the card. CheckRoom follows a room's references to its schedule and art. A reference that finds
 * nothing counts as empty data, so it fails where the data is required.
 */
using Plinkset.Game.RefData;
using Plinkset.Game.RefData.Records.Events;
using Plinkset.Game.RefData.Records.Rooms;
using Plinkset.Game.RefData.Records.Rounds;
using Plinkset.Game.Round.Special;
using static Plinkset.Game.RefData.Records.Rooms.RDMode;
using static Plinkset.Game.Round.Powerups.PXPowerupData;

namespace Plinkset.Packer;

/// <summary>Finds modes that the card generator cannot serve, and rooms that no player could enter.</summary>
public sealed class RoomChecker : RecordCheck
{
    /// <summary>
    /// The time comes from the context and not from the clock, so the result depends only on what
    /// the caller passes in.
    /// </summary>
    public override IEnumerable<(BaseEntityDocument Record, string Message)> FindFaults(ContentCheckContext context) =>
        new Pass(context.Model, context.Now).FindFaults();

    private sealed class Pass(PXDataStoreModel model, DateTime now)
    {
        // Five rows of seven on the scratch room's card.
        private const int ScratchCardCells = 35;

        public IEnumerable<(BaseEntityDocument Record, string Message)> FindFaults() =>
            [
                .. All<RDMode>()
                    .SelectMany(mode => CheckMode(mode).Select(message => ((BaseEntityDocument)mode, message))),
                .. All<RDStage>()
                    .SelectMany(room => CheckRoom(room).Select(message => ((BaseEntityDocument)room, message))),
            ];

        private IEnumerable<string> CheckMode(RDMode mode)
        {
            bool isNinetyBall = mode.ruleSet == GameMode.NinetyBall;
            // The lower limit holds for the regular calls alone, the upper one for regular and
            // extra calls together. On a card of five by five, 45 calls with 5 extra make 50 and
            // pass, while 6 extra make 51 and fail.
            var (fewest, most) = isNinetyBall ? (27, 63) : (25, 50);
            if (mode.m_numberOfCalls < fewest || mode.m_numberOfCalls + mode.availableExtraCalls > most)
                yield return $"a round needs {fewest} to {most} calls, extra calls included";
            if (!isNinetyBall && (mode.numberOfRows, mode.numberOfColumns) != (5, 5))
                yield return "a card must have 5 rows and 5 columns";
            if (isNinetyBall && mode.megaBingoRate_noPowerups > 0)
                yield return "a ninety-ball ticket cannot make four bingos";
            // Has to stay in order of the number of bingos, since each entry is compared with the
            // next. Multipliers of 1, 2, 2, 4 are refused because the third is no higher than the
            // second.
            float[] ladder =
            [
                mode.m_singleBingoMultiplier,
                mode.m_doubleBingoMultiplier,
                mode.m_tripleBingoMultiplier,
                mode.m_quadrupleBingoMultiplier,
            ];
            // The bet screen shows all four, so a higher bingo paying no more than a lower one looks like a mistake.
            if (ladder.Zip(ladder.Skip(1)).Any(pair => pair.Second <= pair.First))
                yield return "each bingo must pay more than the one below it";
            // The item count matters to this rule set alone; other modes may leave it at 0.
            if (mode is { ruleSet: GameMode.Pursuit, itemsPerPursuitBingo: < 1 })
                yield return "a pursuit bingo needs at least one item";
            if (mode is { ruleSet: GameMode.Scratcher, m_numberOfCalls: > ScratchCardCells })
                yield return $"a scratch card has {ScratchCardCells} cells, so it cannot make more calls";
            // Recipes that cannot be found fail in the same way as recipes that are incomplete.
            if (mode.ruleSet == GameMode.Assembly && !HasRecipes(mode))
                yield return "an assembly bingo needs recipes of four ingredients with a weight";

            // These four rule sets need no patterns, so theirs are not checked, and features that
            // depend on patterns are refused instead. Every other rule set, the scratcher
            // included, must have patterns that fit: three rows for ninety-ball, five for the
            // rest.
            if (mode.ruleSet is GameMode.SpecialObject or GameMode.Pursuit or GameMode.Assembly or GameMode.Character)
            {
                if (mode.enableExtraCallsRNGv2)
                    yield return "extra calls can be planned in pattern rooms only";
                if (DealsInstantBingos(mode))
                    yield return "the instant bingo works in pattern rooms only";
            }
            else if (!PatternsFit(mode, rows: isNinetyBall ? 3 : 5))
                yield return "the patterns are missing or do not fit the card";
        }

        private IEnumerable<string> CheckRoom(RDStage room)
        {
            // Only an empty key is reported here, not one that names a mode which does not exist.
            if (string.IsNullOrEmpty(room.modeKey))
                yield return "the room has no mode";

            // The season, not a schedule, opens a seasonal room.
            var slots = Find<RDEventSchedule>(room.scheduleReference)?.timeSlots ?? [];
            // A slot counts if it ends after now and after its own start, so one that has yet to
            // begin is enough. At noon, a slot from 13:00 to 14:00 passes, and one from 10:00 to
            // 11:00 does not. A schedule that is not found has no slots and fails.
            if (
                room.lobbyKey != RDStage.LobbyKey.Seasonal
                && !slots.Exists(slot => slot.endTimestamp > now && slot.endTimestamp > slot.startTimestamp)
            )
                yield return "without a schedule that is or will be active the room is never listed";

            // A room's own art takes precedence; the rotator pool is looked at only when there is
            // none.
            var arts = string.IsNullOrEmpty(room.m_stageArtReference)
                ? room.m_rotatorArtPool ?? []
                : [room.m_stageArtReference];
            // One entry without a bundle is enough to report the whole pool. The count is tested
            // apart because Exists finds nothing in an empty list.
            if (arts.Count == 0 || arts.Exists(art => string.IsNullOrEmpty(Find<RDStageArt>(art)?.assetBundle)))
                yield return "without a bundle name in its art the room ignores taps";
        }

        // A ninety-ball pattern lists only the number cells, so its rows are five long too.
        private bool PatternsFit(RDMode mode, int rows) =>
            Find<RDBingoPattern>(mode.bingoPatternSet)?.pattern is { Count: > 0 } patterns
            && patterns.TrueForAll(pattern =>
                pattern.Contains('X')
                && pattern
                    .Split(',', StringSplitOptions.TrimEntries)
                    .Select(row => row.Length)
                    .SequenceEqual(Enumerable.Repeat(5, rows))
            );

        /// <summary>
        /// At least one recipe needs a positive weight, and each one the exact number of
        /// ingredients, even if its weight is 0. An empty list fails at Exists, though TrueForAll
        /// would let it pass.
        /// </summary>
        private bool HasRecipes(RDMode mode) =>
            Find<RDAssemblyData>(mode.assemblyData)?.weightedRecipeDatas is { } recipes
            && recipes.Exists(recipe => recipe.weight > 0)
            && recipes.TrueForAll(recipe => recipe.ingredients?.Count == AssemblyData.ASSEMBLY_INGREDIENTS_PER_RECIPE);

        /// <summary>
        /// Follows the mode's slot machine group to its machines, their cost levels, reels and
        /// cards, and from the card's key through the powerup config to the powerup. A link that is
        /// missing on the way adds no cards, so a broken chain counts as dealing no instant bingo.
        /// </summary>
        private bool DealsInstantBingos(RDMode mode) =>
            (Find<RDPowerupCardSlotMachineGroup>(mode.powerupCardSlotMachineGroup_5_5)?.powerupCardSlotMachines ?? [])
                .SelectMany(entry => Find<RDPowerupCardSlotMachine>(entry.powerupCardSlotMachine)?.costLevels ?? [])
                .SelectMany(level => level.reels ?? [])
                .SelectMany(reel => reel.Value.cards ?? [])
                .Any(card =>
                    Find<RDPowerup>(Find<RDPowerupConfig>(card.Key)?.powerup)?.powerupType == PowerupType.InstantBingo
                );

        private T? Find<T>(string? reference)
            where T : BaseEntityDocument => model.Find<T>(reference);

        private IEnumerable<T> All<T>()
            where T : BaseEntityDocument => model.All<T>();
    }
}
