/*
 * Checks the amount shown by a HUD counter: its count-up, its shortened form and its offline
 * banner. The constructor boots a game and puts one counter into the active scene for each test,
 * and Dispose ends that game.
 */
namespace Plinkset.Game.Tests.UI;

public sealed class CounterTests : IDisposable
{
    // The count-up ends in a bounce, which needs the game's tweens.
    private readonly GameDriver m_game = GameDriver.Boot();
    private readonly ManualHudItemView m_counter;

    public CounterTests()
    {
        m_game.Host.Scenes.Active.AddChild(ManualHudItemView.Build("icon/coin").Into(out m_counter));
        m_game.Step();
    }

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void A_count_up_under_way_heads_for_a_new_amount_and_ends_on_time()
    {
        m_counter.SetValue(1000, animate: true, duration: 2);
        m_game.Wait(1);
        Assert.InRange(m_counter.currentValue, 1, 999);

        m_counter.SetValue(3000, animate: true, duration: 2);
        // Now 2.1 seconds after the first call. The count has arrived, so it kept its first end
        // time; a fresh 2 seconds would still be running.
        m_game.Wait(1.1f);
        Assert.Equal(3000, m_counter.currentValue);
        Assert.Equal("3,000", m_counter.Node.Find<Label>()!.Text);
    }

    /// <summary>
    /// The shortened form cuts digits off and does not round: 2,567,000 gives 2.56M, not 2.57M.
    /// </summary>
    [Theory]
    [InlineData(999_999, "999,999")]
    [InlineData(2_567_000, "2.56M")]
    public void An_amount_set_at_once_shows_at_once_and_shortens_from_a_million(int amount, string shown)
    {
        m_counter.SetValue(amount, animate: false, duration: 2);
        Assert.Equal(shown, m_counter.Node.Find<Label>()!.Text);
    }

    [Fact]
    public void An_amount_seen_offline_says_so_until_the_game_is_back_online()
    {
        // The search also finds labels that are not active, so the node can be fetched before the
        // banner shows.
        var banner = m_counter.Node.FindAll<Label>().Single(label => label.Text == "Offline").Node;
        Assert.False(banner.IsActiveInTree);

        m_game.LoseConnection();
        m_game.WaitUntil(() => banner.IsActiveInTree);
        // The faults go first, so that the refresh meets a backend that answers.
        m_game.Backend.Faults.Clear();
        m_game.Root.RequestNetworkRefresh();
        m_game.WaitUntil(() => !banner.IsActiveInTree);
    }
}
