/*
 * Shows a popup event as a newspaper page with a title, a photo, a story column and an optional
 * footer. Build creates the nodes with both edge fades hidden. Setup switches off the parts for
 * which the event has no content, and OnViewShown measures the story to decide whether it scrolls.
 * The page colours are shared between the fades so that they melt into the paper behind them.
 */
namespace Plinkset.Game.Lobby.Screens.Popups;

/// <summary>News as a front page.</summary>
public sealed partial class NewspaperPopup : BasePopupView
{
    public const string TemplatePath = "Prefabs/LobbyView/NewspaperPopup";

    private const float Width = 700;

    // The page's colour at the top and at the foot of the story, which sits low on the cell's gradient.
    private static readonly Color PaperTop = Color.Lerp(Color.White, Palette.Cream, 0.25f);
    /// <summary>
    /// Cream makes up 25% of the blend at the top and 95% here. A change to the page's surface
    /// calls for matching values, or the fades show as bands.
    /// </summary>
    private static readonly Color PaperFoot = Color.Lerp(Color.White, Palette.Cream, 0.95f);

    private Node m_largeIconParent = null!;
    private Node m_footerParent = null!;
    private Node m_topGradient = null!;
    private Node m_bottomGradient = null!;

    public override void Setup(Popup popupEvent)
    {
        base.Setup(popupEvent);
        // Hiding the parent removes the whole photo with its frame, not just the icon in it.
        m_largeIconParent.Active = popupEvent.LargeIconPath.Length > 0;
        // An icon or a text alone is enough to keep the footer. Its column also holds the rule
        // above it, so an event with neither shows no stray line.
        m_footerParent.Active = popupEvent.FooterIconPath.Length > 0 || popupEvent.FooterText.Length > 0;
        m_footerParent.AddChild(Footer(popupEvent, TextStyles.Strong with { Color = Palette.Ink }));
    }

    public override void OnViewShown(DialogView shownView)
    {
        // Scrolling and fades are settled from the current layout before the base class handles
        // the showing.
        UpdateScrollElements();
        base.OnViewShown(shownView);
    }

    /// <summary>A story longer than its column scrolls, and its edges fade to say so; a short one stands still.</summary>
    public void UpdateScrollElements()
    {
        // The scroll view is looked up from the body text through its ancestors; without one there
        // is nothing to adjust and the fades stay hidden.
        if (m_bodyText.Node.FindAbove<ScrollView>() is not { } scroll)
            return;
        // MaxOffset is how far the content can move, so zero means that the whole story fits.
        var isScrollable = scroll.MaxOffset > 0;
        scroll.Interactable = isScrollable;
        m_topGradient.Active = m_bottomGradient.Active = isScrollable;
    }

    [Template(TemplatePath)]
    private static Node Build(NewspaperPopup view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#The Plinkset Post");
        // Inside the story box the fades come after the body, which puts them over the text. Each
        // is 32 high and runs from the paper colour at its outer edge to the same colour at zero
        // alpha.
        return Ui.Column(
                Space.Small,
                Ui.Row(
                        Space.Medium,
                        Kit.Icon(size: 52).Into(out view.m_smallIcon),
                        Kit.Text("", TextStyles.Ink with { Size = 44 })
                            .AtMostWide(Width - 70)
                            .Into(out view.m_titleText)
                    )
                    .PoppingIn(0.2f),
                Rule(),
                Ui.Row(
                        Space.Large,
                        Kit.Poster(
                                "Sprites/Lobby/newsPhoto",
                                240,
                                240,
                                Kit.Icon(size: 170).Swaying().Into(out view.m_largeIcon)
                            )
                            .PoppingIn(0.3f)
                            .Into(out view.m_largeIconParent),
                        Ui.Box(
                                0,
                                240,
                                view.Body(Palette.Ink),
                                Fade("TopFade", Anchor.Top, PaperTop, PaperTop.WithAlpha(0))
                                    .Into(out view.m_topGradient),
                                Fade("BottomFade", Anchor.Bottom, PaperFoot.WithAlpha(0), PaperFoot)
                                    .Into(out view.m_bottomGradient)
                            )
                            .Growing()
                    )
                    .Wide(Width),
                Ui.Column(Space.Small, Rule()).Into(out view.m_footerParent)
            )
            .Padded(Space.Large, Space.Medium)
            .OnSurface(Looks.Cell);

        static Node Rule() => Kit.Shape(new Plate(Palette.Ink)).Sized(Width, 3);
        static Node Fade(string name, Vector2 edge, Color top, Color bottom) =>
            Kit.Shape(new Plate(top, bottom)).FillWidth().High(32).At(edge).Named(name).Hidden();
    }
}
