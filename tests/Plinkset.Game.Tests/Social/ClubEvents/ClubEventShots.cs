using Plinkset.Game.Social.ClubEvents;
using Plinkset.Game.Social.ClubEvents.Screens;
using Plinkset.Game.Tests.Social.Clubs;

namespace Plinkset.Game.Tests.Social.ClubEvents;

public static class ClubEventShots
{
    [Shot("battle-royale")]
    public static void Royale(GameDriver game)
    {
        var royale = JoinAndOpenLobby(game);
        game.Root.m_inventory.Transaction(royale.m_attackPointsItemReference, 400, "test", "test");
        game.Skip(TimeSpan.FromHours(10));
        OpenRoyale(game);
        game.Wait(2);
    }

    /// <summary>A player in a computer club, in the lobby, with the club's boss set up for the iteration.</summary>
    public static BattleRoyale JoinAndOpenLobby(GameDriver game)
    {
        JoinComputerClub(game);
        var royale = game.Root.m_battleRoyales.GetActive()!;
        if (!game.TryWaitUntil(() => royale.m_isEventReady, 20))
            throw new InvalidOperationException(
                $"shared ready {game.Root.m_sharedInventory.IsReadyForUse()} club {game.Root.GetClubID()} meta {royale.m_inventoryItem} data {royale.m_bossData.m_maxBossHP} out {royale.m_bossData.m_outOfDate} active {royale.IsActive()}"
            );
        return royale;
    }

    public static void JoinComputerClub(GameDriver game)
    {
        game.OpenLobbyAtLevel(4);
        ClubShots.OpenClubs(game);
        game.Tap("Club name");
        game.Type("Bingo");
        game.Tap("Search");
        game.WaitForText("Bingo Buddies");
        game.Tap(game.NodesShowing("Join").First(node => node.Path.Contains("Bingo Buddies")));
        game.WaitForText("Club change successful!");
        game.Tap("Ok");
        game.WaitForText("Members:");
        game.OpenLobby();
        game.DismissPopups();
    }

    public static void OpenRoyale(GameDriver game)
    {
        game.OpenLobby();
        game.DismissPopups();
        game.Tap(game.FindAll<PXHudIconView>().First(view => view.m_resource is BattleRoyale));
        game.WaitForScene(BattleRoyaleSceneController.m_kSceneName);
        game.WaitForText("Club prizes");
    }
}
