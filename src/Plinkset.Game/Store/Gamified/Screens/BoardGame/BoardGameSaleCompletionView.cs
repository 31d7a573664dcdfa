/*
 * Builds the finished sale's panel, a mascot over a banner and body text, and turns the mascot
 * round while the panel hides. Build hands the nodes to the view through Into, and the two hooks
 * below add the mirroring to the base class's hide.
 */
namespace Plinkset.Game.Store.Gamified.Screens.BoardGame;

/// <summary>The finished sale: the mascot and its words.</summary>
public sealed class BoardGameSaleCompletionView : GamifiedSaleCompletionView
{
    private Node m_mascotIconTransform = null!;

    public static Node Build(BoardGameTheme theme)
    {
        var view = new BoardGameSaleCompletionView();
        return Ui.Column(
                Space.Small,
                Kit.Hero(theme.Art("Mascot"), 130).Into(out view.m_mascotIconTransform),
                Kit.Banner(theme.CompletedTitle, 34).AtMostWide(420).Into(out view.m_completionTextTransform),
                Kit.Body(theme.CompletedText)
            )
            .Padded(new Insets(Space.Medium, Space.Large, Space.Medium, Space.Large))
            .OnSurface(Looks.GoldFrame)
            .Named("BoardComplete")
            .With(view);
    }

    protected override void OnHideStart(Action? onHideComplete)
    {
        // A negative X scale mirrors the mascot; OnHideFinished sets it back to one, so the next
        // showing starts unmirrored.
        m_mascotIconTransform.Scale = new Vector2(-1, 1);
        base.OnHideStart(onHideComplete);
    }

    protected override void OnHideFinished(Action? onHideComplete)
    {
        m_mascotIconTransform.Scale = Vector2.One;
        base.OnHideFinished(onHideComplete);
    }
}
