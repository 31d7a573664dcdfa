using Plinkset.Game.Flow;
using Plinkset.Game.Social.Leagues;
using Plinkset.Game.Tests.Social.Clubs;
using Plinkset.Testing.Rounds;
using EntityType = Plinkset.Game.Social.Leaderboards.EntityType;

namespace Plinkset.Game.Tests.Social.Leagues;

/// <summary>League points of a club member's rounds, on the real backend and its computer clubs.</summary>
public sealed class LeagueBackendTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    private League JoinComputerClub()
    {
        m_game.OpenLobbyAtLevel(4);
        ClubShots.OpenClubs(m_game);
        m_game.Tap(m_game.NodesShowing("Join").First());
        m_game.WaitForText("Club change successful!");
        m_game.Tap("Ok");
        m_game.WaitForText("Members:");
        var league = m_game.Root.m_leagues.GetCurrentLeague(EntityType.Club);
        Assert.NotNull(league);
        return league;
    }

    private bool Refresh(League league)
    {
        bool? refreshed = null;
        league.QueryScoreboardService(ok => refreshed = ok);
        m_game.WaitUntil(() => refreshed is not null);
        return refreshed == true;
    }

    [Fact]
    public void Points_of_a_round_reach_the_clubs_bucket_board_and_the_member_board()
    {
        var league = JoinComputerClub();
        var summary = m_game.PlayRoundThen(eGameFlowID.GameSummaryScene, adjust: config => config.Plan(2));
        int earned = summary
            .finalizedRewards.Where(reward => reward.sourceItem?.GetReference() == ItemConstants.LeaguePoints)
            .Sum(reward => reward.originalQuantity);
        Assert.True(earned > 0);
        Assert.Equal(0, m_game.Root.m_inventory.QuantityOfItem(ItemConstants.LeaguePoints));

        // The first round's points wait for the club to join the running season, then go up.
        m_game.WaitUntil(() => Refresh(league) && league.GetUserScoreboardEntity().Score >= earned, timeout: 30);
        var (club, member, bucket) = (
            league.GetClubScoreboardEntity(),
            league.GetUserScoreboardEntity(),
            league.GetTopClubScoreboardEntities()
        );
        Assert.Equal(m_game.Root.GetClubID(), club.Id);
        Assert.True(club.Score >= earned);
        Assert.Equal(earned, member.Score);
        Assert.Contains(bucket, entry => entry.Id == club.Id);
    }
}
