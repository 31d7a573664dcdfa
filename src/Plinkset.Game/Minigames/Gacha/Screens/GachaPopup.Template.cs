/*
 * Builds the popup's nodes and, on the way, fills the fields its sequence plays through: both
 * animators, the prize, the reveal, the tap field and the hint.
 */
namespace Plinkset.Game.Minigames.Gacha.Screens;

public sealed partial class GachaPopup
{
    [Template(WindowPrefab)]
    private static Node Build(GachaPopup view)
    {
        // The window can't be closed by its frame, so the sequence ends through Skip or the last
        // capsule.
        view.UseFrame(WindowView.Style.Large, "PX#Capsule Machine", canClose: false);
        var machine = GachaMachineArt.Machine(out view.m_MachineAnimator);
        var capsule = GachaMachineArt.Capsule(out view.m_CapsuleAnimator, out view.m_prize);
        // Needs the animator and prize that Capsule has just handed out, so it comes after that
        // call.
        view.m_reveal = new(view.m_CapsuleAnimator, view.m_prize);
        // The whole stage takes the taps: on the machine to start it, then on each capsule.
        var stage = Ui.Layers(machine.Scaled(0.8f), capsule)
            .Wide(560)
            .High(400)
            .With(view.m_CapsuleAnimator)
            .With(view.m_TapField = new PXUIButton())
            .Named("GachaTap");
        return Ui.Column(
            Space.Medium,
            stage,
            Ui.Row(
                Space.Large,
                Kit.Caption("").Into(out view.m_hint),
                Kit.Button("PX#Skip", ButtonColor.Blue, view.OnSkipTapped).Named("Skip")
            )
        );
    }
}
