/*
 * Checks what a player without a club meets on entering the clubs: the introduction with its
 * price, the form for a new club, the search, and the offer of a free first club. Each test boots
 * its own game and walks the screens by tapping and waiting for text. The free offer is tested in
 * a world without simulated players, where there is no club to join. The last test skips the
 * screens and calls the clubs controller directly.
 */
using Plinkset.Game.Social.Clubs.Screens;

namespace Plinkset.Game.Tests.Social.Clubs;

/// <summary>A player without a club: the introduction, the free first club and the way to the search.</summary>
public sealed class ClubIntroTests
{
    [Fact]
    public void The_introduction_shows_the_price_and_leads_to_the_search_and_the_form_and_back()
    {
        using var game = GameDriver.Boot();
        ClubShots.Intro(game);
        Assert.True(game.Shows("5,000"));

        game.Tap("Find a club");
        game.WaitForText("computer club");
        ClubShots.Back(game);
        game.WaitForText("Find a club");

        game.Tap("Start a club");
        game.WaitForText("Who may join");
        game.Tap("Cancel");
        game.WaitForText("Find a club");
        ClubShots.Back(game);
        game.WaitForLobby();
    }

    [Fact]
    public void The_form_for_a_new_club_sounds_as_it_goes_and_comes_back_empty()
    {
        using var game = GameDriver.Boot();
        ClubShots.Intro(game);
        game.Tap("Start a club");
        game.WaitForText("Who may join");
        game.Tap("Club name");
        game.Type("Half Typed");
        Assert.True(game.Shows("Half Typed"));
        game.Tap("Cancel");
        // The voices are read right after the cancel, before any wait, while the closing sound is
        // still in the mixer.
        Assert.Contains(
            game.Host.Mixer.Voices,
            voice => voice.Name.Contains(nameof(PXSoundEvents.EventKey.OnWindowViewHide))
        );
        game.WaitForText("Find a club");

        game.Tap("Start a club");
        game.WaitForText("Who may join");
        // The same form is opened a second time, because only then can leftover text from the
        // first visit show.
        Assert.False(game.Shows("Half Typed"));
    }

    [Fact]
    public void A_new_player_is_shown_clubs_to_join_at_once_when_there_are_some()
    {
        using var game = GameDriver.Boot();
        game.OpenLobbyAtLevel(4);
        // The trait is cleared before the clubs are entered, so it already holds when the first
        // screen is chosen.
        game.Root.m_tutorialController.GetTutorialItem()!.SetItemTrait("RDClubConfiguration", false);
        ClubShots.EnterClubs(game);
        game.WaitForText("computer club");
        Assert.False(game.Shows("Find a club"));
    }

    [Fact]
    public void With_no_club_to_join_a_new_player_starts_a_public_club_for_free_and_a_cancel_withdraws_the_offer()
    {
        // Without simulated players no computer clubs exist to be suggested. The world is declared
        // first, so it is disposed only after the game that runs on it.
        using var world = new TestWorld(configure: options => options with { SimulatedPlayers = false });
        using var game = GameDriver.Boot(new DriverOptions { World = world });
        ClubShots.FreeIntro(game);
        // There is nothing to find, so the search is off while the offer stands.
        game.Tap("Find a club");
        // Nothing is expected to appear, so there is no text to wait for. The fixed pause gives a
        // search screen the time to show if the tap did open it.
        game.Wait(0.5f);
        Assert.False(game.Shows("Search"));

        game.Tap("Start a club");
        game.WaitForText("Who may join");
        Assert.True(game.Shows("FREE"));
        // The form for a new club; the owner's form for changing one lies hidden beside it.
        var privacy = game.FindAll<DropDown>()
            .Last(list => list.Options.Contains("Private") && list.Node.IsActiveInTree);
        // The free club has to be public, so the choice of privacy is locked while the offer
        // stands.
        Assert.False(privacy.Interactable);
        // A list that cannot change shows no arrow; the region list beside it can, and does.
        Assert.False(privacy.Node.Children[^1].Active);
        // The region list is recognised as the active list that has no "Private" option.
        var region = game.FindAll<DropDown>()
            .Last(list => list.Node.IsActiveInTree && !list.Options.Contains("Private"));
        Assert.True(region.Interactable && region.Node.Children[^1].Active);
        game.Tap("Cancel");
        // The return of the normal price shows that the offer is withdrawn, and from then on the
        // search opens again.
        game.WaitForText("5,000");
        Assert.False(game.Shows("FREE"));
        game.Tap("Find a club");
        game.WaitForText("Search");
        ClubShots.Back(game);
        game.WaitForText("Find a club");

        // A second visit offers it again, and it costs nothing though the player cannot afford a club.
        ClubShots.Back(game);
        game.WaitForLobby();
        ClubShots.EnterClubs(game);
        game.WaitForText("FREE");
        // Read before the club is created and found below 5,000, so an unchanged balance
        // afterwards proves that nothing was charged.
        var coins = game.Root.userController.Coins;
        Assert.True(coins < 5000);
        game.Tap("Start a club");
        game.Tap("Club name");
        game.Type("First Daubers");
        game.Tap("Create");
        game.WaitForText("Club change successful!");
        ClubShots.ReloadAfterClubChange(game);
        game.WaitForText("Members: 1/10");
        Assert.Equal(coins, game.Root.userController.Coins);
        Assert.False(game.Root.m_casualClubs.GetCurrentClub()!.IsPrivate);
    }

    [Fact]
    public void The_free_club_may_not_be_private_and_is_refused_before_the_service_is_asked()
    {
        using var game = GameDriver.Boot();
        game.OpenLobbyAtLevel(4);
        string? error = null;
        // The error is checked without any wait, so the callback has to run before CreateClub
        // returns. An answer that had to come from the service would leave the error null and fail
        // the test.
        game.Root.m_casualClubs.CreateClub(
            "Secret Daubers",
            "",
            "",
            "en",
            "Europe",
            true,
            10,
            1,
            (ok, text) => error = ok ? "" : text,
            freeTutorialClub: true
        );
        Assert.Equal("Something went wrong. Please try again.", error);
        Assert.Null(game.Root.m_casualClubs.GetCurrentClub());
    }
}
