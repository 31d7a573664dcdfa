/*
 * Reports minigames and paid gacha boxes whose data breaks the rules of the screens that show
 * them. Pass holds the model; its FindFaults pairs each message from CheckMinigame with the record
 * at fault. CheckMinigame first resolves the payouts, jackpots and balance of a minigame, then
 * applies the rules common to all scenes, and last those of the scene that sceneName selects. Most
 * limits come from constants of the screens and deals themselves, so the check follows when those
 * change.
 */
using Plinkset.Game.Minigames.Games;
using Plinkset.Game.Minigames.Games.Screens;
using Plinkset.Game.Minigames.Games.Screens.Horses;
using Plinkset.Game.RefData;
using Plinkset.Game.RefData.Records.Economy;
using Plinkset.Game.RefData.Records.SideGames;

namespace Plinkset.Packer;

/// <summary>Finds minigames whose prizes or moves the screens cannot stage.</summary>
public sealed class MinigameChecker : RecordCheck
{
    public override IEnumerable<(BaseEntityDocument Record, string Message)> FindFaults(ContentCheckContext context) =>
        new Pass(context.Model).FindFaults();

    private sealed class Pass(PXDataStoreModel model)
    {
        /// <summary>
        /// Both lists are built in full before anything is returned. A box that uses free pulls may
        /// cost 0.
        /// </summary>
        public IEnumerable<(BaseEntityDocument Record, string Message)> FindFaults() =>
            [
                .. All<RDMinigame>()
                    .SelectMany(minigame =>
                        CheckMinigame(minigame).Select(message => ((BaseEntityDocument)minigame, message))
                    ),
                .. All<RDGachaBox>()
                    .Where(box => !box.usesFreePulls && box.cost < 1)
                    .Select(box => ((BaseEntityDocument)box, "a gacha box that is paid for costs at least 1")),
            ];

        private IEnumerable<string> CheckMinigame(RDMinigame minigame)
        {
            // Each of the three may be null. Missing payouts or a missing balance is a fault,
            // while missing jackpots matter only to the boxes scene further down.
            var payouts = Find<RDRewardGroup>(minigame.rewards);
            var jackpots = Find<RDRewardGroup>(minigame.jackpots);
            var balance = Find<RDMinigameBalance>(minigame.balanceData);
            // A draw that is not one of the group's own lines would stage another prize than the one paid.
            if (payouts is not { grantMethod: RDRewardGroup.GrantMethod.Random, Rewards.Count: > 0 })
                yield return "the payouts must be a Random group with at least one reward";
            // Jackpots are optional, so only a group that exists is held to the Random method.
            if (jackpots is not null && jackpots.grantMethod != RDRewardGroup.GrantMethod.Random)
                yield return "the jackpots must be a Random group";
            if (balance is null)
                yield return "the minigame has no balance record";
            else
            {
                // The two balance rules are tested apart, so one record can yield both messages.
                if (balance.betTierCount < 1)
                    yield return "a minigame needs at least one bet tier";
                // The spelling must match exactly, and a null cost type is refused too.
                if (balance.costType is not ("tokens" or "cash"))
                    yield return "a minigame costs tokens or cash";
            }

            // A missing group counts as no payouts and no jackpots, which spares the scene rules
            // below their null checks. A scene that needs an exact count then reports that as well
            // as the general fault.
            var payoutCount = payouts?.Rewards?.Count ?? 0;
            var jackpotLines = jackpots?.Rewards ?? [];
            // Only an upper bound: an empty group passes here because the payout rule above has
            // already reported it.
            if (
                minigame.sceneName == HorseRaceMinigameViewController.SCENE_NAME
                && payoutCount > HorseRaceDeal.m_horseRewardPlacements.Length
            )
                yield return $"the horse race places at most {HorseRaceDeal.m_horseRewardPlacements.Length} payouts";
            if (
                minigame.sceneName == PullTabsMinigameViewController.SCENE_NAME
                && payoutCount != PullTabsMinigameViewController.ShownPrizes
            )
                yield return $"pull tabs need exactly {PullTabsMinigameViewController.ShownPrizes} payouts";
            if (minigame.sceneName == PuzzleMinigameViewController.SCENE_NAME)
            {
                if (payoutCount != PuzzleMinigameViewController.NUM_PUZZLES)
                    yield return $"the puzzle spinner needs exactly {PuzzleMinigameViewController.NUM_PUZZLES} payouts";
                // A missing balance was reported above, so it is passed over here instead of being
                // reported a second time.
                if (balance is not null && !ActionsWithin(balance, 1, PuzzleMinigameViewController.MostSpins))
                    yield return $"the puzzle spinner spins 1 to {PuzzleMinigameViewController.MostSpins} times";
            }
            if (minigame.sceneName == JackpotMinigameViewController.SCENE_NAME)
            {
                // Each round has a tier of its own: five payouts a tier over three rounds make 15.
                const int Payouts = JackpotMinigameDeal.NUM_REWARDS_PER_TIER * JackpotMinigameDeal.MaxRounds;
                if (payoutCount != Payouts)
                    yield return $"the boxes need exactly {Payouts} payouts, five a tier";
                // The count is compared first, so the first line exists when the others are
                // measured against it. Index starts at 0, so with 100 in the first line the next
                // two must hold 200 and 300; 100, 200, 400 is refused. Only the minimum quantity
                // is compared.
                if (
                    jackpotLines.Count != JackpotMinigameDeal.MaxRounds
                    || jackpotLines
                        .Index()
                        .Any(line => line.Item.QuantityMin != (line.Index + 1) * jackpotLines[0].QuantityMin)
                )
                    yield return "the boxes need three jackpots of one, two and three times the first";
                if (
                    balance is not null
                    && !ActionsWithin(balance, JackpotMinigameDeal.LeastActions, JackpotMinigameDeal.MostActions)
                )
                    yield return "the boxes open 2 to 8 boxes a round";
            }
        }

        /// <summary>
        /// Both bounds are inclusive, and the most frequent count must lie between the record's own
        /// minimum and maximum. Within 2 to 8, the values 2, 4, 8 pass, while 2, 9, 8 fail because
        /// 9 exceeds the maximum.
        /// </summary>
        private static bool ActionsWithin(RDMinigameBalance balance, int least, int most) =>
            balance.minActions >= least
            && balance.maxActions <= most
            && balance.minActions <= balance.mostFrequentActions
            && balance.mostFrequentActions <= balance.maxActions;

        private T? Find<T>(string? reference)
            where T : BaseEntityDocument => model.Find<T>(reference);

        private IEnumerable<T> All<T>()
            where T : BaseEntityDocument => model.All<T>();
    }
}
