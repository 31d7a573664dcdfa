/*
 * Builds the alert window in two looks that differ only in their poster. Both templates call
 * Build, which stores the controls that Setup later fills from the alert, so a template must have
 * run before Setup.
 */
namespace Plinkset.Game.Lobby.Screens.Popups;

public partial class AlertWindowController
{
    private Image m_BG = null!;
    /// <summary>
    /// Starts hidden; ShowIcon reveals it once the icon has loaded.
    /// </summary>
    private Node m_hero = null!;
    private Image m_Emoji = null!;
    private PXText m_Middle = null!;
    private PXText m_Bottom = null!;
    /// <summary>
    /// Setup fades the foot through this group instead of deactivating it, which keeps its room.
    /// </summary>
    private Group m_BottomVis = null!;
    private PXUIButton m_eventButton = null!;
    /// <summary>
    /// Wraps the button so that Setup can remove it whole when HasButton is false.
    /// </summary>
    private Node m_eventButtonContainer = null!;

    protected Node Build(Action onButton, string poster = "Sprites/Lobby/alertBackground")
    {
        UseFrame(WindowView.Style.Booster);
        return Ui.Column(
            Space.Medium,
            Kit.Poster(poster, 580, 230, Kit.Hero(null, 130).Into(out m_Emoji).Hidden().Into(out m_hero))
                .Into(out m_BG),
            Kit.Text("", TextStyles.Heading with { Size = 30, Wraps = true }).Into(out m_Middle),
            Kit.Body().Colored(Palette.Lilac).AtLeast(0, 24).Into(out m_Bottom).With(m_BottomVis = new Group()),
            Ui.Layers(Kit.Button("PX#Let's go!", ButtonColor.Green, onButton).Into(out m_eventButton))
                .Into(out m_eventButtonContainer)
        );
    }

    [Template(AlertWindowViewPrefab)]
    private static Node Default(AlertWindowController view) => view.Build(view.OnButtonClick);

    /// <summary>For an alert that puts one event on stage.</summary>
    [Template(SpotlightTemplatePath)]
    private static Node Spotlight(AlertWindowController view) =>
        view.Build(view.OnButtonClick, "Sprites/Lobby/SpotlightAlertBackground");
}
