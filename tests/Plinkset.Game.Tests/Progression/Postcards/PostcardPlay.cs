/*
 * Gives postcard tests and shots a common way to put puzzle pieces into a room and open its
 * postcard window. The feature is set and reloaded first, then the pieces are put in, and only
 * then is the window opened.
 */
using Plinkset.Game.Progression.Postcards.Screens;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Progression.Postcards;

internal static class PostcardPlay
{
    /// <summary>Opens the first room's postcards from its bet screen. They have 6, 12 and 12 pieces.</summary>
    public static Stage OpenPostcards(this GameDriver game, bool isFacelifted, int done, int added, int waiting)
    {
        game.PutFeature(Stages.PuzzleFaceliftFeatureKey, isFacelifted);
        game.Reload();
        var room = game.WithPieces(done, added, waiting);
        game.OpenBetSelect();
        game.DismissBetGreetings();
        game.TapNamed("Postcards");
        game.WaitFor<PostcardWindow>();
        game.Wait(1);
        return room;
    }

    /// <summary>
    /// Here done counts finished postcards, added the pieces already placed in the current one, and
    /// waiting those not yet placed.
    /// </summary>
    public static Stage WithPieces(this GameDriver game, int done, int added, int waiting, string stage = "stage1")
    {
        var room = game.Root.stages.Get(stage)!;
        var items = new Dictionary<string, int>
        {
            [room.CompletedPuzzleName] = done,
            [room.NewMergedPuzzleName] = added,
            [room.UnmergedPuzzleName] = waiting,
        };
        game.Root.m_inventory.Transaction(items, "test", "test");
        return room;
    }
}
