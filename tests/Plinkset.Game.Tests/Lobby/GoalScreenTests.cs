/*
 * Tests the daily goals from the lobby's icon to the claim. xUnit makes a new instance of the
 * class for each test and disposes it afterwards, so records edited in one test do not reach the
 * next. Tests that need a known deal cut the pools down to one goal and restart before opening the
 * lobby; the others start from a scene staged by HudShots.
 */
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Lobby;

public sealed class GoalScreenTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void A_goal_finished_by_playing_is_badged_and_pays_once_and_then_the_bonus_is_due()
    {
        // One round finishes this goal, the only one that the next edit leaves in the pools.
        m_game.EditRecords<RDGoal>(goals => goals.Find(goal => goal.reference == "play_rounds")!.RequiredProgress = 1);
        m_game.EditRecords<RDGoalPool>(pools =>
            pools.ForEach(pool => pool.goalsInPool = pool.reference == "daily_easy" ? ["play_rounds"] : [])
        );
        m_game.EditRecords<RDGoalEvent>(events => events[0].completionRewardRequirement = 1);
        // The badge of the goals' own icon on the lobby's rail, which the hub's button replaces.
        m_game.PutFeature(GameDriver.EventHubFeature, false);
        m_game.Restart();
        m_game.OpenLobbyAtLevel(4);
        m_game.EnterRoom();
        m_game.PlayRoundByTaps();
        m_game.OpenLobby();
        m_game.DismissPopups();

        var icon = m_game.FindAll<PXHudIconView>().First(view => view.m_resource is GoalEvent);
        // Two claims are due: the finished goal, and the bonus, whose requirement was lowered to
        // 1.
        Assert.Equal(2, icon.m_notificationCount);
        Assert.Equal(
            2,
            m_game
                .FindAll<FeatureIconView>()
                .First(view => view.m_resource.featureType == FeatureType.Goals)
                .m_notificationCount
        );
        m_game.Tap(icon);
        m_game.WaitForText("1 / 1");

        // The first pass claims the goal, the second the bonus. Tokens and coins are added up, so
        // a reward in either currency counts.
        for (var claim = 0; claim < 2; claim++)
        {
            var before = m_game.Root.userController.Tokens + m_game.Root.userController.Coins;
            m_game.Tap("Claim");
            m_game.Tap("Collect");
            m_game.WaitUntil(() => !m_game.IsWindowOpen);
            Assert.True(m_game.Root.userController.Tokens + m_game.Root.userController.Coins > before);
        }
        m_game.WaitForText("Done!", timeout: 2);
        Assert.False(m_game.CanTap("Claim"));
        m_game.PressBack();
        m_game.WaitForLobby();
    }

    [Fact]
    public void A_short_deal_asks_for_no_more_goals_than_it_dealt_for_the_bonus()
    {
        m_game.EditRecords<RDGoalPool>(pools =>
            pools.ForEach(pool => pool.goalsInPool = pool.reference == "daily_easy" ? ["play_rounds"] : [])
        );
        m_game.PutFeature(GameDriver.EventHubFeature, false);
        m_game.Restart();
        m_game.OpenLobbyAtLevel(4);
        m_game.DismissPopups();

        var icon = m_game.FindAll<PXHudIconView>().First(view => view.m_resource is GoalEvent);
        var goals = (GoalEvent)icon.m_resource;
        // This test leaves the event's own bonus requirement as shipped, so the 1 comes from the
        // size of the deal.
        Assert.Equal((1, 1), (goals.GetTotalGoals(), goals.GetCompletionRequirement()));
        m_game.Tap(icon);
        m_game.WaitForText("0 / 1");
    }

    [Fact]
    public void A_boosters_alert_leads_to_the_goals_and_their_help()
    {
        HudShots.Booster(m_game);
        m_game.Tap("See goals");
        m_game.WaitForText("x rewards!");
        m_game.TapNamed("Help");
        m_game.WaitForText("three new goals");
    }

    [Fact]
    public void The_screen_follows_the_goals_into_the_next_day()
    {
        HudShots.GoalsReady(m_game);
        Assert.True(m_game.CanTap("Claim"));
        // One finished goal was still unclaimed; the new day replaces it with goals yet to be
        // played.
        m_game.Skip(TimeSpan.FromDays(1));
        m_game.WaitUntil(() => m_game.CanTap("Play"));
        Assert.False(m_game.CanTap("Claim"));
    }
}
