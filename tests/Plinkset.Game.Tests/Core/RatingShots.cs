/*
 * Sets up a shot by asking for the rating prompt and waiting a second.
 */
namespace Plinkset.Game.Tests.Core;

public static class RatingShots
{
    [Shot("stand-in-rating")]
    public static void RatingPage(GameDriver game)
    {
        game.Root.m_ratingPrompt.RateIfNetworkAvailable();
        game.Wait(1);
    }
}
