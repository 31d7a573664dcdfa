/*
 * Builds the question's page, a warning window over a full-size shade, and binds its buttons to
 * the view's StartAsNewPlayer and Quit. The view joins the returned node only afterwards, in Ask.
 */
namespace Plinkset.Game.Net.SignIn.Screens;

public sealed partial class LostPlayerQuestion
{
    private static Node Build(LostPlayerQuestion view, string problem, string choice)
    {
        var window = Kit.Window(
            "Your player cannot be found",
            null,
            Kit.Icon("icon/warning", 96),
            Kit.Body(problem).Wide(620),
            Kit.Body(choice).Wide(620),
            Ui.Row(
                Space.Large,
                Kit.Button("New player", ButtonColor.Red, view.StartAsNewPlayer).Named("New player"),
                Kit.Button("Quit", ButtonColor.Green, view.Quit).Named("Quit")
            )
        );
        // Blocks the pointer, so that nothing beneath can be pressed before the player answers.
        var shade = Ui.Of(new Solid { Color = Palette.Dim, BlocksPointer = true }).Fill();
        return Ui.Page(shade, window).Named(nameof(LostPlayerQuestion));
    }
}
