using Plinkset.Game.Economy;
using Plinkset.Game.RefData.Records.Rooms;
using Plinkset.Game.Round.Model;
using Plinkset.Game.Round.Rooms;

namespace Plinkset.Testing.Rounds;

/// <summary>Shortcuts to the situation that a test of a round is about.</summary>
public static class RoundStaging
{
    /// <summary>The first room that plays by these rules, locked or not.</summary>
    public static Stage RoomOf(this GameDriver game, RDMode.GameMode rules) =>
        game
            .Root.stages.GetDepot()
            .GetDocuments()
            .Select(record => game.Root.stages.Get(record.reference))
            .OfType<Stage>()
            .First(room => room.ruleSet == rules);

    /// <summary>Gives every card exactly this many bingos, and none by extra calls.</summary>
    public static void Plan(this PXGameLogicConfig config, int bingos)
    {
        config.m_riggedGameData = null;
        config.m_bingoRates = [.. Enumerable.Range(1, 4).Select(count => count == bingos ? 1f : 0)];
        config.m_bingoRatesExtraModifiers = new float[4];
    }

    public static void ReachLevel(this GameDriver game, int level)
    {
        var inventory = game.Root.m_inventory;
        inventory.Transaction(
            ItemConstants.Xp,
            game.Root.levelRequirements.GetXPForLevel(level) - inventory.QuantityOfItem(ItemConstants.Xp),
            "test",
            "test"
        );
    }
}
