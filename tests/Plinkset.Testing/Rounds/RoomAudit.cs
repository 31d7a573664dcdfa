/*
 * Run deals every seed of a card count three times: as configured, with power-ups bought, and
 * without extra calls. The plays add to shared totals, from which the ratio properties are worked
 * out, and broken promises go to Faults as text instead of being thrown. Read the results after
 * Run, since the ratios are NaN while the totals are zero. A second Run adds to the same totals.
 */
using System.Diagnostics;
using Plinkset.Game.Core.Util;
using Plinkset.Game.Economy;
using Plinkset.Game.RefData.Records.Rooms;
using Plinkset.Game.RefData.Records.Rounds;
using Plinkset.Game.Round.Config;
using Plinkset.Game.Round.Model;
using Plinkset.Game.Round.Rooms;

namespace Plinkset.Testing.Rounds;

/// <summary>Deals many rounds in one room and holds the generator to its promises.</summary>
public sealed class RoomAudit(Game.Plinkset root, Stage room)
{
    private const int MostCards = 12;
    private const int TimingRepeats = 100;

    /// <summary>
    /// Counts each seed's cards once although three rounds are dealt, because each off-plan total
    /// takes its cards from just one of them.
    /// </summary>
    private int m_cards;
    private int m_offPlan;
    private int m_offPlanWithPowerups;
    private long m_staked;
    private long m_won;

    public Stage Room => room;

    public List<string> Faults { get; } = [];

    public double OffPlan => (double)m_offPlan / m_cards;

    public double OffPlanWithPowerups => (double)m_offPlanWithPowerups / m_cards;

    /// <summary>Of bingos, medals and tiles, in the bet's currency; jackpots and multipliers come on top.</summary>
    public double ReturnToPlayer => (double)m_won / m_staked;

    /// <summary>
    /// Covers deals of MostCards cards with power-ups; stays zero until one has been timed.
    /// </summary>
    public TimeSpan SlowestDeal { get; private set; }

    public RoomAudit Run(int seeds)
    {
        int[] cardCounts =
            room.ruleSet == RDMode.GameMode.NinetyBall ? [1, 2, 6, MostCards] : [1, 2, 3, 4, 8, MostCards];
        foreach (var cards in cardCounts)
        {
            // Seeds of their own, or every card count would share the same luck.
            for (var seed = cards * seeds; seed < (cards + 1) * seeds; seed++)
            {
                // With 100 seeds, 2 cards use seeds 200 to 299 and 12 cards use 1200 to 1299, so
                // the ranges never overlap.
                m_cards += cards;
                PlayAsShipped(cards, seed);
                PlayWithPowerups(cards, seed);
                PlayBare(cards, seed);
            }
        }
        return this;
    }

    private void PlayAsShipped(int cards, int seed)
    {
        var round = Deal(cards, seed).Play();
        var summary = round.Controller.m_gameSummaryData;
        summary.FinalizeRoundData();
        m_staked += cards * round.Config.m_currentBetPerCard;
        // Read before CallAll below, so that calls made after the round's end cannot add to the
        // winnings.
        m_won +=
            room.m_betPerCardCurrency == ItemConstants.Cash
                ? summary.GetTotalCoinsEarned()
                : summary.GetTotalCherriesEarned();
        m_offPlan += round.CallAll().CardsOffPlan;
    }

    private void PlayWithPowerups(int cards, int seed)
    {
        // The complement keeps this seed apart from the round's own: seed 1200 gives -1201.
        Rng.Game.Seed(~seed);
        var powerups = SpinPowerups();
        var round = Deal(cards, seed, Buy);
        var started = Stopwatch.GetTimestamp();
        // Built directly and not through Deal, so that the timing leaves out the fault check. Both
        // deals get the same power-ups, or their fingerprints could not be compared.
        var again = new DealtRound(root, room, cards, seed, Buy);
        if (cards == MostCards && Stopwatch.GetElapsedTime(started) > SlowestDeal)
            NoteSlowDeal(() => _ = new DealtRound(root, room, cards, seed, Buy));

        if (!DealtRound.Fingerprint(round.Data).SequenceEqual(DealtRound.Fingerprint(again.Data)))
            Report(cards, seed, "the same seed dealt another round");
        m_offPlanWithPowerups += round.CallAll().CardsOffPlan;

        void Buy(PXGameLogicConfig config) => config.AddPowerups(powerups, config.m_currentBetPerCard);
    }

    private void PlayBare(int cards, int seed)
    {
        // Without extra calls the regular ones alone must bring each card to its planned bingos.
        var round = Deal(cards, seed, config => (config.m_useExtraCallsRNG, config.m_availableExtraCalls) = (false, 0));

        // A pursuit card can run out of undaubed cells on which to hide its surplus items.
        if (room.ruleSet != RDMode.GameMode.Pursuit && round.CallAll().CardsOffPlan > 0)
            Report(cards, seed, "a card did not end with its planned bingos");
    }

    /// <summary>Counts the best of many runs, since a single one also times whatever else the machine does.</summary>
    private void NoteSlowDeal(Action deal)
    {
        var best = TimeSpan.MaxValue;
        // Stops at the first run that does not exceed the record. With a record of 5 ms, runs of
        // 8, 6 and 4 ms end the loop and leave 5; if all 100 stay above it, the fastest becomes
        // the record.
        for (var run = 0; run < TimingRepeats && best > SlowestDeal; run++)
        {
            var started = Stopwatch.GetTimestamp();
            deal();
            var elapsed = Stopwatch.GetElapsedTime(started);
            if (elapsed < best)
                best = elapsed;
        }
        if (best > SlowestDeal)
            SlowestDeal = best;
    }

    private List<PowerupConfig> SpinPowerups()
    {
        var levels = Enum.GetValues<PowerupCardSlotMachineCostType>()
            .Select(type => room.GetPowerupCardSlotMachine()?.GetCostLevel(type))
            .OfType<PowerupCardSlotCostData>()
            .ToList();
        // No cost level or no reels means an empty list, and the round is dealt without power-ups.
        var reels = levels.SelectRandom()?.reels?.Values.AsEnumerable() ?? [];
        return
        [
            .. reels
                .Select(reel => root.powerupConfigs.Get(reel.SelectWeightedRandomPowerup()))
                .OfType<PowerupConfig>(),
        ];
    }

    private DealtRound Deal(int cards, int seed, Action<PXGameLogicConfig>? adjust = null)
    {
        var round = new DealtRound(root, room, cards, seed, adjust);
        // A faulty round is noted and still returned, so the audit goes on and counts it.
        if (round.FindFault() is { } fault)
            Report(cards, seed, fault);
        return round;
    }

    private void Report(int cards, int seed, string fault) =>
        Faults.Add($"{room.reference}, {cards} cards, seed {seed}: {fault}");
}
