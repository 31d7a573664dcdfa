/*
 * Builds the reward match scene: a description, three figures side by side, and below them either
 * the unlock button or a line saying that the best win counts. Figure makes the three alike and
 * hands back the icon and amount of each. The controller's other half fills the texts in
 * Initialize and keeps the amounts and the choice between the two lower parts current in Refresh.
 */
namespace Plinkset.Game.Events.Timed.Screens;

public sealed partial class RewardMatchSceneController
{
    /// <summary>
    /// Set by Build through out parameters and Into. If the scene finds no event, Initialize
    /// returns early and they keep their built contents.
    /// </summary>
    private PXText m_title = null!;
    private HudTimer m_timer = null!;
    private PXText m_description = null!;
    private PXText m_exclusion = null!;
    private PXText m_bestWin = null!;
    private PXText m_prize = null!;
    private PXText m_cap = null!;
    /// <summary>
    /// All three icons get the same image, that of the match's target item.
    /// </summary>
    private Image m_bestIcon = null!;
    private Image m_prizeIcon = null!;
    private Image m_capIcon = null!;
    /// <summary>
    /// Wraps the button together with its price and store texts, so Refresh hides them in one go
    /// once the match is open.
    /// </summary>
    private Node m_buy = null!;
    /// <summary>
    /// Kept apart from m_buy because OnBuy disables it while a purchase is running.
    /// </summary>
    private PXUIButton m_buyButton = null!;
    private Node m_open = null!;
    private PXText m_priceLabel = null!;
    private PXText m_storeNotice = null!;

    [Template("Scenes/" + SceneName)]
    private static Node Build(RewardMatchSceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            Kit.EventTitle(out scene.m_title, out scene.m_timer),
            Kit.BackAndHelp(scene.HandleBackButtonPress, scene.ShowHelp),
            Kit.Panel(
                    Kit.Body("", 22).Wide(600).Into(out scene.m_description),
                    Ui.Row(
                        Space.Large,
                        Figure("Best win", out scene.m_bestIcon, out scene.m_bestWin),
                        Figure("Your prize", out scene.m_prizeIcon, out scene.m_prize),
                        Figure("Most you can win", out scene.m_capIcon, out scene.m_cap)
                    ),
                    Kit.Caption("").Wide(600).Into(out scene.m_exclusion),
                    Ui.Column(
                            Space.Tiny,
                            Kit.Button("Unlock", ButtonColor.Green, scene.OnBuy, height: 64)
                                .Named("Unlock")
                                .Into(out scene.m_buyButton),
                            StoreNotice.Build(out scene.m_priceLabel, out scene.m_storeNotice)
                        )
                        .Into(out scene.m_buy),
                    Kit.Heading(OpenText, 28).Into(out scene.m_open)
                )
                .At(Anchor.Center, 0, -40)
        );

    /// <summary>A label over an amount of the matched item.</summary>
    private static Node Figure(string label, out Image icon, out PXText amount) =>
        Ui.Column(
                Space.Tiny,
                Kit.Tag(label),
                Ui.Row(Space.Tiny, Kit.Icon("", 44).Into(out icon), Kit.Number("0", 40).Into(out amount))
            )
            .Wide(180);
}
