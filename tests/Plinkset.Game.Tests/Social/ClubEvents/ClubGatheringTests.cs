using Plinkset.Game.Social.ClubEvents;

namespace Plinkset.Game.Tests.Social.ClubEvents;

public sealed class ClubGatheringTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void The_club_s_members_fill_the_gathering_beside_the_player_and_its_passed_tiers_pay_once_on_entry()
    {
        var gathering = ClubEventShots.PlayForGathering(m_game);
        Leaderboard? members = null;
        gathering.GetUserLeaderboard(board => members = board);
        m_game.WaitUntil(() => members is not null);
        var own = members!.Self!.Score;
        Assert.True(own > 0);

        m_game.Skip(TimeSpan.FromHours(30));
        var coins = m_game.Root.userController.Coins;
        ClubEventShots.OpenGathering(m_game);
        m_game.WaitForText("Collect", timeout: 20);
        m_game.Tap("Collect");
        m_game.Wait(2);
        Assert.True(m_game.Root.userController.Coins > coins);
        Assert.True(m_game.Shows("computer player"));

        Leaderboard? club = null;
        gathering.GetClubLeaderboard(board => club = board);
        m_game.WaitUntil(() => club is not null);
        Assert.True(club!.Self!.Score > own);
        Assert.True(gathering.GetPointsAtLastRedeem() == club.Self.Score);

        // Nothing more is due until the club passes another tier.
        gathering.RedeemRewards(club.Self.Score, out var again);
        Assert.Empty(again);
    }
}
