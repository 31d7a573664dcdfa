using Plinkset.Testing;

namespace Plinkset.Tools;

/// <summary>The VIP window's help picture: how points are won, what the tiers bring and when they start over.</summary>
internal static class VipHelpPicture
{
    public const string Output = "content/videos/vip_help.webp";

    private static readonly (string Picture, string Words)[] Steps =
    [
        ("icon/cherries", "Every cherry you win in a bingo round earns a VIP point."),
        ("Sprites/VIP/Silver", "Points lift you tier by tier, one tier a round at most."),
        ("Sprites/VIP/Gold", "Higher tiers add more cherries to purchases and bigger spinner prizes."),
        ("icon/spiral-calendar", "Every fourth Monday the points start over from the first tier."),
    ];

    public static void Act(GameDriver game) => HelpPicture.Draw(game, "How VIP works", Steps);
}
