/*
 * Stages the postcard window and its parts for shots. Window and Fullscreen open the real window
 * through OpenPostcards, while Effects and Previews lay out single views on an otherwise empty
 * page made by Sheet. Views are set up after they join the page, and a wait at the end lets them
 * settle.
 */
using Plinkset.Engine.Layout;
using Plinkset.Engine.Scenes;
using Plinkset.Game.Flow.Screens.CardSelect;
using Plinkset.Game.Progression.Postcards.Screens.Views;
using Plinkset.Game.Progression.Postcards.Screens.Widgets;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Progression.Postcards;

public static class PostcardShots
{
    [Shot("postcard", true, 1, 0f)]
    [Shot("postcard-flying", true, 1, 0.9f)]
    [Shot("postcard-full", true, 1, 1.8f)]
    [Shot("postcard-complete", true, 3, 0f)]
    [Shot("postcard-high-stakes", false, 2, 0f)]
    [Shot("postcard-high-stakes-flying", false, 1, 0.9f)]
    [Shot("postcard-high-stakes-complete", false, 3, 0f)]
    public static void Window(GameDriver game, bool isFacelifted, int done, float secondsAfterAdding)
    {
        // With all three postcards done there is none left to hold pieces. Otherwise 7 of 12 are
        // placed and 6 wait, enough to fill the postcard with one left over.
        game.OpenPostcards(isFacelifted, done, added: done < 3 ? 7 : 0, waiting: 6);
        // Zero stands for the window before anything is added; other values pick a moment after
        // the tap.
        if (secondsAfterAdding > 0)
            game.Tap("Add Pieces");
        game.Wait(secondsAfterAdding);
    }

    [Shot("postcard-fullscreen")]
    public static void Fullscreen(GameDriver game)
    {
        game.OpenPostcards(isFacelifted: true, done: 1, added: 9, waiting: 0);
        game.TapNamedAndSettle("Fullscreen");
    }

    [Shot("postcard-effects")]
    public static void Effects(GameDriver game)
    {
        var room = game.WithPieces(done: 1, added: 10, waiting: 0, "stage2");
        var grid = Sheet(game, Ui.Grid(5, 8));
        // The paths come from the loaded templates, so a new puzzle prefab gets its own cell
        // without a change here.
        foreach (var path in game.Host.Scenes.Templates.Paths.Where(path => path.StartsWith("Prefabs/Puzzles/")))
        {
            var holder = Ui.Box(0, 0).Scaled(0.36f);
            // The cell keeps its fixed 195 by 130 size, while the holder inside it scales the
            // postcard down.
            grid.AddChild(Ui.Box(195, 130, holder));
            var postcard = Templates.Create<PostcardView>(path, holder)!;
            postcard.Setup(room, null, isSmallView: false);
            postcard.UpdatePuzzleTextures();
            postcard.SetPieces(10, animated: false, checkForCompletion: true);
        }
        game.Wait(3);
    }

    [Shot("postcard-previews")]
    public static void Previews(GameDriver game)
    {
        var row = Sheet(game, Ui.Row(24));
        Preview(game.WithPieces(done: 1, added: 5, waiting: 2, "stage15"));
        Preview(game.WithPieces(done: 3, added: 0, waiting: 2));
        Preview(game.WithPieces(done: 2, added: 11, waiting: 0, "stage3")).LockPanel("Level 6");
        row.AddChild(PostcardStarsLobby.Build(3).Set<PostcardStarsLobby>(stars => stars.SetStars(1)));
        game.Wait(1);

        // Adds the panel to the row before setting it up, and returns it so that the caller can
        // lock it.
        PuzzlePreviewPanelView Preview(Stage room)
        {
            row.AddChild(PuzzlePreviewPanelView.Build().Into(out PuzzlePreviewPanelView panel));
            panel.Setup(room);
            return panel;
        }
    }

    /// <summary>
    /// Opens a real scene and then empties it, so that only the backdrop and the content are drawn.
    /// The content is returned so that callers can fill it once it is on the page.
    /// </summary>
    private static Node Sheet(GameDriver game, Node content)
    {
        game.OpenBetSelect();
        game.Host.Scenes.Active.DestroyChildren();
        game.Host.Scenes.Active.AddChild(Ui.Page(Kit.Backdrop(), content));
        return content;
    }
}
