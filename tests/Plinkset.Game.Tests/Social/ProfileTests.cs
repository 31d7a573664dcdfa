/*
 * Tests the profile scene: opening and leaving it, what it shows when the backend fails or does
 * not know the player, and its friends, dauber and dauber store tabs. Most tests reach their
 * screen through ProfileShots or by tapping the lobby's Profile node; a few call
 * UserProfileSceneController.Open with a user id and the scene to go back to. Changes are made on
 * the game's root objects, and the result is read from the shown texts and nodes. Each test has
 * its own booted game in m_game, which Dispose closes.
 */
using Plinkset.Backend.Hosting;
using Plinkset.Game.Flow;
using Plinkset.Game.RefData.Records.Store;
using Plinkset.Game.Social.Profiles.Screens;
using Plinkset.Game.Store.Screens;
using Plinkset.Game.UI.Dialogs;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Social;

public sealed class ProfileTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void The_lobby_picture_opens_the_own_profile_with_its_statistics_and_back_returns()
    {
        ProfileShots.Own(m_game);
        Assert.True(m_game.Shows("Level"));
        // A statistic still at zero has no tile.
        Assert.False(m_game.Shows("Bingos"));
        // The level bar wears the player's VIP tier.
        var tier = m_game.Root.m_vipController.GetCurrentVIPTier(false)!;
        var bar = m_game.FindAll<Meter>().First(meter => meter.Node.IsActiveInTree).Node;
        // Nodes whose graphic is not an image give null here, which matches neither of the two
        // names looked for.
        var pictures = bar.SelfAndDescendants().Select(node => (node.Graphic as Image)?.Sprite?.Name).ToList();
        // Exactly one picture may carry the tier's icon, so a bar that draws it twice fails as
        // well.
        Assert.Equal(1, pictures.Count(name => name == tier.SmallIconPath));
        Assert.DoesNotContain("icon/star", pictures);
        m_game.PressBack();
        m_game.WaitForScene(Game.Lobby.LobbyController.defaultSceneName);
    }

    [Fact]
    public void A_profile_that_cannot_be_fetched_again_for_now_shows_as_last_known_without_the_error_window()
    {
        m_game.OpenLobbyAtLevel(4);
        // Set only after the lobby is open, so the start of the game still reaches the service and
        // there is an earlier state of the profile to show.
        m_game.Backend.Faults.Set(Fault.ServerError, "/profile/api/users/others");
        m_game.TapNamed("Profile");
        m_game.WaitForScene(UserProfileSceneController.sceneName);
        m_game.WaitForText("Level");
        // The assertion that follows is about something absent. Without settling first, an error
        // window that opens a little later would go unnoticed.
        m_game.Settle();
        Assert.False(m_game.Shows("Something went wrong!"));
        Assert.Equal(UserProfileSceneController.sceneName, m_game.SceneName);
    }

    [Fact]
    public void A_profile_that_the_service_does_not_know_says_so_and_closing_the_message_leaves_the_scene()
    {
        m_game.OpenLobbyAtLevel(4);
        m_game.DismissPopups();
        // Opens the scene directly with an id the service does not have. The lobby is named as the
        // way back, and that is where closing the message has to lead.
        UserProfileSceneController.Open("no-such-player", Game.Lobby.LobbyController.defaultSceneName);
        m_game.WaitForScene(UserProfileSceneController.sceneName);
        m_game.WaitForText("Something went wrong!");
        m_game.TapAndSettle("Ok");
        m_game.WaitForScene(Game.Lobby.LobbyController.defaultSceneName);
    }

    [Fact]
    public void The_own_profile_names_the_player_s_club_and_counts_the_pets_owned_without_a_visit_to_either()
    {
        ClubEvents.ClubEventShots.JoinComputerClub(m_game);
        var club = m_game.Root.m_casualClubs.GetCurrentClub()!.Name;
        m_game.Give("pet_pup", 2);
        m_game.Give("pet_kitty", 1);
        // The restart throws away what the game held in memory about the club and the pets, so the
        // profile has to get both without their screens having been opened.
        m_game.Restart();
        m_game.OpenLobby();
        m_game.DismissPopups();

        m_game.TapNamed("Profile");
        m_game.WaitForScene(UserProfileSceneController.sceneName);
        m_game.WaitForText(club);
        // Two pups and one kitten make 2, not 3: the statistic counts kinds of pet, not how many
        // of each are held.
        Assert.Equal(2, m_game.Root.localProfile.total_pets_collected);
    }

    [Fact]
    public void The_friends_tab_lists_the_computer_friends_that_a_new_player_is_given_and_says_how_to_add_one()
    {
        // From the lobby of the first arrival, which the friends' list may reach only after it has looked.
        var tutorials = m_game.Root.m_tutorialController;
        tutorials.GetAll().ForEach(tutorial => tutorials.CompleteTutorial(tutorial.m_reference));
        m_game.ReachLevel(6);
        m_game.DismissPopups();
        m_game.TapNamed("Profile");
        m_game.WaitForScene(UserProfileSceneController.sceneName);
        m_game.TapAndSettle("Friends", "To add a friend");
        // The rows arrive after the tab has opened. The list is taken only once five are there, so
        // that the check on all rows does not pass on an empty list.
        m_game.WaitUntil(() => m_game.FindAll<ProfileFriendListViewItem>().Count >= 5);
        var rows = m_game.FindAll<ProfileFriendListViewItem>();
        Assert.Contains(m_game.Texts, text => text.EndsWith("(computer)", StringComparison.Ordinal));
        Assert.All(
            rows,
            row => Assert.Contains(row.Node.SelfAndDescendants(), node => node.Name == "ComputerPlayer" && node.Active)
        );
        Assert.False(m_game.Shows("No friends yet"));
        Assert.True(m_game.Shows("Send Friend Request"));

        // A row leads to that friend's profile.
        m_game.Tap(rows[0]);
        m_game.WaitForText("computer player");
        m_game.WaitForText("Remove Friend");
    }

    [Fact]
    public void The_dauber_store_tab_lists_the_store_s_daubers_that_the_player_lacks_and_a_bought_one_leaves_it()
    {
        ProfileShots.DauberStore(m_game);
        Assert.True(m_game.Shows("Mushroom Dauber"));
        const string mushroom = "dauber_mushroom";

        m_game.PressBack();
        m_game.WaitForScene(Game.Lobby.LobbyController.defaultSceneName);
        // Puts the dauber straight into the inventory instead of buying it on the tab, so the test
        // covers what the store lists and not the purchase. The store tab is then opened anew from
        // the lobby.
        m_game.Root.m_inventory.Transaction(mushroom, 1, "test", "test");
        ProfileShots.DauberStore(m_game);
        Assert.False(m_game.Shows("Mushroom Dauber"));
        // The dauber has not just vanished from the store tab; it has to turn up among the owned
        // ones.
        m_game.Tap("Daubers");
        m_game.WaitForText("Mushroom Dauber");
    }

    [Fact]
    public void Blocking_another_player_asks_in_the_profile_s_own_pop_up_and_yes_blocks()
    {
        ProfileShots.OpenComputerPlayer(m_game);
        m_game.WaitForText("Block Friend Requests");
        m_game.Tap("Block Friend Requests");
        m_game.WaitForText("Are you sure you want to block this user?");
        // The question belongs to the profile scene itself. The overlay manager must hold no
        // dialog while the pop-up's own node is active.
        Assert.Null(m_game.Root.overlayManager.TopDialog);
        Assert.True(m_game.Find<FriendManagementConfirmationPopUp>()!.Node.Active);
        m_game.Tap("Yes");
        m_game.WaitForText("Unblock Friend Requests");
        Assert.Equal(UserProfileSceneController.sceneName, m_game.SceneName);
    }

    [Fact]
    public void A_leaderboard_row_opens_that_players_profile_with_friendship_buttons()
    {
        ProfileShots.OpenComputerPlayer(m_game);
        m_game.WaitForText("Send Friend Request");
        Assert.True(m_game.Shows("Block Friend Requests"));
        Assert.False(m_game.Shows("Friends"));
        m_game.PressBack();
        // The profile was reached from a leaderboard, so it is enough that Back leaves it; the
        // scene it leads to is not checked.
        m_game.WaitUntil(() => m_game.SceneName != UserProfileSceneController.sceneName);
    }

    [Theory]
    [InlineData("total_daubs", 7, "7")]
    [InlineData("total_rounds_played", 3, "3")]
    [InlineData("total_mega_bingos_won", 2, null)]
    public void A_field_reads_its_statistic_and_mega_bingos_have_none(string field, int value, string? expected)
    {
        // One value goes into all three statistics. The rounds are held as matches_played although
        // the field asked for is total_rounds_played, and mega bingos give null even with 2
        // stored.
        var data = new PXPublicUserProfileData
        {
            total_daubs = value,
            matches_played = value,
            total_mega_bingos_won = value,
        };
        var profile = new PXPublicUserProfile(data, 0, false, m_game.Root.m_inventory);
        Assert.Equal(expected, UserProfileStatsView.GetData(field, profile));
    }

    [Fact]
    public void Back_from_a_profile_opened_during_a_round_s_flow_leads_into_the_round_not_the_named_scene()
    {
        m_game.OpenLobbyAtLevel(6);
        m_game.OpenBetSelect();
        // The lobby is passed as the way back, but bet selection has already begun the round's
        // flow, which takes precedence when Back is pressed.
        UserProfileSceneController.Open(null, Game.Lobby.LobbyController.defaultSceneName);
        m_game.WaitForScene(UserProfileSceneController.sceneName);
        m_game.PressBack();
        m_game.WaitForScene(FlowScenes.Intro);
    }

    [Fact]
    public void A_dauber_put_into_use_on_the_daubers_tab_is_the_one_the_profile_tab_shows()
    {
        const string mushroom = "dauber_mushroom";
        ProfileShots.OwnedDaubers(m_game);
        m_game.Tap("Mushroom Dauber");
        // The change has to be in effect before the tab is left, as the profile tab is then
        // searched for this dauber's picture.
        m_game.WaitUntil(() => m_game.Root.userController.GetActiveDauberName() == mushroom);

        // The strip's first child is the profile tab.
        m_game.Tap(m_game.Find<TabStrip>()!.Node.Children[0]);
        var picture = m_game.Root.m_dauberItems.GetStyleByName(mushroom, false).GetStandardImagePath();
        m_game.WaitUntil(() =>
            m_game.FindAll<PXDynamicImage>().Exists(image => image.Node.IsActiveInTree && image.resourcePath == picture)
        );
    }

    [Fact]
    public void Owned_daubers_show_eight_a_page_and_the_last_page_offers_no_next()
    {
        m_game.OpenLobbyAtLevel(6);
        var daubers = m_game
            .Root.storeItems.GetStoreItemsByProductType(RDLegacyStoreItem.ProductType.Dauber)
            .Select(item => item.inventoryName)
            .Where(name => name.Length > 0)
            .Distinct()
            .ToList();
        // Guards the premise of the test: with eight or fewer there would be no second page to
        // turn to.
        Assert.True(daubers.Count > 8, $"{daubers.Count} daubers are too few for a second page");
        daubers.ForEach(dauber => m_game.Give(dauber, 1));
        m_game.TapNamed("Profile");
        m_game.WaitForScene(UserProfileSceneController.sceneName);
        m_game.TapAndSettle("Daubers");
        var view = m_game.Find<UserProfileDaubersView>()!;
        // Counts the store items that have an inventory name, without Distinct: the grid is
        // expected to show one cell for each such item, even where two share a name.
        var owned = m_game
            .Root.storeItems.GetStoreItemsByProductType(RDLegacyStoreItem.ProductType.Dauber)
            .Count(item => item.inventoryName.Length > 0);
        // Whole-number division rounded up: 16 items give (16 + 7) / 8 = 2 pages and 17 give 3.
        var pages = (owned + 7) / 8;
        // Searches the tree afresh on each call, so it gives the cells of the page shown at that
        // moment.
        int Cells() => view.Node.FindAll<DauberItemGridView>().Count();
        bool CanGoOn()
        {
            var next = view.Node.SelfAndDescendants().First(node => node.Name == "NextDauberPage").Get<PXUIButton>()!;
            // An arrow that leads nowhere must also look switched off.
            Assert.Equal(next.Interactable, next.backgroundColor != PXButtonColor.PXButtonColors.Grey);
            return next.Interactable;
        }

        // Pages count from 1, and the loop stops before the last one. Each page it visits must be
        // full, with eight cells, a usable arrow and a valid page after it.
        for (var page = 1; page < pages; page++)
        {
            Assert.Equal((8, true, true), (Cells(), CanGoOn(), view.IsPageValid(page + 1)));
            view.NextPage();
            m_game.Wait(0.1f);
        }
        // The last page holds what the full ones leave over: with 17 items, 17 - 8 * 2 = 1 cell,
        // and with 16 a full 8. Its arrow must be off, and the page number after it invalid.
        Assert.Equal((owned - 8 * (pages - 1), false, false), (Cells(), CanGoOn(), view.IsPageValid(pages + 1)));
    }
}
