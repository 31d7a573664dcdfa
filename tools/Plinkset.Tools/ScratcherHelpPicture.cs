using Plinkset.Engine.Layout;
using Plinkset.Game.UI;
using Plinkset.Testing;

namespace Plinkset.Tools;

/// <summary>The daily scratcher's help picture, which its help window fetches from the backend.</summary>
internal static class ScratcherHelpPicture
{
    public const string Output = "content/videos/scratcher_help.webp";

    // The shape of the window's picture, drawn larger so that a big window does not blur it.
    public static readonly (int Width, int Height) Size = (1088, 640);

    public static void Act(GameDriver game)
    {
        game.OpenHost();
        game.Host.Scenes.Persistent.AddChild(Ui.Page(Kit.Picture("Sprites/Scratchers/Help", 0, 0).Fill()));
        game.Step(1);
    }
}
