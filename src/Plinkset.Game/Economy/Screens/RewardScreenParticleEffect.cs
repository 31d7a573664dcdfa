/*
 * Rains pictures of a purchased item. PathFor chooses the template by item name, and each template
 * builds its emitter through Shower. The coin and cherry showers are complete once built, so Setup
 * returns early for them; for other items it swaps the generic gift for the item's own sprite.
 */
namespace Plinkset.Game.Economy.Screens;

/// <summary>A shower of what was bought, behind a purchase's reward page.</summary>
public sealed partial class RewardScreenParticleEffect : Behaviour
{
    private const string CoinPath = "Prefabs/Store/FancyIAPParticles/CoinIAPParticlePrefab";
    private const string CherryPath = "Prefabs/Store/FancyIAPParticles/CherryIAPParticlePrefab";
    private const string GenericPath = "Prefabs/Store/FancyIAPParticles/GenericIAPParticlePrefab";

    /// <summary>
    /// Must name the same items as the special cases in PathFor; one missing here would have its
    /// own picture replaced by Setup.
    /// </summary>
    private static readonly string[] m_blackList = [ItemConstants.Tokens, ItemConstants.Cash];

    private ParticleEmitter m_Particles = null!;

    public static string PathFor(string itemName) =>
        itemName switch
        {
            ItemConstants.Tokens => CherryPath,
            ItemConstants.Cash => CoinPath,
            _ => GenericPath,
        };

    /// <summary>Coins and cherries bring their own picture.</summary>
    public void Setup(string itemName)
    {
        if (m_blackList.Contains(itemName))
            return;
        // Off while the sprite loads, so that the generic gift is not seen first. If loading
        // fails, the shower stays off.
        m_Particles.Node.Active = false;
        var game = Plinkset.Get();
        game.Resources.LoadSprite(
            game.GetImageForItem(itemName),
            (success, sprite) =>
            {
                // The effect may have been destroyed before the sprite arrives.
                if (!success || !Exists)
                    return;
                m_Particles.Style = m_Particles.Style with { Sprites = [sprite!] };
                m_Particles.Node.Active = true;
            }
        );
    }

    [Template(CoinPath)]
    private static Node Coins(RewardScreenParticleEffect view) => view.Shower(CurrencyArt.Coin);

    [Template(CherryPath)]
    private static Node Cherries(RewardScreenParticleEffect view) => view.Shower(CurrencyArt.Cherry);

    [Template(GenericPath)]
    private static Node Items(RewardScreenParticleEffect view) => view.Shower("icon/wrapped-gift");

    private Node Shower(string picture) => Ui.Page(Showers.Rain(picture).Into(out m_Particles));
}
