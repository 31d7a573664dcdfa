/*
 * Plays the club league through a booted game: its tabs, division banners, ranking rows and the
 * season icon on the club home. xUnit makes a new instance for each test, so m_game is a fresh
 * game that Dispose shuts down again. Some tests go in through EnterLeague and tap their way on,
 * while others build a ranking view directly and feed it a made-up RankedEntity. Screens fill in
 * over time, so the tests wait for a text or state before they assert on what is shown.
 */
using Plinkset.Game.Platform.Sound;
using Plinkset.Game.Social.Leagues.Screens;
using Plinkset.Game.Tests.Social.Clubs;
using EntityType = Plinkset.Game.Social.Leaderboards.EntityType;

namespace Plinkset.Game.Tests.Social.Leagues;

/// <summary>The league scene of a member of one of the backend's clubs.</summary>
public sealed class LeagueSceneTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// True while the mixer holds a voice whose name contains the window-show event key, so a sound
    /// stops counting once its voice has left the mixer.
    /// </summary>
    private bool ShowSoundPlays() =>
        m_game.Host.Mixer.Voices.Any(voice => voice.Name.Contains(nameof(PXSoundEvents.EventKey.OnWindowViewShow)));

    /// <summary>
    /// Returns once the season countdown can be read, not merely once the scene has changed, so
    /// callers can go on to tap tabs and read the current league.
    /// </summary>
    private void EnterLeague()
    {
        ClubShots.Home(m_game);
        m_game.TapNamed("League");
        m_game.WaitForScene(LeagueSceneController.sceneName);
        m_game.WaitForText("Season ends in");
    }

    [Fact]
    public void Each_panel_of_the_league_sounds_as_it_comes_in()
    {
        EnterLeague();

        foreach (
            var (tab, shown) in new[]
            {
                ("Prizes", "Club Prize Payouts"),
                ("My Club", "Player"),
                ("Shares", "Prize Distribution"),
            }
        )
        {
            // The sound of the panel before has to end first, or the check after the tap would be
            // met by that old voice.
            m_game.WaitUntil(() => !ShowSoundPlays());
            m_game.Tap(tab);
            m_game.WaitUntil(ShowSoundPlays, 2);
            m_game.WaitForText(shown);
        }
    }

    [Fact]
    public void The_divisions_say_how_a_club_gets_there_and_their_help_explains_the_league()
    {
        EnterLeague();
        m_game.Tap("Divisions");
        m_game.WaitFor<LeagueDivisionWindowView>();
        var league = m_game.Root.m_leagues.GetCurrentLeague(EntityType.Club)!;
        // Divisions are reached through the tiers, so Distinct drops the repeats where tiers share
        // one.
        foreach (var division in league.GetTiers().Select(tier => tier.Division).Distinct())
        {
            Assert.NotEmpty(division.RequirementsText);
            m_game.WaitForText(division.RequirementsText);
        }

        m_game.TapNamed("Help");
        m_game.WaitFor<AlertWindowController>();
        m_game.WaitForText("Club Leagues");
    }

    [Fact]
    public void Only_the_banner_of_the_clubs_own_division_swells_and_opens_its_tier()
    {
        EnterLeague();
        m_game.Tap("Divisions");
        m_game.WaitFor<LeagueDivisionWindowView>();
        // The scales below are read a single time without polling, so the banners need this moment
        // to reach their size.
        m_game.Wait(1);
        var own =
            "Division " + m_game.Root.m_leagues.GetCurrentLeague(EntityType.Club)!.GetCachedTier()!.DivisionDisplayName;
        var banners = m_game
            .Host.Scenes.Root.SelfAndDescendants()
            .Where(node => node.Name.StartsWith("Division "))
            .ToList();
        // With a single banner the loop could not show that the banners of other divisions stay
        // flat and closed.
        Assert.True(banners.Count > 1);
        foreach (var banner in banners)
        {
            bool isOwn = banner.Name == own;
            // Comparing with isOwn checks both directions: a flat banner of the own division
            // fails, and so does a swollen one of another. The 1.01 keeps rounding around a scale
            // of 1 from counting as a swell.
            Assert.Equal(isOwn, banner.Scale.X > 1.01f);
            Assert.Equal(isOwn, banner.Get<PXUIButton>()!.Interactable);
        }

        m_game.TapNamed(own);
        m_game.WaitFor<LeagueTierWindowView>();
    }

    [Fact]
    public void A_linked_member_wears_the_photo_of_the_linked_account_in_the_clubs_ranking()
    {
        m_game.OpenLobbyAtLevel(4);
        TeamEventShots.Connect(m_game);
        var photo = m_game.Root.m_facebook.GetFacebookId();
        Assert.NotEmpty(photo);

        var row = LeagueClubEntityView.Build(new RankedEntity(1, 10, m_game.Root.GetUserID(), null, EntityType.User));
        // This test does not attach the row to a scene, so it looks at the Active flag of the
        // picture's parent instead of asking whether the picture is active in the tree.
        m_game.WaitUntil(() =>
            row.FindAll<PXProfilePicture>().Any(picture => picture.facebookId == photo && picture.Node.Parent!.Active)
        );
    }

    [Fact]
    public void A_member_without_a_linked_account_wears_the_profile_picture_in_place_of_the_entry_image()
    {
        m_game.OpenLobbyAtLevel(4);
        var row = LeagueClubEntityView.Build(new RankedEntity(2, 5, m_game.Root.GetUserID(), null, EntityType.User));
        // The row has to hang below the lobby's node, or IsActiveInTree could not hold for its
        // picture.
        m_game.Find<LobbySceneController>()!.Node.AddChild(row);
        // The " (you)" ending shows that the player's name has been filled in; the assertions
        // after it read the row once and do not wait.
        m_game.WaitUntil(() =>
            row.FindAll<PXText>().Any(text => text.GetTextComponent().Text.EndsWith(" (you)", StringComparison.Ordinal))
        );

        var picture = Assert.Single(row.FindAll<PXProfilePicture>());
        Assert.True(picture.Node.IsActiveInTree);
        Assert.Empty(picture.facebookId);
        Assert.False(row.SelfAndDescendants().Single(node => node.Name == "Medallion").Active);
    }

    [Fact]
    public void A_club_of_the_bucket_that_cannot_be_fetched_is_shown_as_guests_with_the_default_picture()
    {
        EnterLeague();
        var league = m_game.Root.m_leagues.GetCurrentLeague(EntityType.Club)!;
        var node = LeagueTierRanksPanelView.Build(out var panel);
        m_game.Find<LeagueSceneController>()!.Node.AddChild(node);
        panel.Setup();
        // The backend has no club with this id, so the row falls back to the default name and
        // image; the name carried by the entity, "Ghosts,x", is not the text waited for.
        panel.Refresh(league, league.GetTierByIndex(0), [new(1, 40, "no-such-club", "Ghosts,x", EntityType.Club)]);
        var row = node.Find<LeagueTierEntityView>()!;
        m_game.WaitUntil(() =>
            row.Node.FindAll<PXText>().Any(text => text.GetTextComponent().Text == LeagueTierEntityView.DEFAULT_NAME)
        );
        Assert.Contains(
            row.Node.FindAll<PXDynamicImage>(),
            image => image.Node.Active && image.resourcePath == LeagueTierEntityView.DEFAULT_ENTITY_IMAGE_PATH
        );
    }

    [Fact]
    public void The_club_home_shows_the_running_season_whose_icon_tells_what_it_is()
    {
        ClubShots.Home(m_game);
        m_game.WaitUntil(() => SeasonIcon() is not null);
        m_game.Tap(SeasonIcon()!);
        m_game.WaitFor<AlertWindowController>();
        m_game.WaitForText("League Season");
    }

    /// <summary>
    /// Gives null until an icon with this name ending is there, which is why the caller polls it
    /// before tapping.
    /// </summary>
    private PXHudIconView? SeasonIcon() =>
        m_game
            .FindAll<PXHudIconView>()
            .FirstOrDefault(icon => icon.Node.Name.EndsWith("_club_league_season", StringComparison.Ordinal));
}
