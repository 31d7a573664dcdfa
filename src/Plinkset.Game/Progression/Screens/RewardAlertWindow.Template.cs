/*
 * Lays out the reward alert window, with a picture, title and message that Setup fills once the
 * nodes exist, and a Collect button that only hides the window, because the claim is sent by the
 * handler that Setup registers for hiding.
 */
namespace Plinkset.Game.Progression.Screens;

public sealed partial class RewardAlertWindow
{
    private Image m_picture = null!;
    private PXText m_title = null!;
    private PXText m_message = null!;

    [Template(RewardAlerts.prefabPath)]
    private static Node Build(RewardAlertWindow view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#A gift for you!");
        return Ui.Column(
            Space.Medium,
            Kit.Picture(null, 520, 240).Into(out view.m_picture),
            Kit.Title().Into(out view.m_title),
            Kit.Body().AtMostWide(500).Into(out view.m_message),
            Ui.Row(
                Space.Small,
                Kit.Icon("icon/incoming-envelope", 30),
                Kit.Caption("PX#It waits for you in your inbox.")
            ),
            Kit.Button("PX#Collect", ButtonColor.Green, view.OnCollect).Named("CollectAlert")
        );
    }
}
