/*
 * Plays through the club harmony event in a booted game: joining, finishing personal goals, the
 * club's win, claiming the prize and what the scene shows at each stage. The ClubEventShots
 * helpers bring the game to a known stage, and the tests then compare the event object from the
 * game's root with the texts, nodes and balances on screen. xUnit makes a new instance of the
 * class for each test, so each one starts from its own game and disposes of it at the end.
 */
using Plinkset.Game.Social.ClubEvents;
using Plinkset.Game.Social.ClubEvents.Screens;
using Plinkset.Game.UI.Widgets;

namespace Plinkset.Game.Tests.Social.ClubEvents;

public sealed class ClubHarmonyTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void A_member_who_finishes_the_chain_takes_a_place_and_the_club_s_win_pays_each_member_once()
    {
        var harmony = ClubEventShots.FinishHarmonyGoals(m_game);
        // The player's own chain is complete here, while the club's win, asked by IsComplete, is
        // checked only after the days skipped below.
        Assert.True(harmony.IsGoalEventComplete());
        // The club's computer players finish their chains over the next days.
        m_game.Skip(TimeSpan.FromDays(4));
        ClubEventShots.OpenHarmony(m_game);
        Assert.Contains(
            harmony.GetClubMembers(),
            member => member.m_userID == m_game.Root.GetUserID() && member.m_hasCompletedEvent
        );
        Assert.True(harmony.IsComplete());
        Assert.Contains(harmony.GetClubMembers(), member => member.m_isSimulated && member.m_hasCompletedEvent);

        // The balance is read before the claim and again after it, so the test needs no knowledge
        // of the prize's size, only that coins went up.
        var coins = m_game.Root.userController.Coins;
        m_game.TapNamed("ClaimPrize");
        m_game.Tap("Collect");
        m_game.Wait(2);
        Assert.True(m_game.Root.userController.Coins > coins);
        Assert.True(harmony.IsRewardClaimed());
        m_game.WaitForText("Event complete!");

        var paid = m_game.Root.userController.Coins;
        // A second claim straight on the event, without the button, must hand back no reward and
        // leave the balance where the first claim put it.
        harmony.ClaimRewards(out var again);
        Assert.Null(again);
        Assert.Equal(paid, m_game.Root.userController.Coins);
    }

    [Fact]
    public void The_lobby_tells_of_members_who_finished_since_the_player_last_heard_once_each()
    {
        ClubEventShots.JoinAndOpenLobby(m_game);
        var harmony = m_game.Root.m_clubHarmonyEvents.GetActiveEvent()!;
        // The player starts the club's iteration; its computer players take their places at the next read.
        m_game.Skip(TimeSpan.FromHours(1));
        m_game.OpenLobby();
        // The stored count is written some time after the lobby opens, so the test waits for it to
        // leave zero before comparing it with the event's own count.
        m_game.WaitUntil(() => Prefs.GetInt(ClubHarmonyEvent.MEMBERS_COMPLETED_EVENT_KEY, 0) > 0);
        var told = harmony.GetNumberOfMembersCompleted(false);
        Assert.Equal(told, Prefs.GetInt(ClubHarmonyEvent.MEMBERS_COMPLETED_EVENT_KEY, 0));
        // Asking for the toaster again with the same count in its key must be refused, which shows
        // that this count has already been told.
        Assert.True(
            m_game.Root.m_toasterManager.ShowToaster(
                "club_harmony_progress",
                "club_harmony_event_progress_made_" + told
            )
                is false
        );
    }

    [Fact]
    public void A_personal_goal_claimed_in_the_scene_pays_and_the_scene_reloads_on_the_next_goal()
    {
        ClubEventShots.JoinAndOpenLobby(m_game);
        // The first goal is three rounds played.
        for (var round = 0; round < 3; round++)
            m_game.Root.m_goalEvents.SignalGoals(new GameFinishedSignal { m_stageCompleted = "stage1" });
        ClubEventShots.OpenHarmony(m_game);
        // Coins and tokens are added together, so the check holds whichever of the two the goal's
        // prize pays.
        var coins = m_game.Root.userController.Coins + m_game.Root.userController.Tokens;
        m_game.Tap("Claim");
        m_game.Tap("Collect");
        m_game.WaitForText("Personal Goal: 2/3");
        Assert.True(m_game.Root.userController.Coins + m_game.Root.userController.Tokens > coins);
        Assert.False(m_game.Shows("Claim"));
        // The reloaded bar fills again to the members who have finished.
        m_game.Wait(2);
        var harmony = m_game.Root.m_clubHarmonyEvents.GetActiveEvent()!;
        // The scene holds more than one meter. Leaving out those inside the goal's card finds the
        // club's own bar.
        var goal = m_game.Find<Game.Social.ClubEvents.Screens.ClubHarmonyGoalEventView>()!.Node;
        var bar = m_game
            .Find<Game.Social.ClubEvents.Screens.ClubHarmonyEventSceneController>()!
            .Node.FindAll<Meter>()
            .First(meter => !meter.Node.IsInside(goal));
        // The club's share is clamped because a bar can't be filled beyond its end, and it is
        // compared to two decimals.
        Assert.Equal(Math.Clamp(harmony.GetCompletionPercent(), 0, 1), bar.Fraction, 2);
    }

    [Fact]
    public void The_members_page_marks_each_finished_member_clear_of_its_name_and_counts_no_more_than_the_places()
    {
        ClubEventShots.Harmony(m_game);
        var harmony = m_game.Root.m_clubHarmonyEvents.GetActiveEvent()!;
        var required = harmony.GetRequiredMembers();
        // The sentence is built from the event's own numbers, and its wording with "Any" holds
        // only while the club has more members than places.
        Assert.True(m_game.Shows($"Any {required} of the club's {harmony.GetClubMembers().Count} members"));
        // The page marks are dots, not the check mark of a finished member.
        var done = Art.Find("Sprites/ClubEvents/HarmonyDone");
        Assert.DoesNotContain(
            m_game.Find<Game.Social.ClubEvents.Screens.ClubHarmonyPageView>()!.Node.FindAll<Image>(),
            image => image.Sprite == done && image.Node.IsActiveInTree
        );
        foreach (
            var member in m_game
                .FindAll<Game.Social.ClubEvents.Screens.ClubHarmonyFriendView>()
                .Where(view => view.Node.IsActiveInTree)
        )
        {
            // The tick is looked for among active nodes only, so a row whose tick is hidden gives
            // null and is passed over below.
            var tick = member
                .Node.SelfAndDescendants()
                .FirstOrDefault(node => node.Name == "Tick" && node.IsActiveInTree);
            var name = VisibleText.On(m_game.Host).FirstOrDefault(text => text.Label.Node.IsInside(member.Node)).Area;
            if (tick is not null)
                Assert.False(tick.WorldRect.Overlaps(name), $"a check mark covers {member.Node.Path}");
        }
    }

    [Fact]
    public void A_won_harmony_counts_its_places_not_the_members_beyond_them()
    {
        ClubEventShots.HarmonyWon(m_game);
        var required = m_game.Root.m_clubHarmonyEvents.GetActiveEvent()!.GetRequiredMembers();
        // Both sides of the counter show the places needed: with 6 places it reads "6 / 6" even if
        // a seventh member has finished.
        Assert.True(m_game.Shows($"{required} / {required}"));
    }

    [Fact]
    public void Before_the_club_has_won_the_scene_lists_its_members_and_the_player_s_next_goal()
    {
        ClubEventShots.JoinAndOpenLobby(m_game);
        ClubEventShots.OpenHarmony(m_game);
        var harmony = m_game.Root.m_clubHarmonyEvents.GetActiveEvent()!;
        Assert.False(harmony.IsComplete());
        Assert.True(m_game.Shows("Personal Goal: 1/3"));
        Assert.True(m_game.Shows("computer player"));
        // A quarter of 24 is exactly 6, so six places are expected; the ceiling would round a
        // fraction up to a whole member.
        Assert.Equal((int)MathF.Ceiling(0.25f * 24), harmony.GetRequiredMembers());
        // The goal shows on its card as the goals screen draws it, with its prize; its Play button leads out to play.
        Assert.True(m_game.Shows("Warm Up"));
        Assert.NotNull(m_game.Find<ItemVis>());
        m_game.Tap("Play");
        m_game.WaitUntil(() => m_game.SceneName != ClubHarmonyEventSceneController.SCENE_NAME);
    }

    [Fact]
    public void The_prize_panel_shows_each_of_the_club_s_prizes_in_turn_with_its_amount()
    {
        ClubEventShots.JoinAndOpenLobby(m_game);
        ClubEventShots.OpenHarmony(m_game);
        var prizes = m_game.Root.m_clubHarmonyEvents.GetActiveEvent()!.GetRewards()!.GetRewards();
        // With a single prize the loop below could pass without the panel ever turning.
        Assert.True(prizes.Count > 1);
        // The same cycler is watched throughout. Each wait needs the item and its amount to match
        // at the same moment, so the prizes must come up in the order of the reward list or come
        // round again within the limit.
        var cycler = m_game.Find<ItemCycler>()!;
        // A flip squashes the amount flat, so a readable amount is the prize at rest.
        foreach (var prize in prizes)
            m_game.WaitUntil(
                () =>
                    cycler.GetCurrentItem()?.m_reference == prize.ItemName
                    && m_game.Shows(TextHelper.AddThousandsSeperators(prize.QuantityMin)),
                10
            );
    }
}
