/*
 * Shows a tier icon beside a multiplier under a "VIP Bonus" heading. Build creates the panel and
 * fills both fields with its nodes, so Setup can only be called on a view that came from Build.
 */
using Plinkset.Game.Progression.Vip.Screens;

namespace Plinkset.Game.Economy.Spinner.Screens;

/// <summary>What the player's VIP tier makes of the wheel's prizes.</summary>
public sealed class DailySpinnerVIPDailyBonus : Behaviour
{
    private PXDynamicImage m_bonusIcon = null!;
    private PXText m_bonusMultiplier = null!;

    public static Node Build()
    {
        var view = new DailySpinnerVIPDailyBonus();
        return Kit.Panel(
                Kit.Heading("VIP Bonus"),
                Ui.Row(
                    Space.Small,
                    Kit.Icon(size: 68).Into(out view.m_bonusIcon),
                    Kit.Number(size: 40).Into(out view.m_bonusMultiplier)
                )
            )
            .With(view);
    }

    public void Setup(string? tierIcon, float tierMultiplier)
    {
        // The multiplier is worded by the VIP scene's own Percent helper, not formatted here.
        m_bonusIcon.SetBaseSprite(tierIcon);
        m_bonusMultiplier.SetText(VipSceneController.Percent(tierMultiplier));
    }
}
