/*
 * Builds what surrounds the totem cards: heading, countdown, back and help buttons and the two
 * page arrows. The controller is created first so that the buttons can call it and its fields can
 * be filled while the nodes are made. Texts and timer stay blank until Initialize has an event to
 * read.
 */
namespace Plinkset.Game.Events.Climbs.Screens;

public sealed partial class TotemViewController
{
    private TotemView m_totemView = null!;
    /// <summary>
    /// Panels that ShowView and HideView switch together. The arrows are kept apart because they
    /// also depend on the number of totems and on page changes.
    /// </summary>
    private readonly List<Node> m_childViewItems = [];
    private readonly List<Node> m_arrowViewItems = [];
    /// <summary>
    /// The buttons inside m_arrowViewItems, in the same order: the nodes control visibility, these
    /// control whether a press counts.
    /// </summary>
    private readonly List<PXUIButton> m_arrowButtons = [];
    private PXText m_featureHeadingText = null!;
    private PXText m_descriptionText = null!;
    private HudTimer m_eventTimer = null!;
    private PXUIButton m_backButton = null!;

    public static Node Build()
    {
        var controller = new TotemViewController();
        var heading = Ui.Column(
                Space.Tiny,
                Kit.Banner("", 50).Into(out controller.m_featureHeadingText),
                Kit.Body("", 20).AtMostWide(760).Into(out controller.m_descriptionText),
                HudTimer.Build().Into(out controller.m_eventTimer)
            )
            .At(Anchor.Top, 0, -Space.Medium);
        var buttons = Ui.Row(
                Space.Small,
                Kit.BackButton(controller.OnBackButtonPressed).Into(out controller.m_backButton),
                Kit.HelpButton(controller.OnHelpButtonClick)
            )
            .At(Anchor.TopLeft, Space.Large, -Space.Medium);
        var left = Kit.IconButton(Signs.Left, ButtonColor.Purple, controller.OnLeftArrowClick)
            .Named("TotemsLeft")
            .At(Anchor.Left, Space.Large, -40);
        var right = Kit.IconButton(Signs.Right, ButtonColor.Purple, controller.OnRightArrowClick)
            .Named("TotemsRight")
            .At(Anchor.Right, -Space.Large, -40);
        foreach (var arrow in new[] { left, right })
        {
            // Hidden from the start; ShowArrows brings them out only when there is more than one
            // page.
            arrow.Active = false;
            controller.m_arrowViewItems.Add(arrow);
            controller.m_arrowButtons.Add(arrow.Find<PXUIButton>()!);
        }
        controller.m_childViewItems.AddRange([heading, buttons]);
        return Ui.Page(TotemView.Build().Into(out controller.m_totemView), heading, buttons, left, right)
            .With(controller);
    }
}
