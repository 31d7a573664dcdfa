/*
 * Draws a two-colour noise pattern with the room's tile in front, and lets subclasses swap the
 * tile and act once it has appeared.
 */
namespace Plinkset.Game.Progression.Postcards.Screens.Effects;

/// <summary>Bands of colour, before which the room's tile makes an entrance.</summary>
public partial class PostcardEffectNoiseColourStep : PatternPostcardEffect
{
    protected PXAnimatedViewItem m_iconViewItem = null!;
    private bool m_isInitialized;

    protected override void Paint()
    {
        m_modifiedMat.SetColor("_ColorInner", Primary);
        m_modifiedMat.SetColor("_ColorOuter", Secondary);
        // Only the hue changes; the cover keeps the alpha it already had.
        m_cover.MaskColor = Tertiary.WithAlpha(m_cover.MaskColor.A);
        // Paint may run again to recolour, and the flag keeps the tile from making its entrance a
        // second time.
        if (m_isInitialized)
            return;
        m_isInitialized = true;
        m_iconViewItem.Initialize(null);
        m_iconViewItem.Show(OnIconShowComplete);
    }

    protected virtual void OnIconShowComplete() { }

    /// <param name="icon">The tile, under an animated view item.</param>
    protected Node ComposeWithIcon(Node icon) => ComposeAround(icon.Into(out m_iconViewItem), Pattern("PostcardNoise"));

    [Template(Folder + "Bands")]
    private static Node Build(PostcardEffectNoiseColourStep view) =>
        view.ComposeWithIcon(new PXAnimatedViewItem().Popping(Kit.Poster(null, 300, 236)));
}
