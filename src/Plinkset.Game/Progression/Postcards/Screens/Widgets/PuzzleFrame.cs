/*
 * Puts a postcard inside a frame whose picture is chosen in UpdateValues, so that has to be called
 * after Build and again whenever the stage's completion may have changed.
 */
using Plinkset.Game.Progression.Postcards.Screens.Views;

namespace Plinkset.Game.Progression.Postcards.Screens.Widgets;

/// <summary>A bronze frame round a postcard, which turns gold when the room is complete.</summary>
public sealed class PuzzleFrame : Behaviour
{
    private const string GoldFramePath = "Sprites/Postcards/frameGold";
    private const string BronzeFramePath = "Sprites/Postcards/frameBronze";
    private const float Width = 12;

    private Image FrameImage = null!;

    public static Node Build(Node postcard)
    {
        var view = new PuzzleFrame();
        // The width is added on both sides, so a postcard of 540 by 360 gets a box of 564 by 384.
        return Ui.Box(
                PostcardView.Width + 2 * Width,
                PostcardView.Height + 2 * Width,
                Kit.Cover().Into(out view.FrameImage),
                postcard
            )
            .With(view);
    }

    public void UpdateValues(Stage stage) =>
        FrameImage.Load(stage.ArePuzzlesCompleted() ? GoldFramePath : BronzeFramePath);
}
