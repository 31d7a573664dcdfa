/*
 * Draws a postcard background of a sunburst and a glow over a plain sky, with sparkles drifting on
 * top. Build lays out the nodes and hands the ones that take a colour to the fields, and Paint
 * then colours them from the postcard's three colours, so Paint relies on Build having run.
 */
using Plinkset.Game.Progression.Postcards.Screens.Views;

namespace Plinkset.Game.Progression.Postcards.Screens.Effects;

public sealed partial class BasicColorPostcardEffect : DynamicPrefabPostcardView
{
    private Surface PrimaryColorGraphic = null!;
    private Surface SecondaryColorGraphic = null!;
    private Surface TertiaryColourGraphic = null!;
    private ParticleEmitter TertiaryParticleSystem = null!;

    protected override void Paint()
    {
        PrimaryColorGraphic.Color = Primary;
        SecondaryColorGraphic.Color = Secondary;
        TertiaryColourGraphic.Color = Tertiary;
        Tint(TertiaryParticleSystem, Tertiary, Tertiary);
    }

    [Template(Folder + "Rays")]
    private static Node Build(BasicColorPostcardEffect view) =>
        view.Compose(
            Sky(out view.SecondaryColorGraphic),
            Kit.Sunburst(900, Color.White).Into(out view.PrimaryColorGraphic),
            Kit.Glow(520, Color.White).Into(out view.TertiaryColourGraphic),
            Drift(ParticleStyle.Sparkles with { Rate = 20 }, out view.TertiaryParticleSystem)
        );
}
