/*
 * Dims the page behind a busy sign, and moves its node to the front whenever it is enabled, so
 * that nodes already there do not cover it.
 */
namespace Plinkset.Game.Lobby.Screens.Account;

/// <summary>Covers the screen while an account is being connected.</summary>
public sealed partial class FacebookOverlay : Behaviour
{
    public const string PrefabPath = "Prefabs/SplashScreen/FacebookOverlay";

    protected override void OnEnable() => Node.BringToFront();

    [Template(PrefabPath)]
    private static Node Build(FacebookOverlay view) =>
        Ui.Page(
            Kit.Dim().Colored(PXColor.GetColorByName(PXColor.PXColors.BlackTranslucent)),
            Kit.Busy("PX#Connecting...")
        );
}
