/*
 * Checks inventory items that have a type of their own: how a calendar reads its stored time, how
 * daubers exclude one another, and how an alert remembers its iteration.
 */
namespace Plinkset.Game.Tests.Economy;

public sealed class TypedItemTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void A_calendar_reads_its_next_collect_time_as_whole_seconds_and_anything_else_as_unset()
    {
        // One item serves all cases, each overwriting the trait. Fractions are cut off, 1e12 is
        // held at the largest int, and zero, negative, missing or unreadable text gives -1.
        var item = m_game.Root.m_inventory.GetItem<RewardCalendarItem>("standard_calendar")!;
        (string? text, int expected)[] cases =
        [
            ("1700000000", 1_700_000_000),
            ("1700000000.75", 1_700_000_000),
            ("1e12", int.MaxValue),
            ("0", -1),
            ("-5", -1),
            ("soon", -1),
            ("", -1),
            (null, -1),
        ];

        Assert.All(
            cases,
            entry =>
            {
                item.SetItemTrait(RewardCalendarItem.NextCollectTimeTraitKey, entry.text);
                Assert.Equal(entry.expected, item.GetNextCollectTime());
            }
        );
    }

    [Fact]
    public void Activating_a_dauber_leaves_it_the_only_active_one_and_an_alert_rewards_once_an_iteration()
    {
        string[] daubers = ["dauber_star", "dauber_heart", "dauber_cat"];
        m_game.Root.Transaction(RewardGroup.Of(daubers.Select(dauber => new Reward(dauber, 1))), "test", "test");
        var items = daubers.Select(m_game.Root.m_inventory.GetItem<DauberItem>).ToList();

        items[0]!.ActivateDauber();
        // Activating the cat must also switch off the star, which was made active just before.
        items[2]!.ActivateDauber();

        Assert.Equal([false, false, true], items.Select(item => item!.IsActiveDauber()));
        var alert = m_game.Root.m_inventory.GetItem<RewardAlertItem>("ra_test")!;
        Assert.True(alert.CanReward(3));
        // Storing iteration 3 is what uses up the reward for 3.
        alert.SetCurrentIteration(3);
        Assert.False(alert.CanReward(3));
    }
}
