/*
 * Takes a picture of the daily prizes with the day's prize claimed beforehand, so that the scene
 * opens with a day already marked.
 */
using Plinkset.Game.Events.Timed.Screens;

namespace Plinkset.Game.Tests.Events.Timed;

internal static class PrizeSequenceShots
{
    [Shot("prize-sequence")]
    public static void SecondDay(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        var prizes = game.Root.m_prizeSequenceEvents.GetAll()[0];
        if (prizes.CanClaim())
            prizes.Claim(out _);
        game.OpenEventFromLobby(prizes, PrizeSequenceEventSceneController.SceneName);
        game.Wait(1);
    }
}
