using Plinkset.Game.Social.ClubEvents;

namespace Plinkset.Game.Tests.Social.ClubEvents;

public sealed class ClubHarmonyTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void A_member_who_finishes_the_chain_takes_a_place_and_the_club_s_win_pays_each_member_once()
    {
        var harmony = ClubEventShots.FinishHarmonyGoals(m_game);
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

        var coins = m_game.Root.userController.Coins;
        m_game.TapNamed("ClaimPrize");
        m_game.Tap("Collect");
        m_game.Wait(2);
        Assert.True(m_game.Root.userController.Coins > coins);
        Assert.True(harmony.IsRewardClaimed());
        m_game.WaitForText("Event complete!");

        var paid = m_game.Root.userController.Coins;
        harmony.ClaimRewards(out var again);
        Assert.Null(again);
        Assert.Equal(paid, m_game.Root.userController.Coins);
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
        Assert.Equal(Math.Max(1, (int)MathF.Ceiling(0.25f * 24)), harmony.GetRequiredMembers());
    }
}
