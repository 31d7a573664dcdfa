/*
 * Draws the waves pattern through a shader, with Paint setting the background to Primary and the
 * lines to Tertiary on Pattern's material.
 */
namespace Plinkset.Game.Progression.Postcards.Screens.Effects;

public sealed partial class PostcardEffectWaves : PatternPostcardEffect
{
    protected override void Paint()
    {
        m_modifiedMat.SetColor("_BackgroundColor", Primary);
        m_modifiedMat.SetColor("_LineColor", Tertiary);
    }

    [Template(Folder + "Waves")]
    private static Node Build(PostcardEffectWaves view) => view.Compose(view.Pattern("PostcardWaves"));
}
