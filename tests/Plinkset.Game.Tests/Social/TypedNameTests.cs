/*
 * Gives players, clubs and teams names that contain markup, then opens the screens that show them
 * and checks that the tags stay visible. Names are changed first, in the backend's database, the
 * records or the club itself, because a screen shows what the game fetched before. The tests share
 * AssertShownAsTyped, which does the waiting and the check.
 */
using Plinkset.Game.RefData.Records.Social;
using Plinkset.Game.Social.Leaderboards.Screens;
using Plinkset.Game.Social.Profiles.Screens;
using Plinkset.Game.Tests.Social.Clubs;

namespace Plinkset.Game.Tests.Social;

/// <summary>Wherever the game shows what a player typed, it shows it as typed: markup in a name is not obeyed.</summary>
public sealed class TypedNameTests : IDisposable
{
    /// <summary>
    /// If the tag were obeyed, the screen would show just "X", which the check looks for.
    /// </summary>
    private const string Typed = "<size=800>X";

    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    /// <summary>Every other player, those the backend makes later too, goes by <see cref="Typed"/>.</summary>
    private void NameEveryone()
    {
        // The update renames the players that exist, and the trigger renames those inserted later.
        // The trigger fires on inserts alone, so its own update does not set it off again. The
        // value keeps its inner double quotes because the field holds JSON text. Call this before
        // opening a screen, so that the game fetches the changed names.
        var database = m_game.Backend.Database;
        database.InTransaction(() =>
            database.Execute(
                $"""
                UPDATE profile_fields SET value = '"{Typed}"' WHERE name = 'guest_name';
                CREATE TRIGGER typed_names AFTER INSERT ON profile_fields WHEN NEW.name = 'guest_name'
                BEGIN UPDATE profile_fields SET value = '"{Typed}"' WHERE rowid = NEW.rowid; END;
                """
            )
        );
    }

    private void AssertShownAsTyped(string typed = Typed)
    {
        // Waiting comes first, because on a screen that has not loaded its names the check below
        // would pass without proving anything.
        m_game.WaitUntil(() => m_game.Shows(typed));
        // Drawn as markup, it would show without its tags.
        Assert.DoesNotContain(m_game.Texts, text => text == Engine.Text.RichText.Strip(typed));
    }

    [Fact]
    public void A_clubs_name_and_motto_show_as_typed_on_its_home()
    {
        m_game.OpenLobbyAtLevel(4);
        // Name and motto carry different tags, so one cannot be mistaken for the other when they
        // are checked.
        ClubShots.CreateClub(m_game, "<b>Calm</b> cards", isPrivate: false, name: Typed);
        ClubShots.OpenClubs(m_game);
        m_game.WaitForText("Members:");
        AssertShownAsTyped();
        AssertShownAsTyped("<b>Calm</b> cards");
    }

    [Fact]
    public void Club_members_names_show_as_typed_in_the_clubs_list_of_members()
    {
        NameEveryone();
        ClubShots.Home(m_game);
        AssertShownAsTyped();
    }

    [Fact]
    public void Players_names_show_as_typed_on_a_leaderboard_and_on_their_profiles()
    {
        NameEveryone();
        LeaderboardShots.Open(m_game, 150);
        AssertShownAsTyped();
        // Looks for a row that shows another player, as it is their names that were changed.
        var row = m_game
            .FindAll<LeaderboardEntityView>()
            .First(view => view.Node.SelfAndDescendants().Any(node => node.Name == "ComputerPlayer" && node.Active));
        m_game.Tap(row);
        // The check waits for the profile scene, or the names still on the leaderboard could
        // satisfy it.
        m_game.WaitForScene(UserProfileSceneController.sceneName);
        AssertShownAsTyped();
    }

    [Fact]
    public void A_team_name_shows_as_typed_in_the_team_event()
    {
        // Puts the tag before the names in the records, passing over configs without teams. The
        // reload has to follow, so that the game works with the edited records before the scene
        // opens.
        m_game.EditRecords<RDEventTeamConfig>(configs =>
            configs.ForEach(config => config.eventTeams?.ForEach(team => team.teamName = "<size=800>" + team.teamName))
        );
        m_game.Reload();
        TeamEventShots.Scene(m_game, TeamEventShots.Tug);
        AssertShownAsTyped("<size=800>Red Dragons");
    }

    [Fact]
    public void A_chat_senders_name_shows_as_typed_above_the_line()
    {
        ClubShots.Home(m_game);
        // The message arrives before the chat is opened, so its sender's name is part of what the
        // chat shows on opening.
        ClubShots.Receive(m_game, "Hello", name: Typed);
        ClubShots.OpenChat(m_game);
        AssertShownAsTyped();
    }

    [Fact]
    public void A_gifts_sender_shows_as_typed_in_the_inbox()
    {
        // Renames the senders before the gifts are set up, so that the inbox lists them under the
        // typed name.
        NameEveryone();
        InboxShots.Gifts(m_game);
        AssertShownAsTyped();
    }
}
