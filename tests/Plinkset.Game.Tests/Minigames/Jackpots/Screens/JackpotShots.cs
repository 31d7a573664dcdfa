/*
 * Sets up the jackpot screens for screenshots, from the meter in a round to the win at the end.
 * The outcomes passed along are rigged in wheel order, so a screen is reached without luck.
 */
using Plinkset.Testing.Rounds;
using static Plinkset.Game.Minigames.Jackpots.JackpotV3Set.GenericWedge;

namespace Plinkset.Game.Tests.Minigames.Jackpots.Screens;

public static class JackpotShots
{
    [Shot("jackpot-meter")]
    public static void Meter(GameDriver game)
    {
        var screen = game.StartJackpotRound(WedgeType.Cherry);
        game.TapNamed("PanelLeft");
        game.PlayBalls(screen, 22);
        // Let a collected cell's prize finish its flight off the card.
        game.WaitUntil(() => !game.Texts.Exists(text => text.StartsWith('+')), timeout: 3);
    }

    [Shot("jackpot-wheel")]
    public static void Wheel(GameDriver game)
    {
        game.PlayToWheel(WedgeType.Cherry);
        game.Wait(2);
    }

    [Shot("jackpot-wheel-key")]
    public static void Key(GameDriver game)
    {
        // The upgrade on the first wheel leads to a second one, rigged for a cherry prize; the
        // single tap on Spin turns only the first.
        game.PlayToWheel(WedgeType.Upgrade, WedgeType.Cherry);
        game.Wait(1);
        game.TapNamedAndSettle("Spin", settle: 3.8f);
    }

    [Shot("jackpot-wheel-summary")]
    public static void Summary(GameDriver game)
    {
        game.PlayToWheel(WedgeType.Cherry);
        game.WaitForSummary();
    }

    [Shot("jackpot-win")]
    public static void Win(GameDriver game)
    {
        // Two outcomes stand for two wheels, which SpinJackpotWheels plays through before the wait
        // begins.
        game.PlayToWheel(WedgeType.Upgrade, WedgeType.Jackpot);
        game.SpinJackpotWheels();
        game.Wait(5.6f);
    }
}
