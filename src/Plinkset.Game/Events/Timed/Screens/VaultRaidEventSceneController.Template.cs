/*
 * Lays out the vault raid scene and hands its changing parts to the controller through out
 * parameters. Those fields are null until Build has run, so Initialize and Refresh can use them
 * only afterwards. Build leaves the pictures empty and the token count at zero; Initialize loads
 * the art and Refresh sets the count, the button and the hint.
 */
namespace Plinkset.Game.Events.Timed.Screens;

public sealed partial class VaultRaidEventSceneController
{
    public const string HintText = "PX#Daub raid tokens in rounds. Once the crew holds enough, the vaults are yours!";

    private PXText m_title = null!;
    private HudTimer m_timer = null!;
    private Image m_robber = null!;
    private Image m_owner = null!;
    private Image m_tokenIcon = null!;
    private PXText m_tokens = null!;
    /// <summary>
    /// Empty after Build; Initialize adds one vault per NumberOfVaults. Five vaults of 150 already
    /// take 750 of the 760 wide box before any spacing, hence the scaling to fit.
    /// </summary>
    private Node m_vaultRow = null!;
    private PXUIButton m_button = null!;
    /// <summary>
    /// Refresh shows it only while no raid has started and the event is not ready for one.
    /// </summary>
    private Node m_hint = null!;

    [Template("Scenes/" + SceneName)]
    private static Node Build(VaultRaidEventSceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            Kit.EventTitle(out scene.m_title, out scene.m_timer),
            Kit.CornerBack(scene.HandleBackButtonPress),
            Kit.Panel(
                    Ui.Row(
                        Space.Large,
                        Kit.Icon("", 110).Bobbing().Into(out scene.m_robber),
                        Ui.Column(
                            Space.Tiny,
                            Kit.Tag("PX#Raid tokens"),
                            Ui.Row(
                                Space.Tiny,
                                Kit.Icon("", 44).Into(out scene.m_tokenIcon),
                                Kit.Number("0", 40).Into(out scene.m_tokens)
                            )
                        ),
                        Kit.Icon("", 90).Into(out scene.m_owner)
                    ),
                    Ui.Box(760, 180, Ui.Row(Space.Huge).Into(out scene.m_vaultRow).ScaledToFit()),
                    Kit.Body(HintText, 22).Wide(640).Into(out scene.m_hint),
                    Kit.Button(RaidText, ButtonColor.Green, scene.OnButton, height: 64)
                        .Named("RaidButton")
                        .Into(out scene.m_button)
                )
                .At(Anchor.Center, 0, -40)
        );
}
