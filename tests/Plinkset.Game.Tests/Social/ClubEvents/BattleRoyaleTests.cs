/*
 * Tests the club's boss fight through the real screens and the event's own data: points, attacks,
 * healing, reward tiers, help and the tiles in rounds. Most tests begin with JoinAndOpenLobby,
 * which returns the event, then put attack points into the inventory and open the fight. Attacks
 * and claims finish later, so their results are awaited before they are checked. Computer players
 * in the club may strike too, so health is mostly compared with bounds and not with exact values.
 */
using Plinkset.Game.Lobby.Screens.Video;
using Plinkset.Game.RefData.Records.Social;
using Plinkset.Game.Social.ClubEvents;
using Plinkset.Game.Social.ClubEvents.Screens;
using Plinkset.Game.UI.Tutorials;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Social.ClubEvents;

public sealed class BattleRoyaleTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void The_lobby_banner_shows_the_boss_first_and_its_button_leads_to_the_fight()
    {
        ClubEventShots.RoyaleLobbyPopup(m_game);
        Assert.True(m_game.Shows("Dragon Royale"));

        m_game.TapNamed("PlayEvent");
        m_game.WaitForScene(BattleRoyaleSceneController.m_kSceneName);
    }

    [Fact]
    public void A_new_iteration_takes_every_attack_point_away_even_a_debt_and_reopens_the_tiers()
    {
        var royale = ClubEventShots.JoinAndOpenLobby(m_game);
        var points = royale.m_attackPointsItemReference;
        // The transaction takes off the whole balance and 5 more, leaving a debt of 5: a balance
        // of 20 gets -25.
        m_game.Root.m_inventory.Transaction(points, -5 - royale.GetAttackPoints(), "test", "test");
        var item = royale.m_inventoryItem!;
        var current = item.GetIteration();
        // Setting the stored iteration back by one makes the event look like a past one. The wait
        // below lasts until the game has moved it on again by itself.
        item.SetIteration(current - 1);

        m_game.WaitUntil(() => item.GetIteration() == current);

        // A threshold of 1 stands for full health, so no tier below it counts as claimed. The debt
        // must be cleared to 0 and not carried over.
        Assert.Equal((0, 1f), (royale.GetAttackPoints(), royale.GetLastClaimedRewardThreshold()));
    }

    [Fact]
    public void The_first_member_sets_up_the_boss_an_attack_spends_every_point_and_the_reached_tiers_pay_once()
    {
        var royale = ClubEventShots.JoinAndOpenLobby(m_game);
        var max = royale.m_bossData.m_maxBossHP;
        Assert.True(max > 0);
        // Joining loads the game again, and the club's computer players may have struck meanwhile.
        Assert.InRange(royale.m_bossData.m_minHPReached, 1, max);
        Assert.Equal(royale.m_bossData.m_currentHP, royale.m_bossData.m_minHPReached);

        // Ten points over half the health bring the boss under the half mark even from full: of
        // 1000, a blow of 510 leaves 490, a ratio of 0.49.
        var points = max / 2 + 10;
        m_game.Root.m_inventory.Transaction(royale.m_attackPointsItemReference, points, "test", "test");
        ClubEventShots.OpenRoyale(m_game);
        // The health is read after the screen has opened and just before the blow, so earlier
        // strikes do not count towards it.
        var before = royale.m_bossData.m_currentHP;
        m_game.TapNamed("Attack");
        m_game.WaitUntil(() => royale.GetAttackPoints() == 0);
        m_game.Wait(2);
        Assert.True(royale.m_bossData.m_currentHP <= before - points);
        Assert.Equal(royale.m_bossData.m_currentHP, royale.m_bossData.m_minHPReached);

        var cash = m_game.Root.userController.Coins;
        m_game.TapNamed("Claim");
        m_game.WaitForText("Collect");
        m_game.DismissPopups();
        Assert.True(m_game.Root.userController.Coins > cash);
        // The club's computer players attack too, so the boss may have fallen further than this blow.
        var ratio = royale.m_bossData.m_minHPReached / (float)max;
        Assert.True(ratio <= 0.5f);
        // The last claimed tier must be the lowest one that the boss has already fallen to. With
        // tiers at 0.75, 0.5 and 0.25 and a ratio of 0.49, that is 0.5.
        Assert.Equal(
            royale.GetRewards().Where(tier => tier.m_hpThreshold >= ratio).Min(tier => tier.m_hpThreshold),
            royale.GetLastClaimedRewardThreshold()
        );
        Assert.False(royale.HasClaimableRewards(royale.m_bossData.m_minHPReached, max));

        var paid = m_game.Root.userController.Coins;
        // The list stays null until the callback runs, which tells an answer with no rewards from
        // no answer yet.
        List<FinalizedReward>? again = null;
        royale.CollectRewards((_, granted) => again = granted);
        m_game.WaitUntil(() => again is not null);
        Assert.Empty(again!);
        Assert.Equal(paid, m_game.Root.userController.Coins);
    }

    [Fact]
    public void The_help_button_plays_the_event_s_film_and_a_second_tap_closes_it()
    {
        ClubEventShots.JoinAndOpenLobby(m_game);
        ClubEventShots.OpenRoyale(m_game);

        m_game.TapNamed("Help");
        var player = m_game.WaitFor<CasualVideoPlayer>();
        Assert.Equal("video_battle_royale", player.FetchVideo()!.m_reference);

        // The handler is called directly, so the second press does not depend on the button being
        // within reach while the film plays.
        m_game.Find<BattleRoyaleView>()!.OnHelpButtonClick();
        m_game.WaitUntil(() => m_game.FindAll<CasualVideoPlayer>().Count == 0);
        m_game.WaitForScene(BattleRoyaleSceneController.m_kSceneName);
    }

    [Fact]
    public void Without_a_film_the_help_shows_the_picture_at_the_help_address()
    {
        // The film is removed and the picture's address set in the records, and the restart must
        // follow before the event is joined.
        m_game.EditRecords<RDBattleRoyaleArt>(arts =>
            arts.ForEach(art => (art.helpVideo, art.helpURL) = (null, "/videos/battle_royale.webp"))
        );
        m_game.Restart();
        ClubEventShots.JoinAndOpenLobby(m_game);
        ClubEventShots.OpenRoyale(m_game);
        // The pictures already on the screen are remembered, so that the help picture can be told
        // from them. The width above 1000 also rules out small new images such as icons.
        var content = m_game.FindAll<Image>().Select(image => image.Sprite).ToHashSet();

        m_game.TapNamed("Help");
        var help = m_game.WaitFor<HelpWindowController>();
        m_game.WaitUntil(() =>
            help
                .Node.FindAll<Image>()
                .Any(image => image.Sprite is { } picture && !content.Contains(picture) && picture.Size.X > 1000)
        );
        Assert.Empty(m_game.FindAll<CasualVideoPlayer>());

        m_game.Find<BattleRoyaleView>()!.OnHelpButtonClick();
        m_game.WaitUntil(() => m_game.Find<HelpWindowController>() is null);
    }

    [Fact]
    public void A_boss_that_healed_since_the_last_visit_is_seen_to_heal_and_cannot_be_struck_for_five_seconds()
    {
        var royale = ClubEventShots.JoinAndOpenLobby(m_game);
        m_game.Root.m_inventory.Transaction(royale.m_attackPointsItemReference, 50, "test", "test");
        // The member last saw the boss nearly beaten; it has more health now.
        royale.SetLastBossHPViewed(1);
        ClubEventShots.OpenRoyale(m_game);
        // Once the viewed health has risen above 1, the screen has taken note of the healing, and
        // the time without attacks is measured from about here.
        m_game.WaitUntil(() => royale.GetLastBossHPViewed() > 1);
        var attack = m_game.FindAll<PXUIButton>().Single(button => button.Node.Name == "Attack");
        // After 3 seconds the button must still be blocked; 2.5 more make 5.5, just past the five
        // seconds.
        m_game.Wait(3);
        Assert.False(attack.Interactable);
        m_game.Wait(2.5f);
        Assert.True(attack.Interactable);
    }

    [Fact]
    public void A_beaten_boss_falls_once_though_the_screen_hears_of_it_again()
    {
        var royale = ClubEventShots.JoinAndOpenLobby(m_game);
        var max = royale.m_bossData.m_maxBossHP;
        // Twice the full health is enough for a single blow to beat the boss, whatever it has
        // healed.
        m_game.Root.m_inventory.Transaction(royale.m_attackPointsItemReference, max * 2, "test", "test");
        ClubEventShots.OpenRoyale(m_game);
        // Tiers the boss has not fallen to keep their title, greyed.
        m_game.Wait(2);
        Assert.True(m_game.Shows("Locked"));
        m_game.TapNamed("Attack");
        m_game.WaitUntil(() => royale.m_bossData.m_currentHP == 0);
        m_game.Wait(3);
        Assert.True(m_game.Shows("Ready!"));
        Assert.False(m_game.Shows("Locked"));
        var boss = m_game.Host.Scenes.Root.SelfAndDescendants().Single(node => node.Name == "Boss");
        // The fallen boss lies at a quarter turn. The same node is checked again after the claim,
        // where a second fall or a return to standing would change the angle.
        Assert.Equal(90, boss.Rotation, 1);
        // A beaten boss heals no more, and the healer says so.
        Assert.True(m_game.Shows("No more healing"));
        // The prefixed form of the text must not reach the screen.
        Assert.False(m_game.Shows("PX#No more healing"));

        // Claiming the tiers refreshes the beaten boss.
        m_game.TapNamed("Claim");
        m_game.WaitForText("Collect");
        m_game.DismissPopups();
        m_game.Wait(3);
        Assert.Equal(90, boss.Rotation, 1);
        Assert.False(m_game.Shows("Ready!"));
    }

    [Fact]
    public void An_attack_restarts_the_healing_period_and_the_boss_heals_on_through_the_last_day()
    {
        var royale = ClubEventShots.JoinAndOpenLobby(m_game);
        var time = m_game.Root.m_time;
        // Forty minutes separate the boss's set-up from the blow, so the time stored by the attack
        // cannot be mistaken for the older one.
        m_game.Skip(TimeSpan.FromMinutes(40));
        m_game.Root.m_inventory.Transaction(royale.m_attackPointsItemReference, 10, "test", "test");
        // Null means that the callback has not run; afterwards the value says whether the attack
        // succeeded.
        bool? struck = null;
        royale.AttackBoss((success, _) => struck = success);
        m_game.WaitUntil(() => struck is not null);
        Assert.True(struck);
        // The blow took place within the last few frames, not forty minutes before, when the boss was set up.
        Assert.InRange(royale.m_bossData.m_lastTimeHealed, time.CurrentUnixTime() - 5, time.CurrentUnixTime());

        var graceStart = royale.GetGracePeriodStart();
        // Skips to one hour after the grace period begins: if that start lies 10000 seconds ahead,
        // the clock moves by 13600.
        m_game.Skip(TimeSpan.FromSeconds(graceStart + 3600 - time.CurrentUnixTime()));
        Assert.True(royale.IsInGracePeriod());
        Assert.True(royale.CanHeal());
    }

    [Fact]
    public void The_club_s_computer_players_wear_the_boss_down_while_the_player_is_away()
    {
        var royale = ClubEventShots.JoinAndOpenLobby(m_game);
        var max = royale.m_bossData.m_maxBossHP;
        // The player spends no points here, so any loss of health comes from the others. The check
        // and the wait bring the boss's data up to date after the twelve hours.
        m_game.Skip(TimeSpan.FromHours(12));
        royale.CheckSharedItemIteration();
        m_game.WaitUntil(() => !royale.m_bossData.m_outOfDate);
        m_game.Wait(1);
        // The upper bound of max - 1 demands at least one point of damage.
        Assert.InRange(royale.m_bossData.m_minHPReached, 0, max - 1);
    }

    [Fact]
    public void A_round_bet_in_cherries_carries_attack_tiles_whose_daubs_become_attack_points()
    {
        var royale = ClubEventShots.JoinAndOpenLobby(m_game);
        m_game.EnterRoom();
        m_game.StartRoundByTaps(2, autoDaub: true);
        var screen = m_game.WaitForRound();
        // The tiles are counted over both cards as soon as the round is there, before the daubs
        // can turn them into points.
        var tiles = screen
            .m_gameController.m_activeLogic.m_gameData.Cards.SelectMany(card => card.Cells)
            .SelectMany(cell => cell.GetCellRewards())
            .Count(reward => reward.Kind == EPXRewardType.BattleRoyale);
        Assert.Equal(2 * royale.m_attackTilesPerCard, tiles);
        m_game.FinishRound(screen);
        // The points are read only after the round's closing screens have been left.
        m_game.LeaveRoundScreens();
        Assert.True(royale.GetAttackPoints() > 0);
    }

    [Theory]
    [InlineData("stage1", true)]
    [InlineData("stage9", false)]
    public void Attack_tiles_lie_on_the_cards_before_play_except_in_the_character_room(string room, bool placed)
    {
        var royale = ClubEventShots.JoinAndOpenLobby(m_game);
        var round = RoundPlayer.Start(m_game, new(room, Cards: 2));
        var expected = placed ? 2 * royale.m_attackTilesPerCard : 0;
        // The states are compared by their order: anything before InProgress means that play has
        // not begun.
        Assert.True(round.Controller.GetState() < PXGameLogic.GameState.InProgress);
        Assert.Equal(expected, AttackTiles());
        // Without daubs the ball cannot collect a tile, so the second count shows whether the
        // start of play added or removed any.
        round.Daubs = false;
        round.PlayBalls(1);
        Assert.Equal(expected, AttackTiles());

        // Counts afresh at each call, so the checks before and after the ball both see the cards
        // as they are then.
        int AttackTiles() =>
            round
                .Data.Cards.SelectMany(card => card.Cells)
                .SelectMany(cell => cell.GetCellRewards())
                .Count(reward => reward.Kind == EPXRewardType.BattleRoyale);
    }
}
