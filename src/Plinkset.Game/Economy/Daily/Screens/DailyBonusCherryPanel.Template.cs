/*
 * Lays out the cherry pot card: a bowl with the ratio written over it, a well of rows that break
 * the bonus down, and the collect button. Build stores each changing node in a field, and the
 * panel's Refresh and UpdateButtonStatus write to those fields, so it has to run before
 * Initialize. The amounts start without values and get them from the first Refresh.
 */
namespace Plinkset.Game.Economy.Daily.Screens;

public sealed partial class DailyBonusCherryPanel
{
    private PXText m_baseRowAmount = null!;
    private PXText m_roomRowAmount = null!;
    private PXText m_boosterRowAmount = null!;
    private PXText m_cherryRatioText = null!;
    private CherryBowl m_cherryBowl = null!;
    /// <summary>
    /// The whole booster row, timer included, so that one Active flag hides it when no booster
    /// runs.
    /// </summary>
    private Node m_boosterContainer = null!;
    private HudTimer m_boosterTime = null!;
    private PXUIButton m_button = null!;

    [Template(Prefab)]
    private static Node Build(DailyBonusCherryPanel view) =>
        DailyCard.Build(
            330,
            ButtonColor.Amber,
            "PX#Cherry Pot",
            Ui.Column(
                Space.Small,
                Ui.Layers(
                    Kit.Glow(220, Color.White.WithAlpha(0.7f)),
                    CherryBowl.Build(156).Into(out view.m_cherryBowl),
                    Kit.Heading(size: 34).Sized(128, 44).At(Anchor.Bottom, 0, 7).Into(out view.m_cherryRatioText)
                ),
                Kit.Well(
                        Row("PX#Every day", out view.m_baseRowAmount),
                        Row("PX#From rooms", out view.m_roomRowAmount),
                        Row(
                                "PX#Booster",
                                out view.m_boosterRowAmount,
                                HudTimer.Build(Kit.Caption()).Into(out view.m_boosterTime)
                            )
                            .Into(out view.m_boosterContainer)
                    )
                    .Padded(Space.Medium, Space.Tiny)
                    .Set<Surface>(well => well.Look = Looks.Track with { Radius = 14 })
                    .Set<ColumnLayout>(rows => rows.Spacing = 2)
            ),
            Kit.Button("PX#Collect", ButtonColor.Green, view.OnClick)
                .Wide(290)
                .Named("CollectCherries")
                .Into(out view.m_button)
        );

    /// <summary>
    /// The spacer takes the spare width and pushes the amount and icon to the right edge; the fixed
    /// width of 258 keeps the amounts aligned from row to row. Only the booster row passes a timer.
    /// </summary>
    private static Node Row(string name, out PXText amount, Node? timer = null) =>
        Ui.Row(
                Space.Small,
                Kit.Body(name, 19),
                timer,
                Ui.Spacer(),
                Kit.Number(size: 22).Into(out amount),
                Kit.Icon("icon/cherries", 26)
            )
            .Sized(258, 30);
}
