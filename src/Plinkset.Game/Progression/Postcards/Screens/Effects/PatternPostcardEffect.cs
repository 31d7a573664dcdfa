using Plinkset.Game.Progression.Postcards.Screens.Views;

namespace Plinkset.Game.Progression.Postcards.Screens.Effects;

/// <summary>A background that a shader draws. The picture turns rather than the pattern, which so is built only once.</summary>
public abstract class PatternPostcardEffect : DynamicPrefabPostcardView
{
    // The postcard's diagonal, so that no corner shows while it turns.
    private const float Side = 660;

    private Image m_fragmentImage = null!;

    protected Material m_modifiedMat => m_fragmentImage.Material!;

    protected Node Pattern(string shader) =>
        Kit.Icon(new Plate(Color.White), Side)
            .Into(out m_fragmentImage)
            .Set<Image>(image => image.Material = Material.Load("Shaders/" + shader))
            .Floating()
            .Spinning(60);
}
