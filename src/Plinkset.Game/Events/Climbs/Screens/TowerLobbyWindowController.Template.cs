/*
 * Lays out the tower's lobby popup and hands the parts that change to the controller's fields. The
 * template attribute ties it to TemplatePath, the same path that Open instantiates. Pictures and
 * texts are created empty, and Setup and Refresh fill them before the window is shown.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Events.Climbs.Screens;

public sealed partial class TowerLobbyWindowController
{
    private PXText m_EventName = null!;
    private PXText m_EventDescription = null!;
    private HudTimer m_Timer = null!;
    private Image m_Background = null!;
    private Image m_BackgroundTop = null!;
    /// <summary>
    /// An array because Refresh loops over it; the layout puts a single picture in.
    /// </summary>
    private Image[] m_BackgroundBottom = [];
    private ItemCycler m_FinalPrize = null!;

    [Template(TemplatePath)]
    private static Node Build(TowerLobbyWindowController view)
    {
        view.UseFrame(WindowView.Style.Normal);
        // Built ahead of the column because its graphic is needed for the array as well as its
        // node for the layout.
        var bottom = Kit.Picture("", 460, 110).At(Anchor.Bottom);
        view.m_BackgroundBottom = [(Image)bottom.Graphic!];
        return Ui.Column(
            Space.Medium,
            Kit.Banner("", 44).Into(out view.m_EventName),
            HudTimer.Build().Into(out view.m_Timer),
            Ui.Layers(
                    Kit.Picture("", 460, 220).Into(out view.m_Background),
                    bottom,
                    Kit.Picture("", 200, 70).At(Anchor.Top, 0, -6).Into(out view.m_BackgroundTop),
                    Kit.Hero("Sprites/Tower/Icon", 130),
                    Ui.Column(
                            Space.Tiny,
                            Kit.Heading("PX#Top prize", 18),
                            ItemCycler.BuildCounted(56).Into(out view.m_FinalPrize)
                        )
                        .At(Anchor.BottomRight, -14, 10)
                )
                .Sized(460, 220),
            Kit.Body().AtMostWide(440).Into(out view.m_EventDescription),
            Kit.Button("PX#Climb Now", ButtonColor.Green, view.OnPlayButtonPressed).Named("ClimbNow")
        );
    }
}
