using Plinkset.Engine;
using Plinkset.Engine.Layout;
using Plinkset.Game.UI;
using Plinkset.Testing;

namespace Plinkset.Tools;

/// <summary>A help picture that a window fetches from the backend: a title over its steps, two to a row, each a picture over its words.</summary>
internal static class HelpPicture
{
    public static void Draw(GameDriver game, string title, IEnumerable<(string Picture, string Words)> steps)
    {
        game.OpenHost();
        var rows = steps.Select(step =>
            Ui.Column(Space.Small, Kit.Icon(step.Picture, 120), Kit.Body(step.Words, 30).AtMostWide(420)).Wide(440)
        );
        // A window shows the whole picture small, so its steps take all of it rather than sit in a field of backdrop.
        game.Host.Scenes.Persistent.AddChild(
            Ui.Page(
                Kit.Backdrop(),
                Ui.Column(Space.Large, Kit.Title(title), Kit.Frame(Ui.Grid(2, Space.Huge, [.. rows])))
                    .Padded(Space.Large)
                    .ScaledToFit(ScaleMode.Contain)
            )
        );
        game.Step(1);
    }
}
