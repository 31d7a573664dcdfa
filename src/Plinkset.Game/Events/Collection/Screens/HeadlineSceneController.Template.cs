/*
 * Lays out the headline scene: a title with a timer, a back button, a standings panel and a prizes
 * panel. Build creates the whole tree and, on the way, stores the nodes that change later in the
 * scene's fields, so the rest of the controller can fill them without searching the tree. The
 * fields hold nothing usable until Build has run.
 */
namespace Plinkset.Game.Events.Collection.Screens;

public sealed partial class HeadlineSceneController
{
    private PXText m_title = null!;
    private HudTimer m_timer = null!;
    /// <summary>
    /// Place and points both read 0 as built, until the scene writes the player's figures.
    /// </summary>
    private PXText m_place = null!;
    private PXText m_points = null!;
    private ScrollView m_list = null!;
    /// <summary>
    /// The scroll view's content node, kept apart from m_list so that rows are added inside the
    /// scrolled area and not to the view itself.
    /// </summary>
    private Node m_rows = null!;
    /// <summary>
    /// The text for a missing board lies over the list in the same 620 by 330 space. Build hides
    /// neither, so which one shows is up to the scene.
    /// </summary>
    private Node m_empty = null!;
    /// <summary>
    /// An empty column as built; the prize lines go in here.
    /// </summary>
    private Node m_prizes = null!;

    /// <summary>
    /// The path ends in SceneName, so the template and the scene's name change together.
    /// </summary>
    [Template("Scenes/" + SceneName)]
    private static Node Build(HeadlineSceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            Kit.EventTitle(out scene.m_title, out scene.m_timer),
            Kit.CornerBack(scene.HandleBackButtonPress),
            Ui.Row(
                    Space.Large,
                    Kit.Panel(
                            Ui.Row(
                                Space.Large,
                                Figure("PX#Your place", "icon/trophy", out scene.m_place),
                                Figure("PX#Star points", "icon/glowing-star", out scene.m_points)
                            ),
                            Ui.Layers(
                                    Kit.List()
                                        .Set<ScrollView>(scroll =>
                                        {
                                            // Set hands over the finished scroll view, because two
                                            // fields are needed from it: the view and its content.
                                            scene.m_list = scroll;
                                            scene.m_rows = scroll.Content;
                                        }),
                                    Kit.Body(NoBoardText, 22).Wide(440).At(Anchor.Center).Into(out scene.m_empty)
                                )
                                .Sized(620, 330)
                        )
                        .Named("Standings"),
                    Kit.Panel(
                            Kit.Heading("PX#Prizes", 30),
                            Ui.Column(Space.Small).Into(out scene.m_prizes).Wide(380),
                            Kit.Caption("PX#Paid when the week ends").Wide(380)
                        )
                        .Named("Prizes")
                )
                // The margin keeps both panels off the window's edges when a 4:3 window shrinks the row.
                .Padded(Space.Large, 0)
                .ScaledToFit()
                .At(Anchor.Center, 0, -50)
        );

    /// <summary>A label over a figure of the player's.</summary>
    private static Node Figure(string label, string icon, out PXText amount) =>
        Ui.Column(
                Space.Tiny,
                Kit.Tag(label),
                Ui.Row(Space.Tiny, Kit.Icon(icon, 40), Kit.Number("0", 36).Into(out amount))
            )
            .Wide(200);
}
