/*
 * Runs the VIP controller inside a booted game and checks how points turn into a tier, how a
 * schedule reset or a boost event shifts that tier, and what is left of both when the backend is
 * down. Each test works on its own GameDriver, which Dispose tears down.
 */
using Plinkset.Backend.Hosting;
using Plinkset.Game.Progression.Vip;
using Plinkset.Game.RefData.Records.Events;

namespace Plinkset.Game.Tests.Progression.Vip;

public sealed class VIPControllerTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    private VIPController Vip => m_game.Root.m_vipController;
    /// <summary>
    /// True counts an active boost, false gives the tier that the points alone have reached.
    /// </summary>
    private int? Tier => Vip.GetCurrentVIPTier(true)?.Tier;

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void Points_raise_the_tier_one_step_a_round_and_reset_with_the_schedule()
    {
        m_game.Step();
        Vip.AddVIPPoints(490, "test");
        Assert.Equal((1, 10), (Tier, Vip.CalculateEarnedVIPPoints(5000)));

        // The total goes from 490, still tier 1, to 500, which gives tier 2.
        Vip.AddVIPPoints(10, "test");
        m_game.Restart();
        m_game.Step();
        Assert.Equal(
            (2, 1.1f, 1f),
            (Tier, m_game.Root.GetTotalPurchaseScale("tokens"), m_game.Root.GetTotalPurchaseScale("xp"))
        );

        // The clock moves while the game is closed, so the reset has to be noticed at the next
        // start.
        m_game.Quit();
        m_game.World.Time.Advance(TimeSpan.FromDays(28));
        m_game.Start();
        m_game.Step();
        Assert.Equal((1, 0), (Tier, Vip.GetVIPPoints()));
    }

    [Fact]
    public void A_boost_lifts_the_tier_but_never_past_the_highest()
    {
        m_game.PutRecords(
            new RDVIPTierBoostEvent
            {
                reference = "boost",
                schedule = "vip_season",
                vipTierBoost = 2,
            }
        );
        m_game.Restart();
        Assert.Equal((3, 1), (Tier, Vip.GetCurrentVIPTier(false)?.Tier));

        Vip.AddVIPPoints(30_000, "test");

        Assert.Equal((7, 5000), (Tier, Vip.CalculateEarnedVIPPoints(5000)));
    }

    [Fact]
    public void Offline_the_player_counts_as_the_lowest_tier_and_keeps_their_points()
    {
        Vip.AddVIPPoints(600, "test");
        m_game.ExpectOfflineErrors();
        m_game.Backend.Faults.Set(Fault.Down);

        m_game.Restart();

        // 600 points would mean tier 2 online. Offline, spending earns nothing, yet the item
        // balance stays at 600.
        Assert.Equal((1, 0), (Tier, Vip.CalculateEarnedVIPPoints(100)));
        Assert.Equal(600, m_game.Holds(VIPController.RESETTABLE_VIP_POINTS_ITEM));
    }
}
