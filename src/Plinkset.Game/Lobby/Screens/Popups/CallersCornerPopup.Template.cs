/*
 * Builds the caller's window with an empty speech bubble, which Setup fills with the popup's text,
 * and a button that only hides the window.
 */
namespace Plinkset.Game.Lobby.Screens.Popups;

public sealed partial class CallersCornerPopup
{
    [Template(PrefabPath)]
    private static Node Build(CallersCornerPopup view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#Caller's Corner");
        return Ui.Column(
            Space.Large,
            Kit.Speech("icon/microphone", "", 420).Into(out view.m_speech),
            Kit.Button("PX#Eyes down!", ButtonColor.Green, view.Hide).Wide(220)
        );
    }
}
