/*
 * Draws the help picture that explains packs, the loyalty card, coupons and VIP extras, by handing
 * a title and its steps to HelpPicture.
 */
using Plinkset.Testing;

namespace Plinkset.Tools;

/// <summary>The store's help picture, which the upgraded store's loyalty card fetches from the backend.</summary>
internal static class StoreHelpPicture
{
    public const string Output = "content/videos/stores_help.webp";

    /// <summary>
    /// Each step pairs a picture's path with its words; keep the words true to the store's rules
    /// when those change.
    /// </summary>
    private static readonly (string Picture, string Words)[] Steps =
    [
        ("icon/cherries", "Packs of cherries and coins: the bigger the pack, the more it holds for its price."),
        ("icon/wrapped-gift", "Each pack you buy stamps the loyalty card; a full card pays its prize."),
        ("icon/ticket", "A coupon adds its share to every pack until its timer runs out."),
        ("Sprites/VIP/Gold", "Your VIP tier adds more cherries to every purchase."),
    ];

    public static void Act(GameDriver game) => HelpPicture.Draw(game, "How the store works", Steps);
}
