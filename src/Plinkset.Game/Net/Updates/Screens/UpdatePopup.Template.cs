/*
 * Builds the popup's content and fills m_updateText and m_skipButton, which Initialize then uses,
 * so the build has to come first. Skip closes the dialog; Update goes through OnUpdateClick, which
 * leaves it open.
 */
namespace Plinkset.Game.Net.Updates.Screens;

public sealed partial class UpdatePopup
{
    [Template(PREFAB_PATH)]
    private static Node Build(UpdatePopup view)
    {
        view.UseFrame(view.windowStyle, "PX#Update Available", canClose: false);
        return Ui.Column(
            Space.Large,
            Kit.Hero("icon/rocket", 130),
            Kit.Body(size: 24).Into(out view.m_updateText),
            Ui.Row(
                Space.Large,
                Kit.Button("PX#Skip", ButtonColor.Blue, view.CloseDialog).Into(out view.m_skipButton),
                Kit.Button("PX#Update", ButtonColor.Green, view.OnUpdateClick)
            )
        );
    }
}
