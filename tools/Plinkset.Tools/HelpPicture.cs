using Plinkset.Engine;
using Plinkset.Engine.Layout;
using Plinkset.Game.UI;
using Plinkset.Testing;

namespace Plinkset.Tools;

/// <summary>A help picture that a window fetches from the backend: a title over its steps, two to a row.</summary>
internal static class HelpPicture
{
    public static void Draw(GameDriver game, string title, IEnumerable<(string Picture, string Words)> steps)
    {
        game.OpenHost();
        var rows = steps.Select(step =>
            // Sized to fill the window's page, which shows the picture whole.
            Ui.Row(Space.Medium, Kit.Icon(step.Picture, 140), Kit.Body(step.Words, 34).AtMostWide(366)).Wide(520)
        );
        game.Host.Scenes.Persistent.AddChild(
            Ui.Page(
                Kit.Backdrop(),
                Ui.Column(
                    Space.Large,
                    Kit.Text(title, TextStyles.Title with { Size = 56 }),
                    Kit.Frame(Ui.Grid(2, Space.Huge, [.. rows]))
                )
            )
        );
        game.Step(1);
    }
}
