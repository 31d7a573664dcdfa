/*
 * Takes a game from the lobby at level 5 over the threshold of level 6, where the puzzle events
 * open, as two named shots. The second runs the first and goes on from where it ends, so moving
 * the end of the first also moves the second.
 */
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Core.Targeting;

public static class GateShots
{
    public const string PuzzleNews = "announcement_puzzle_events";

    /// <summary>Plays the round that reaches level 6, which opens the puzzle events, up to its level-up rewards.</summary>
    [Shot("level-up-unlocks")]
    public static void LevelUpUnlocks(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        var news = game.Root.m_announcements;
        // Marking the other news as shown leaves the puzzle news as the one still to come.
        news.GetAll().Where(other => other.m_reference != PuzzleNews).ToList().ForEach(other => other.SetAsShown());
        // Stops one xp short of level 6, so the round itself has to cross the threshold.
        game.Give("xp", game.Root.levelRequirements.GetXPForLevel(6) - game.Holds("xp") - 1);
        game.PlayRoundThen(eGameFlowID.GameSummaryScene);
        game.WaitForSummary();
        game.Tap("Continue");
        game.Tap(game.WaitFor<LevelUpAnimation>());
        game.WaitUntil(() =>
        {
            game.TapAt(default);
            return game.Shows("Puzzle Events Unlocked");
        });
        game.Wait(2);
    }

    [Shot("announcement-unlocks")]
    public static void Announcement(GameDriver game)
    {
        LevelUpUnlocks(game);
        game.OpenLobby();
        game.WaitForText("Puzzle events are open!");
        game.Wait(2);
    }
}
