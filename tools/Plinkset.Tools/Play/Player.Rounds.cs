/*
 * Plays one round from the bet screen to the next resting place. PlayRound runs the steps in
 * order: PlaceBet picks a stake and taps a card button, DrawPowerups gets past the power-up
 * screen, and Daub plays the calls until the round's scene is left. GoOnUntil then answers the
 * results until the bets or the lobby show, after which the ledger is checked and the round noted.
 * Random whims vary the choices, within budgets drawn from the cherries and coins in hand.
 */
using Plinkset.Game.Flow;
using Plinkset.Game.Flow.Screens.BetSelect;
using Plinkset.Game.Modes.Scratch.Screens;
using Plinkset.Game.Round.Logic;
using Plinkset.Game.Round.Rooms;
using Plinkset.Game.Round.Screens;
using Plinkset.Testing.Rounds;
using DrawType = Plinkset.Game.RefData.Records.Rounds.PowerupCardSlotMachineCostType;

namespace Plinkset.Tools.Play;

internal sealed partial class Player
{
    private static readonly List<DrawType> s_paidDraws =
    [
        DrawType.Standard,
        DrawType.Premium,
        DrawType.Single,
        DrawType.Scaled,
    ];

    /// <summary>
    /// An open tutorial counts as not being there, so GoOnUntil goes on and taps it away.
    /// </summary>
    private bool IsAtBetScreen =>
        IsQuietlyAt<BetSelectReworkSceneController>() && game.Find<BetSelectReworkTutorial>() is null;

    private bool IsInRound => game.SceneName is FlowScenes.Bingo or FlowScenes.NinetyBall or FlowScenes.Scratch;

    private void PlayRound(Stage room)
    {
        var (cards, price) = PlaceBet(game.WaitFor<BetSelectReworkSceneController>());
        DrawPowerups();
        Daub(game.WaitForRound());
        // Counting starts before GoOnUntil, which notes the screens it answers after the round.
        diary.StartCountingScreens();
        GoOnUntil(() => IsAtBetScreen || IsInLobby, "the next round");
        ledger.Check();
        diary.NoteRound(game, room, cards, price);
    }

    private (int Cards, int Price) PlaceBet(BetSelectReworkSceneController bets)
    {
        var room = bets.Room;
        // With 1000 cherries and a stake of 10 percent the budget is 100, but a room whose lowest
        // price is 150 raises it to 150.
        var budget = Math.Max(LowestPrice(room.m_stage), Cherries * stakePercent / 100);
        var tiers = bets.CanChangeBet() ? Enumerable.Range(0, room.GetMaxBetTier() + 1) : [bets.m_currentBetTier];
        var fancies = OnceIn(3) && budget > LowestPrice(room.m_stage) * 2;
        var canSwitch = room.ShouldShowAutodaub() && !room.IsMandatoryAutoDaub();
        // Where the switch is not the player's to make, the present setting is kept, so prices
        // match it and the button is not tapped.
        var wantsAutoDaub = canSwitch ? fancies : bets.m_isAutodaub;
        var offers = (
            from tier in tiers
            from cards in room.GetListOfCardOptions()
            let price = room.GetCharge(cards, tier, wantsAutoDaub)
            orderby price
            select (Tier: tier, Cards: cards, Price: price)
        ).ToList();
        // The cheapest offer stays whatever the budget, so there is something to choose. Prices of
        // 20, 50 and 90 with a budget of 60 leave 20 and 50.
        var affordable = offers.Where((offer, rank) => rank == 0 || offer.Price <= budget).ToList();
        // The list is sorted by price, so one time in four the dearest offer within budget is
        // taken.
        var choice = OnceIn(4) ? affordable[^1] : OneOf(affordable);

        if (wantsAutoDaub != bets.m_isAutodaub)
            game.TapNamed("AutoDaub");
        // Going from tier 1 to tier 3 gives 2 steps and two taps on "RaiseBet"; from 3 to 1 it
        // gives -2 and two on "LowerBet".
        for (var steps = choice.Tier - bets.m_currentBetTier; steps != 0; steps -= Math.Sign(steps))
            game.TapNamed(steps > 0 ? "RaiseBet" : "LowerBet");
        // Tapped last, since tier and auto-daub must already match the price that is returned.
        game.Tap(game.CardButton(choice.Cards).GetButton());
        return (choice.Cards, choice.Price);
    }

    private void DrawPowerups()
    {
        GoOnUntil(() => IsInRound || game.CanTap("Play"), "the power-ups");
        // Some rounds begin without stopping at the power-ups, and then there is nothing to draw.
        if (IsInRound)
            return;

        game.Wait(2);
        // A free draw is taken first; failing that, a draw is bought three times in four.
        if (!TapFirstOf("Free") && !OnceIn(4))
            BuyADraw();
        GoOnUntil(() => game.CanTap("Play"), "the new cards");
        game.Wait(1);
        game.Tap("Play");
        // A machine that deals nothing by itself asks first whether to play without power-ups.
        game.WaitUntil(() => IsInRound || game.CanTap("Skip"));
        if (!IsInRound)
            game.Tap("Skip");
        game.WaitUntil(() => IsInRound);
    }

    private void BuyADraw()
    {
        // At most a fifth of the coins goes on a draw: 387 coins allow 77.
        var (draws, budget) = (PowerupDraws.ForComingRound(game.Root)!, game.Root.userController.Coins / 5);
        var affordable = s_paidDraws.FindAll(type => draws.Offers(type) && draws.PriceOf(type) <= budget);
        // The button's name is "Draw" and the enum member's name, as in "DrawPremium", so renaming
        // a member breaks the tap.
        if (affordable.Count > 0)
            game.TapNamed($"Draw{OneOf(affordable)}");
    }

    /// <summary>The stand-in store asks; the player pays, and the calls come once the store has answered.</summary>
    private void PayForExtraCalls(GameViewController screen)
    {
        game.WaitUntil(() => IsAskedToPay, timeout: 10);
        game.Tap("Get");
        game.WaitUntil(() => screen.m_gameController.GetState() != PXGameLogic.GameState.ExtraCallsPending);
        diary.NoteDeed("extra calls bought in the store");
    }

    private void Daub(GameViewController screen)
    {
        // A scratch card is rubbed rather than daubed, and calls nothing by itself.
        if (screen is ScratchGameViewController)
        {
            game.TapNamed("AutoScratch");
            game.WaitUntil(() => !IsInRound);
            return;
        }
        game.PlayCalls(screen);
        game.Wait(1);
        var config = screen.Config;
        // Free calls are always wanted, store-bought ones one time in three. Those for cherries
        // are wanted one time in four, and only at a fifth of the cherries or less: a cost of 30
        // needs 150 in hand.
        var isTempted =
            config.m_hasFreeExtraCalls
            || (config.m_extraCallsByIAP ? OnceIn(3) : OnceIn(4) && config.m_extraCallCherryCost * 5 <= Cherries);
        if (isTempted && TapIfReachable(Named("BuyFromPopup") ?? Named("BuyExtraCalls")))
        {
            // The state must leave RoundOver before the store is answered or the new calls are
            // played.
            game.WaitUntil(() => screen.m_gameController.GetState() != PXGameLogic.GameState.RoundOver);
            if (config is { m_hasFreeExtraCalls: false, m_extraCallsByIAP: true })
                PayForExtraCalls(screen);
            game.PlayCalls(screen);
        }
        game.DaubUntil(screen, () => screen.CalledCells().Count == 0 || !screen.Config.bGameIsActive);
        // Half the time the player ends the round by the button if it can be reached; either way
        // the wait below lasts until the scene changes.
        if (OnceIn(2))
            TapIfReachable(Named("EndRound"));
        game.WaitUntil(() => !IsInRound);
    }
}
