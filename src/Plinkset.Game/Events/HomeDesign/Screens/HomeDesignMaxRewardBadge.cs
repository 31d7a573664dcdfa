/*
 * Announces the highest cherry reward of a house, and hides itself when there is none to announce.
 */
using System.Globalization;

namespace Plinkset.Game.Events.HomeDesign.Screens;

/// <summary>What the best tier of a house pays in cherries.</summary>
public sealed class HomeDesignMaxRewardBadge : Behaviour
{
    private PXText m_badgeText = null!;

    public static Node Build()
    {
        var badge = new HomeDesignMaxRewardBadge();
        return Ui.Row(
                Space.Small,
                Kit.Icon("Sprites/Icons/icontokens", 40),
                Kit.Heading("", 18).AtMostWide(260).Into(out badge.m_badgeText)
            )
            .Padded(Space.Medium, Space.Small)
            .OnSurface(Looks.Card)
            .Named("RewardBadge")
            .With(badge);
    }

    public void Setup(int rewardQuantity, int maxTier)
    {
        // A quantity of -1 means no reward, while 0 is still shown. Because the active state is
        // set on each call, a hidden badge returns when a real amount arrives.
        Node.Active = rewardQuantity != -1;
        if (rewardQuantity == -1)
            return;
        // The tier is printed as given, so it must already count from one: 12500 and 5 give "Up to
        // 12,500 Cherries in rewards at tier 5!".
        m_badgeText.SetText(
            string.Format(
                CultureInfo.InvariantCulture,
                "Up to {0:N0} Cherries in rewards at tier {1}!",
                rewardQuantity,
                maxTier
            ),
            false
        );
    }
}
