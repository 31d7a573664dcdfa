using Plinkset.Game.Flow;
using Plinkset.Game.Round.Logic;
using Plinkset.Game.Round.Model;
using Plinkset.Game.Round.Screens;
using Plinkset.Game.Round.Screens.Cards;
using Plinkset.Game.Round.Screens.Panels;

namespace Plinkset.Testing.Rounds;

/// <summary>Plays a round on its screen, as a player does.</summary>
public static class RoundScreenPlay
{
    private const float LongestRound = 600;

    /// <summary>Enters a room's flow at the round itself, and waits for the countdown to end.</summary>
    /// <param name="adjust">Last changes to the configuration, to force an outcome for instance.</param>
    public static GameViewController StartRound(
        this GameDriver game,
        RoundChoice? choice = null,
        Action<PXGameLogicConfig>? adjust = null
    )
    {
        var config = (choice ?? new()).ApplyTo(game.Root);
        adjust?.Invoke(config);
        game.Root.GameFlow.StartStandardFlow(config.StageData, false, eGameFlowID.GameScene);
        return game.WaitForRound();
    }

    /// <summary>The screen of a round that is on its way, once balls are being called.</summary>
    public static GameViewController WaitForRound(this GameDriver game)
    {
        var screen = game.WaitFor<GameViewController>();
        game.WaitUntil(() => screen.m_gameController.GetState() != PXGameLogic.GameState.Starting);
        return screen;
    }

    /// <summary>The cells whose number has been called and that still wait for a daub.</summary>
    public static List<CardCellView> CalledCells(this GameViewController screen) =>
        [
            .. from card in screen.CardArea.BingoCards
            where !card.m_CardData.IsCardLocked()
            from cell in card.m_CardData.Cells
            where cell.CanBeDaubed && cell.m_numberCalled
            select card.m_activeGrid.GetCell(cell.m_row, cell.m_column),
        ];

    /// <summary>Taps every called number as it comes, until a condition holds.</summary>
    public static void DaubUntil(this GameDriver game, GameViewController screen, Func<bool> condition)
    {
        for (var start = Clock.Time; !condition(); game.Step(0.1f))
        {
            if (!screen.Exists || Clock.Time - start > LongestRound)
                throw new DriverException("The round never got there. " + game.Describe());
            if (screen.CalledCells() is [var cell, ..])
                game.Tap(cell);
        }
    }

    public static void PlayBalls(this GameDriver game, GameViewController screen, int count) =>
        game.DaubUntil(screen, () => screen.m_gameController.m_activeLogic.m_gameData.m_calledNumbers.Count >= count);

    /// <summary>Stops at the start of the end countdown, where extra calls are offered.</summary>
    public static void PlayCalls(this GameDriver game, GameViewController screen) =>
        game.DaubUntil(screen, () => screen.m_gameController.GetState() == PXGameLogic.GameState.RoundOver);

    /// <summary>Plays every call, declines extra ones and waits until the round has been paid.</summary>
    public static void FinishRound(this GameDriver game, GameViewController screen)
    {
        game.PlayCalls(screen);
        // The offer of extra calls for money covers the screen, and declining it ends the round too.
        if (game.Find<ExtraCallView>() is { Node.Active: true })
            game.Tap("No thanks");
        else
            game.TapNamed("EndRound");
        game.WaitUntil(() => !screen.Config.bGameIsActive);
    }
}
