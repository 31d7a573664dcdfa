using Plinkset.Game.Lobby.Screens.Hud;
using Plinkset.Game.RefData.Records.Presentation;

namespace Plinkset.Tools.Play;

internal sealed partial class Player
{
    private const string ClubScene = "ClubScene";

    private static readonly string[] s_chatLines = ["Hello, club!", "Good luck today!", "What a round!", "Off to daub"];

    // A change of club loads the game's data again, and the clubs with it.
    private bool IsInClub => game.Root.m_casualClubs?.GetCurrentClub() is not null;

    /// <summary>Joins the first open club on offer, and says a line in its chat.</summary>
    private void VisitClub()
    {
        if (!OpenFeature(FeatureType.Clubs, ClubScene))
            return;
        if (!IsInClub)
        {
            if (game.CanTap("Find a club"))
                game.Tap("Find a club");
            game.Wait(1);
            // Recommendations come from a connected social network; without one, a search of every name finds clubs.
            if (!game.NodesShowing("Join").Any(game.IsReachable) && game.CanTap("Search"))
            {
                game.Tap("Search");
                game.Wait(1);
            }
            if (game.NodesShowing("Join").FirstOrDefault(game.IsReachable) is { } join)
            {
                game.Tap(join);
                game.WaitForText("Club change successful!");
                // The game logs out to load its data again with the club's, and comes back to the club's home.
                game.Tap("Ok");
                game.WaitForText("New Login Found");
                game.Tap("OK");
                game.FinishLoading();
                GoOnUntil(
                    () => IsInClub && game.Root.IsGameReady() && (game.SceneName == ClubScene || IsInLobby),
                    "the reload after joining"
                );
                diary.NoteDeed("club joined");
                if (game.SceneName != ClubScene)
                    OpenFeature(FeatureType.Clubs, ClubScene);
            }
        }
        if (!IsInClub)
        {
            GoToLobby();
            return;
        }
        // The home opens with a tour on the first visit, and offers the daily bonus once it is ready.
        GoOnUntil(() => game.CanTap("Chat"), "the club's home");
        if (TapFirstOf("Collect"))
            GoOnUntil(() => game.CanTap("Chat"), "the club's home after its bonus");
        game.Tap("Chat");
        var line = OneOf([.. s_chatLines]);
        game.Tap("Say something");
        game.Type(line);
        game.Tap("Send");
        // The line shows once the chat has carried it back.
        game.WaitUntil(() => game.NodesShowing(line).Any(), 20, "the chat line sent");
        diary.NoteDeed("chat line");
        GoToLobby();
    }

    /// <summary>Opens a feature of the dock, when it is there and unlocked.</summary>
    private bool OpenFeature(FeatureType feature, string scene)
    {
        if (game.FindAll<FeatureIconView>().Find(icon => icon.m_resource.featureType == feature) is not { } icon)
            return false;
        if (icon.IsShownLocked)
            return false;
        game.Tap(icon);
        // What the feature opens with on a first visit, a welcome or its help, is read and closed.
        GoOnUntil(() => game.SceneName == scene && !game.IsWindowOpen, scene);
        game.Wait(1);
        return true;
    }
}
