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
            Ui.Row(Space.Medium, Kit.Icon(step.Picture, 110), Kit.Body(step.Words, 26).AtMostWide(330)).Wide(480)
        );
        game.Host.Scenes.Persistent.AddChild(
            Ui.Page(
                Kit.Backdrop(),
                Ui.Column(Space.Large, Kit.Title(title), Kit.Frame(Ui.Grid(2, Space.Huge, [.. rows])))
            )
        );
        game.Step(1);
    }
}
