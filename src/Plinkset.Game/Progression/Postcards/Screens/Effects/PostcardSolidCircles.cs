/*
 * Draws the rings pattern through a shader, with Paint giving the two ring colours, Primary and
 * Secondary, to the material that Pattern loaded.
 */
namespace Plinkset.Game.Progression.Postcards.Screens.Effects;

public sealed partial class PostcardSolidCircles : PatternPostcardEffect
{
    protected override void Paint()
    {
        m_modifiedMat.SetColor("_RingOneColor", Primary);
        m_modifiedMat.SetColor("_RingTwoColor", Secondary);
    }

    [Template(Folder + "Rings")]
    private static Node Build(PostcardSolidCircles view) => view.Compose(view.Pattern("PostcardRings"));
}
