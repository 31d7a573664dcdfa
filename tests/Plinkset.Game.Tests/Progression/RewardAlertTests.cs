/*
 * Checks when reward alerts are offered and that each run's gift reaches the player once. A gift
 * does not go straight to the inventory: closing the alert or calling GiveRewards sends it to the
 * inbox, and accepting the inbox message pays it. The driver is built but not started, so each
 * test can change content first and then call Start. Claims and queries answer later through
 * callbacks, so the tests wait for the answer before they check anything.
 */
using Plinkset.Game.Tests.Social.Clubs;

namespace Plinkset.Game.Tests.Progression;

public sealed class RewardAlertTests : IDisposable
{
    private const string Alert = "product_reward_alert_1";

    // A Friday, when the content's alert runs.
    private readonly GameDriver m_game = new(
        new DriverOptions { World = new TestWorld(new DateTimeOffset(2027, 3, 12, 12, 0, 0, TimeSpan.Zero)) }
    );

    public void Dispose()
    {
        m_game.Dispose();
    }

    /// <summary>
    /// Queries the inbox, gives the answer a second to arrive, and keeps the unread messages sent
    /// by this alert. Each call therefore moves the game on by a second, and accepted gifts drop
    /// out of the list.
    /// </summary>
    private List<InboxRewardMessage> Gifts()
    {
        m_game.Root.m_casualInbox.QueryInbox(null);
        m_game.Wait(1);
        return m_game
            .Root.m_casualInbox.GetUnreadMessages<InboxRewardMessage>()
            .FindAll(message => message.src == Alert);
    }

    [Fact]
    public void Closing_the_alert_sends_its_gift_to_the_inbox_once_a_run()
    {
        m_game.Start();
        // Arriving in a quiet lobby closes the alert's window, which sends the gift.
        m_game.OpenLobbyAtLevel(5);
        m_game.WaitUntil(() => Gifts().Count == 1);
        var gift = Gifts().Single();
        Assert.Equal(("Friday cherries", "tokens", 25), (gift.subject, gift.item, gift.qty));

        m_game.OpenLobby();
        m_game.Wait(2);
        Assert.Null(m_game.Find<RewardAlertWindow>());
        var alert = m_game.Root.m_rewardAlerts.Get(Alert)!;
        bool? again = null;
        // Claims directly, past the window, to show that the limit of one gift a run does not
        // depend on the window staying closed. The answer's value is not checked, only that it
        // came and that the inbox still holds one gift.
        alert.GiveRewards(ok => again = ok);
        m_game.WaitUntil(() => again is not null);
        Assert.Single(Gifts());

        // The next Friday is another run.
        m_game.Skip(TimeSpan.FromDays(7));
        m_game.OpenLobby();
        // The windows that arrival opens before the alert come one at a time, ahead of it.
        m_game.WaitUntil(() =>
        {
            if (m_game.Find<RewardAlertWindow>() is not null)
                return true;
            // Closes one dialog per poll and checks for the alert before closing anything, so the
            // alert itself is not dismissed.
            m_game.Root.overlayManager.TopDialog?.parentController?.CloseDialog();
            return false;
        });
        m_game.TapNamed("CollectAlert");
        m_game.WaitUntil(() => Gifts().Count == 2);
        var cherries = m_game.Cherries();
        Gifts().ForEach(message => message.Accept(null));
        // Both Fridays' gifts are accepted together: 2 x 25 = 50.
        m_game.WaitUntil(() => m_game.Cherries() == cherries + 50);
        Assert.Empty(Gifts());
    }

    [Fact]
    public void A_new_player_is_welcomed_once_with_a_gift_that_a_player_with_experience_is_not_offered()
    {
        m_game.Start();
        var welcome = m_game.Root.m_rewardAlerts.Get("product_reward_alert_2")!;
        Assert.Equal(0, m_game.Holds("xp"));
        Assert.Contains(welcome, m_game.Root.m_rewardAlerts.GetRewardAlertsToShow());
        // The offer follows the experience held at the moment: one point withdraws it, and taking
        // the point back restores it.
        m_game.Root.m_inventory.Transaction("xp", 1, "test", "test");
        Assert.DoesNotContain(welcome, m_game.Root.m_rewardAlerts.GetRewardAlertsToShow());
        m_game.Root.m_inventory.Transaction("xp", -1, "test", "test");
        Assert.Contains(welcome, m_game.Root.m_rewardAlerts.GetRewardAlertsToShow());

        m_game.PassFirstRunWindows();
        m_game.OpenLobby();
        m_game.DismissPopups(until: () => m_game.Shows("Welcome to Plinkset!"));
        m_game.TapNamed("CollectAlert");
        m_game.Wait(2);
        m_game.Root.m_casualInbox.QueryInbox(null);
        m_game.Wait(1);
        // Each reward of the alert arrives as its own message. They are sorted because their order
        // in the inbox is not part of the check.
        Assert.Equal(
            ["cash", "tokens"],
            m_game
                .Root.m_casualInbox.GetUnreadMessages<InboxRewardMessage>()
                .Where(message => message.src == welcome.reference)
                .Select(message => message.item)
                .Order()
        );

        // Its one run lasts for years, so it is given once.
        m_game.Skip(TimeSpan.FromDays(30));
        Assert.DoesNotContain(welcome, m_game.Root.m_rewardAlerts.GetRewardAlertsToShow());
    }

    [Fact]
    public void A_gift_whose_claim_failed_is_offered_again_and_then_paid_once()
    {
        m_game.Start();
        var alert = m_game.Root.m_rewardAlerts.Get(Alert)!;
        // The backend stops after the start, so the game is running normally and only the claim
        // meets the failure.
        m_game.Backend.Stop();
        m_game.ExpectOfflineErrors();
        bool? first = null;
        alert.GiveRewards(ok => first = ok);
        m_game.WaitUntil(() => first is not null);
        // A failed claim still answers, with false, so a caller waiting for the callback is not
        // left hanging.
        Assert.False(first);

        m_game.World.RestartBackend();
        // The game must be online with a valid time again before the offer is checked, hence the
        // longer limit on the wait.
        m_game.WaitUntil(() => m_game.Root.IsOnlineAndTimeValid(), 30);
        Assert.Contains(alert, m_game.Root.m_rewardAlerts.GetRewardAlertsToShow());
        bool? second = null;
        alert.GiveRewards(ok => second = ok);
        m_game.WaitUntil(() => second is not null);
        Assert.True(second);
        // A single gift shows that the failed attempt left nothing behind that is delivered later
        // as a second one.
        Assert.Single(Gifts());
        Assert.DoesNotContain(alert, m_game.Root.m_rewardAlerts.GetRewardAlertsToShow());
    }

    [Fact]
    public void Only_the_thirty_names_can_be_alerts()
    {
        // The record is complete and uses an existing reward and schedule, so only its name can
        // keep it out.
        m_game.PutRecords(
            new RDRewardAlert
            {
                reference = "my_alert",
                rewards = "reward_alert_weekly_cherries",
                eventScheduleReference = "reward_alert_fridays",
            }
        );
        m_game.Start();

        Assert.Equal(30, RewardAlerts.g_validReferenceNames.Count);
        Assert.Contains("adjust_reward_campaign_10", RewardAlerts.g_validReferenceNames);
        Assert.Contains("product_reward_alert_20", RewardAlerts.g_validReferenceNames);
        Assert.Null(m_game.Root.m_rewardAlerts.Get("my_alert"));
        Assert.NotNull(m_game.Root.m_rewardAlerts.Get(Alert));
    }

    [Fact]
    public void Club_experience_collected_from_the_inbox_goes_to_the_club()
    {
        // Swaps the alert's reward for club experience before the start, so the normal gift path
        // carries it.
        m_game.EditRecords<RDRewardGroup>(groups =>
            groups.Single(group => group.reference == "reward_alert_weekly_cherries").Rewards = [
                new Reward(ClubLevels.CLUB_XP_ITEM, 40),
            ]
        );
        m_game.Start();
        m_game.OpenLobbyAtLevel(4);
        ClubShots.CreateClub(m_game, "", isPrivate: false);
        var clubs = m_game.Root.m_casualClubs;
        clubs.QueryUserClub((_, _, _) => { });
        m_game.WaitUntil(() => clubs.GetCurrentClub() is not null);
        // Taken as the starting point once the club has loaded, so the check measures only the
        // gift.
        int experience = clubs.GetCurrentClub()!.Experience;

        bool? sent = null;
        m_game.Root.m_rewardAlerts.Get(Alert)!.GiveRewards(ok => sent = ok);
        m_game.WaitUntil(() => sent is not null);
        Gifts().Single().Accept(null);
        // An empty balance means the experience has been passed on and not kept in the inventory.
        // It is tested first, so the slower inbox query runs only once it holds.
        m_game.WaitUntil(() =>
            m_game.Root.m_inventory.QuantityOfItem(ClubLevels.CLUB_XP_ITEM) == 0 && Gifts().Count == 0
        );

        bool? reloaded = null;
        // Queries the club again so that the comparison uses a fresh answer and not the club
        // loaded before the gift.
        clubs.QueryUserClub((ok, _, _) => reloaded = ok);
        m_game.WaitUntil(() => reloaded is not null);
        Assert.Equal(experience + 40, clubs.GetCurrentClub()!.Experience);
    }
}
