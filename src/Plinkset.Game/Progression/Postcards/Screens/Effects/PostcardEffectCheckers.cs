/*
 * Draws a two-colour checker pattern through a shader; Paint sets both colours and a fixed display
 * ratio on the material that Pattern loaded.
 */
namespace Plinkset.Game.Progression.Postcards.Screens.Effects;

public sealed partial class PostcardEffectCheckers : PatternPostcardEffect
{
    protected override void Paint()
    {
        m_modifiedMat.SetColor("_ColorOne", Primary);
        m_modifiedMat.SetColor("_ColorTwo", Tertiary);
        m_modifiedMat.SetFloat("_DisplayRatio", 1.35f);
    }

    [Template(Folder + "Checkers")]
    private static Node Build(PostcardEffectCheckers view) => view.Compose(view.Pattern("PostcardCheckers"));
}
