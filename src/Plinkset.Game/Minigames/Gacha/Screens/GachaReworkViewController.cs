/*
 * Builds the gacha page and sits between its view and the scene controller. Build makes the
 * controller first, because the view, the help button and the page all need it. The questions
 * about the active box and spins, and the purchase itself, go straight on to the scene, so no
 * gacha state is kept here.
 */
namespace Plinkset.Game.Minigames.Gacha.Screens;

public sealed class GachaReworkViewController(GachaReworkSceneController scene) : CasualViewController
{
    private const string helpPath = "Sprites/Gacha/Help";

    private GachaReworkView m_view = null!;

    public static Node Build(GachaReworkSceneController scene)
    {
        var controller = new GachaReworkViewController(scene);
        var page = Ui.Page(
            GachaReworkView.Build(controller).Into(out controller.m_view),
            Kit.BackButton(scene.HandleBackButtonPress).At(Anchor.TopLeft, Space.Large, -Space.Large),
            Kit.HelpButton(controller.ShowHelp).At(Anchor.TopRight, -Space.Large, -Space.Large),
            Ui.Column(
                    Space.Tiny,
                    Kit.IconButton("icon/dog-face", ButtonColor.Purple, scene.OnPetsButtonPressed, 84).Named("Pets"),
                    Kit.Heading("PX#Pets", 24)
                )
                .At(Anchor.BottomLeft, Space.Large, Space.Large)
        );
        // Has to follow the page's construction, since Into fills m_view only while the page's
        // arguments are being built.
        controller.m_startingView = controller.m_view;
        return page.With(controller);
    }

    public void ShowHelp()
    {
        var window = WindowController.InstantiateWindowController<ImageWindowView>(
            ImageWindowView.imageWindowViewPrefab
        );
        // When no window comes back, both calls are skipped and the help button does nothing.
        window?.Setup(helpPath);
        window?.Show();
    }

    public GachaBox? GetActiveGacha() => scene.GetActiveGacha();

    public int GetMaxPurchasableSpins() => scene.GetMaxPurchasableSpins();

    public List<FinalizedReward>? PurchaseAll() => scene.PurchaseAll();
}
