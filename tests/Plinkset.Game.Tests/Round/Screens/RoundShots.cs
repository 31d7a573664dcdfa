/*
 * Brings the game to the states of a round that are to be pictured: cards in play, the winners
 * panel, a bingo, the countdown, the menus, the offers and the end. A Shot attribute gives a name
 * and the values for the parameters after the driver, so one method can serve several pictures.
 * The methods start or play a round through the driver and then let a set time pass, so that
 * animations have reached a chosen moment on return. Round is shared: OneCard and Scrolling change
 * the game's settings first and then call it.
 */
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Round.Screens;

public static class RoundShots
{
    [Shot("round-2", "stage1", 2)]
    [Shot("round-3", "stage1", 3)]
    [Shot("round-4", "stage15", 4)]
    [Shot("round-8", "stage12", 8)]
    [Shot("round-night-market", "stage13", 4)]
    [Shot("round-12", "stage2", 12)]
    [Shot("round-pattern", "stage7", 2)]
    [Shot("round-ninety-2", "stage10", 2)]
    [Shot("round-ninety-4", "stage10", 4)]
    [Shot("round-ninety-6", "stage10", 6)]
    [Shot("round-free-play", "season_puppy_park", 4)]
    public static void Round(GameDriver game, string room, int cards)
    {
        // The card count picks the powerups: the call from OneCard passes 1 and gets an empty
        // list, while round-2 passes 2 and gets the three tiles.
        var screen = game.StartRichRound(
            new(room, cards) { Powerups = cards == 1 ? [] : ["coin_tile", "double_daub", "cherry_tile"] }
        );
        game.PlayBalls(screen, 17);
        game.Wait(0.45f);
    }

    [Shot("round-winners")]
    public static void Winners(GameDriver game)
    {
        var screen = game.StartRichRound(new("stage1", 2));
        game.TapNamed("PanelLeft");
        var dauber = game.Root.userController.GetActiveDauber();
        // Ranks 1 to 7 arrive with no step between them, under the names "-1" to "-7", and only
        // rank 4 passes true as its last argument.
        for (var rank = 1; rank <= 7; rank++)
            screen.OnWinnersChanged(new(rank, $"-{rank}", "", dauber, rank == 4));
        game.Wait(1.5f);
    }

    [Shot("round-collected")]
    public static void Collected(GameDriver game)
    {
        var screen = game.StartRichRound(new("stage1", 2));
        game.PlayBalls(screen, 20);
        game.TapNamed("LuckyPet");
        game.Wait(1.2f);
    }

    [Shot("round-over")]
    public static void Over(GameDriver game)
    {
        game.OpenLobbyAtLevel(4);
        game.EnterRoom();
        game.StartRoundByTaps();
        var screen = game.WaitForRound();
        game.PlayCalls(screen);
        game.TapNamed("EndRound");
        game.Wait(0.9f);
    }

    [Shot("round-1")]
    public static void OneCard(GameDriver game)
    {
        // The lowered minimum has to be in the records before Reload, so that the round below
        // starts from rooms that accept a single card.
        game.EditRecords<RDStage>(rooms => rooms.ForEach(room => room.m_minNumberOfCards = 1));
        game.Reload();
        Round(game, "stage1", 1);
    }

    [Shot("round-scrolling")]
    public static void Scrolling(GameDriver game)
    {
        // The preference must be set before Round builds the screen, or the four cards would start
        // in whatever view was chosen earlier.
        game.Root.m_gameDataController.SetShowSingleFourCardViewPreference(false, isAutoSet: false);
        Round(game, "stage6", 4);
    }

    [Shot("round-bingo")]
    public static void Bingo(GameDriver game)
    {
        var screen = game.StartRichRound(new("stage1", 2));
        game.TapNamed("PanelLeft");
        game.PlayBalls(screen, 28);
        var card = screen.CardArea.BingoCards[1];
        // Two whole rows are daubed as by a powerup, so the cells need not have been called, and
        // the card gets more than one line.
        foreach (var cell in card.m_CardData.Cells.Where(cell => cell.m_row is 1 or 3))
            cell.DaubCell(bFromPowerup: true, validateBingo: true);
        // Both the resting state and the one for a single bingo are passed over, so the picture
        // cannot catch the first line alone.
        game.WaitUntil(() => card.OverlayState is not ("idle" or "singleBingo"));
        game.Wait(0.7f);
    }

    [Shot("round-countdown")]
    public static void Countdown(GameDriver game)
    {
        game.Root.GameFlow.StartStandardFlow(
            new RoundChoice().ApplyTo(game.Root).StageData,
            false,
            eGameFlowID.GameScene
        );
        game.WaitFor<CountdownView>();
        game.Wait(1.5f);
    }

    [Shot("round-extra-calls", false)]
    [Shot("round-extra-calls-popup", true)]
    public static void ExtraCalls(GameDriver game, bool forMoney)
    {
        game.PlayToOffer(forMoney);
        game.Wait(2.5f);
    }

    [Shot("round-extra-calls-store")]
    public static void ExtraCallsInTheStore(GameDriver game)
    {
        // The offer has to be open first, because the button tapped next belongs to its popup.
        ExtraCalls(game, forMoney: true);
        game.TapNamed("BuyFromPopup");
        game.WaitForText(StandIns.Store.LocalStore.Title);
        game.Wait(1);
    }

    [Shot("round-menu", false)]
    [Shot("round-quit", true)]
    public static void Menu(GameDriver game, bool asksToQuit)
    {
        game.StartRound();
        game.TapNamed("Menu");
        if (asksToQuit)
            game.Tap("Exit");
        game.Wait(1);
    }

    [Shot("round-no-cherries")]
    public static void NoCherries(GameDriver game)
    {
        game.StartRound();
        InsufficientCherriesView.Open();
        game.Wait(1);
    }
}
