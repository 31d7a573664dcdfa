/*
 * Checks when the race's standings appear after a round and where the back button leads from them.
 * StartRace comes first, since it sets the popup interval and reloads the game; PlayWinningRound
 * then earns star points and waits for the board to take them. Two tests question a
 * HeadlineGameFlowStep directly, and two go through the real scene, one from a round's flow and
 * one from the lobby icon.
 */
using Plinkset.Game.Events.Collection.Screens;
using Plinkset.Game.Social.Leaderboards.Screens;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Events.Collection;

public sealed class HeadlineSceneTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    private Headline StartRace(int numRoundsForPopup)
    {
        // The interval is written before the reload and the headline fetched after it, so the one
        // returned follows the new interval.
        m_game.EditRecords<RDHeadline>(records => records.ForEach(race => race.numRoundsForPopup = numRoundsForPopup));
        m_game.Reload();
        m_game.OpenLobbyAtLevel(5);
        return m_game.Root.m_headlines.GetActiveHeadline()!;
    }

    /// <summary>Plays and pays a round that wins cherries, and waits until the board has the star points it earned.</summary>
    private void PlayWinningRound(Headline headline)
    {
        var scored = headline.GetLeaderboard()?.Self?.Score ?? 0;
        var round = RoundPlayer.Start(m_game, adjust: config => config.Plan(2));
        round.PlayToExit();
        // With no board or no own row yet, comparing null gives false and the wait goes on; a
        // score left from earlier rounds does not end it either.
        m_game.WaitUntil(() => headline.GetLeaderboard()?.Self?.Score > scored);
    }

    /// <summary>
    /// An interval of 3 skips two rounds and shows on the third, 0 skips them all and -1 skips
    /// none.
    /// </summary>
    [Theory]
    [InlineData(3, "TTFTTF")]
    [InlineData(0, "TTTTTT")]
    [InlineData(-1, "FFFFFF")]
    public void The_popup_comes_after_every_so_many_rounds_that_earned_star_points(int every, string skips)
    {
        var headline = StartRace(every);
        PlayWinningRound(headline);
        var step = new HeadlineGameFlowStep(eGameFlowID.HeadlineScene);

        // ShouldSkip counts a round on each call, so six calls stand for six rounds although one
        // was played. Asking twice for the same round would shift the pattern.
        var seen = string.Concat(Enumerable.Range(0, 6).Select(_ => step.ShouldSkip() ? "T" : "F"));

        Assert.Equal(skips, seen);
        Assert.Equal(6, step.RoundsPlayed);
    }

    [Fact]
    public void A_round_without_star_points_never_shows_the_standings_but_is_counted()
    {
        // At -1 the interval skips nothing, so the skip below comes from the last round having
        // earned no points, even though the winning round before it put the player on the board.
        var headline = StartRace(-1);
        PlayWinningRound(headline);
        // A round in a room that bets coins earns no star points.
        var coins = m_game.Root.stages.GetAll().Find(room => room.m_betPerCardCurrency != ItemConstants.Tokens);
        Assert.NotNull(coins);
        RoundPlayer.Start(m_game, new(coins.reference), config => config.Plan(2)).PlayToExit();
        var step = new HeadlineGameFlowStep(eGameFlowID.HeadlineScene);

        Assert.True(step.ShouldSkip());
        Assert.Equal(1, step.RoundsPlayed);
    }

    [Fact]
    public void After_a_round_the_standings_show_the_players_place_and_back_moves_the_flow_on()
    {
        var headline = StartRace(-1);
        PlayWinningRound(headline);
        m_game.PlayRoundThen(eGameFlowID.HeadlineScene, adjust: config => config.Plan(2));

        m_game.WaitForScene(HeadlineSceneController.SceneName);
        m_game.WaitForText("Star Race");
        var own = headline.GetPostRoundLeaderboard()!.Self!;
        Assert.True(m_game.Shows($"#{own.Rank}"));
        Assert.Contains(m_game.FindAll<LeaderboardEntityView>(), row => row.Node.Find<PXText>() is not null);
        Assert.True(m_game.Shows("1st"));

        m_game.PressBack();
        m_game.WaitUntil(() => m_game.SceneName != HeadlineSceneController.SceneName);
        // Back must not strand the player: either a flow is still running or the summary scene has
        // been left as well.
        Assert.True(m_game.Root.GameFlow.CurrentGameFlowExists() || m_game.SceneName != FlowScenes.Summary);
    }

    [Fact]
    public void The_lobby_icon_opens_the_standings_and_back_returns_to_the_lobby()
    {
        var headline = StartRace(3);
        PlayWinningRound(headline);
        m_game.OpenLobby();
        m_game.DismissPopups();

        m_game.TapNamed("star_race");
        m_game.WaitForScene(HeadlineSceneController.SceneName);
        m_game.WaitForText($"#{headline.GetLeaderboard()!.Self!.Rank}");
        // Opened from the icon, the scene belongs to no flow, so back has no next step to go to
        // and returns to the lobby.
        Assert.False(m_game.Root.GameFlow.CurrentGameFlowExists());

        m_game.PressBack();
        m_game.WaitForScene(LobbyController.defaultSceneName);
    }
}
