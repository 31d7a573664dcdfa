using Plinkset.Game.Flow;

namespace Plinkset.Testing.Rounds;

/// <summary>The whole way from a room's bet screen back to it, by taps alone.</summary>
public static class WholeRound
{
    private static readonly string[] s_waysOn =
    [
        "Tap to continue",
        "Collect",
        "Continue",
        "No Thanks",
        "Skip",
        "Cash out",
        "Let me fall",
    ];

    public static void PlayRoundByTaps(this GameDriver game, int cards = 2, bool? autoDaub = null)
    {
        game.StartRoundByTaps(cards, autoDaub);
        game.FinishRound(game.WaitForRound());
        game.LeaveRoundScreens();
    }

    /// <summary>Goes on through whatever follows a round, until the flow is back at the bet screen or has ended.</summary>
    public static void LeaveRoundScreens(this GameDriver game)
    {
        for (
            var tries = 0;
            game.SceneName != FlowScenes.BetSelect && game.Root.GameFlow.CurrentGameFlowExists();
            tries++
        )
        {
            if (tries > 100)
                throw new DriverException($"The screens after the round lead nowhere.\n{game.Describe()}");
            game.PassJackpotWheel();
            if (Array.Find(s_waysOn, game.CanTap) is { } way)
                game.TapAt(game.NodesShowing(way).Last(game.IsReachable).WorldRect.Center);
            else if (tries % 8 == 7 || game.Find<Game.Progression.Postcards.Screens.PostcardWindow>() is not null)
                game.PressBack();
            game.Wait(1);
        }
    }
}
