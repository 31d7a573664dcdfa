/*
 * Draws the circles pattern through a shader, with Paint passing Primary to the material that
 * Pattern loaded.
 */
namespace Plinkset.Game.Progression.Postcards.Screens.Effects;

public sealed partial class PostcardCircles : PatternPostcardEffect
{
    protected override void Paint()
    {
        m_modifiedMat.SetColor("_Color", Primary);
    }

    [Template(Folder + "Circles")]
    private static Node Build(PostcardCircles view) => view.Compose(view.Pattern("PostcardCircles"));
}
