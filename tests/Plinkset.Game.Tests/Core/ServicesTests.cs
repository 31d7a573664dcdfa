using Plinkset.Backend.Hosting;
using Plinkset.Game.Core.Util;

namespace Plinkset.Game.Tests.Core;

public sealed class ServicesTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Theory]
    [InlineData(4.99f, 21)]
    [InlineData(5f, 20)]
    [InlineData(19.99f, 20)]
    [InlineData(20f, 19)]
    public void Revenue_is_reported_after_its_value_band(float price, int band)
    {
        var account = m_game.Root.BingoEnvironment.attribution;

        m_game.Root.m_adjust.SendAdjustRevenueEvent("order", price, "USD");

        Assert.Equal(
            [account.eventTokens[band], account.revenueToken],
            m_game.Log.Entries.TakeLast(2).Select(entry => entry.Message[^6..])
        );
    }

    [Fact]
    public void A_rating_is_asked_for_only_after_a_win_and_not_again_until_the_reminder_is_due()
    {
        m_game.PutSetting("ratingPromptDaysUntilPrompt", 0);
        m_game.PutSetting("ratingPromptUsesUntilPrompt", 2);
        m_game.Give("xp", 10_000);
        m_game.Restart();
        var rating = m_game.Root.m_ratingPrompt;
        Assert.False(rating.ShouldPromptForRating());

        rating.m_hasWonBingo = true;
        Assert.True(rating.ShouldPromptForRating());

        rating.UserWantRemind();
        m_game.World.Time.Advance(TimeSpan.FromDays(6));
        Assert.False(rating.ShouldPromptForRating());
        m_game.World.Time.Advance(TimeSpan.FromDays(1));
        Assert.True(rating.ShouldPromptForRating());
    }

    [Theory]
    [InlineData(Fault.None, false)]
    [InlineData(Fault.ServerError, true)]
    public void A_support_ticket_reports_whether_it_failed(Fault fault, bool expected)
    {
        m_game.Backend.Faults.Set(fault, "/support");
        bool? failed = null;

        m_game.Root.m_aid.SendFeedback(
            "Ann",
            "ann@example.com",
            "Hello",
            "other",
            "Hi",
            (result, _) => failed = result
        );
        m_game.WaitUntil(() => failed is not null);

        Assert.Equal(expected, failed);
    }

    [Fact]
    public void All_who_wait_for_a_picture_hear_that_it_was_none()
    {
        var cacher = m_game.Host.Scenes.Active.AddChild(new Node()).Add(new PXImageCacher());
        var url = m_game.Root.BingoEnvironment.networkStatusUrl;
        List<bool> results = [];

        cacher.DownloadImages([url, url], results.Add);
        Assert.Empty(results);
        m_game.WaitUntil(() => !cacher.isDownloading(url));

        Assert.Equal([false, false], results);
    }
}
