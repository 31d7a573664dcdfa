namespace Plinkset.Game.Store.Gamified.Screens;

/// <summary>The sale's story, told once on the first visit; closing it opens the sale.</summary>
public sealed class GamifiedSaleStoryView : CasualView
{
    private Image m_picture = null!;

    public Action? HideComplete { get; private set; }

    public Image Picture => m_picture;

    public static Node Build()
    {
        var view = new GamifiedSaleStoryView { ShowAnimationDuration = 0.3f, HideAnimationDuration = 0.25f };
        return Ui.Page(
                Kit.Dim(),
                Kit.Frame(
                        Kit.Picture(null, 640, 360).Into(out view.m_picture),
                        Kit.Button("PX#Let's play!", ButtonColor.Green, view.OnCloseClicked).Named("CloseStory")
                    )
                    .At(Anchor.Center)
            )
            .Named("SaleStory")
            .With(view);
    }

    public void SetOnHide(Action? onHide) => HideComplete = onHide;

    /// <summary>Whatever completion it is given, the sale follows the story.</summary>
    protected override void OnHide(Action? onHideComplete) => base.OnHide(HideComplete);
}
