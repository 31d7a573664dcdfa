/*
 * Keeps sprite paths as compile-time constants: Cherry and Coin have a plain and a large picture,
 * Xp a plain one. Callers compile the text in, so assemblies using a changed path need rebuilding.
 */
namespace Plinkset.Game.Economy.Screens;

/// <summary>The pictures of the three currencies.</summary>
public static class CurrencyArt
{
    public const string Cherry = "Assets/Bundles/Auto/Sprites/Global/Currency/Cherry.png";
    public const string Coin = "Assets/Bundles/Auto/Sprites/Global/Currency/Coin.png";
    public const string Xp = "Assets/Bundles/Auto/Sprites/Global/Currency/XP.png";
    public const string CherryHeap = "Assets/Bundles/Auto/Sprites/Global/Currency/Cherry_large.png";
    public const string CoinHeap = "Assets/Bundles/Auto/Sprites/Global/Currency/Coin_large.png";
}
