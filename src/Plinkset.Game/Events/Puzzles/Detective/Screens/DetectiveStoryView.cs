/*
 * Shows the story picture with a short instruction and a button to go on. The view controller
 * initializes it, sets the picture and then shows it. The button hands control back through
 * CloseStory, which hides the view, records the visit and picks the next screen.
 */
namespace Plinkset.Game.Events.Puzzles.Detective.Screens;

/// <summary>The case as told on the first visit of an iteration.</summary>
public sealed class DetectiveStoryView : CasualView
{
    private PXDynamicImage m_storyImage = null!;
    private DetectiveViewController? m_viewController;

    public static Node Build()
    {
        var view = new DetectiveStoryView { ShowAnimationDuration = 0.3f, HideAnimationDuration = 0.2f };
        return Ui.Page(
                Kit.Dim(),
                Kit.Panel(
                        Kit.Title("PX#A new case!"),
                        Kit.Picture("", 560, 320).Into(out view.m_storyImage),
                        Kit.Body("PX#Find the hidden objects before the time runs out. Every find pays!")
                            .AtMostWide(520),
                        Kit.Button("PX#Continue", ButtonColor.Green, view.OnClose).Named("CloseStory")
                    )
                    .At(Anchor.Center)
            )
            .With(view);
    }

    /// <summary>
    /// With any other kind of parent the field stays null, and the button then does nothing.
    /// </summary>
    protected override void OnInitialized() => m_viewController = m_parentController as DetectiveViewController;

    public void SetImageSpritePath(string path) => m_storyImage.SetBaseSprite(path);

    private void OnClose() => m_viewController?.CloseStory();
}
