namespace Plinkset.Game.Round.Config;

public sealed class RiggedGames(DataStoreController dataStore, InventoryController inventory)
    : DepotController<RDRiggedGame>(dataStore)
{
    public const string CompletedGames = "played_game";

    /// <summary>The script for the player's next round, if it has one.</summary>
    public RiggedGame? CheckForRiggedGame()
    {
        int gameNumber = inventory.QuantityOfItem(CompletedGames) + 1;
        return GetDepot().GetDocuments().FirstOrDefault(record => record.gameNumber == gameNumber) is { } script
            ? new(script)
            : null;
    }

    /// <summary>Counts a completed round, scripted or not.</summary>
    public void RecordRiggedGame(string stageRef, string roundID) =>
        inventory.Transaction(CompletedGames, 1, "completed_game", stageRef, roundID);
}
