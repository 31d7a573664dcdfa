/*
 * Brings the game to two moments with a pet tile, a round after six balls and the offer to keep
 * the tile afterwards, and leaves each on screen to be captured.
 */
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Flow;

public static class PetTileShots
{
    [Shot("round-pet-tile")]
    public static void Round(GameDriver game)
    {
        game.OpenLobbyAtLevel(25);
        game.EnterRoom("stage6");
        game.StartRoundByTaps(cards: 2);
        game.PlayBalls(game.WaitForRound(), 6);
        game.Wait(1);
    }

    [Shot("keep-pet-tile")]
    public static void Prompt(GameDriver game)
    {
        // At a rate of 0 the tile stays undaubed, and only a tile left on the cards brings up the
        // prompt.
        game.EditRecords<RDMode>(modes => modes.Find(mode => mode.reference == "classic")!.petTileDaubRate = 0);
        game.Reload();
        game.OpenLobbyAtLevel(25);
        game.EnterRoom("stage6");
        game.StartRoundByTaps(cards: 2);
        game.FinishRound(game.WaitForRound());
        game.LeaveRoundScreens();
        game.WaitForText("Keep your pet tile?");
        game.Wait(1);
    }
}
