/*
 * Explains the rules for sending a spare letter in a small framed window. Open creates it from
 * PrefabPath, the same path that ties the Build template to it, and its OK button only hides it;
 * nothing is sent from here.
 */
namespace Plinkset.Game.Events.LockboxLetters.Screens;

/// <summary>How sending a spare letter works.</summary>
public sealed partial class LockBoxSendHelpPopup : WindowController
{
    public const string PrefabPath = "Prefabs/LockboxEvent/LockBoxSendHelpPopup";

    public static void Open() => OpenWindow<LockBoxSendHelpPopup>(PrefabPath);

    [Template(PrefabPath)]
    private static Node Build(LockBoxSendHelpPopup view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#Sending Letters");
        return Ui.Column(
            Space.Large,
            Kit.Hero("icon/love-letter"),
            Kit.Body(
                    "PX#Pick a friend and tap Send to give them one of your spare letters.\nYou keep your last copy, and each friend can get one letter from you every 24 hours.",
                    22
                )
                .Wide(560),
            Kit.Button("PX#OK", ButtonColor.Green, view.Hide)
        );
    }
}
