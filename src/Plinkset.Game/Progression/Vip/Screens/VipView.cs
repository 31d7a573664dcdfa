/*
 * Passes the sorted tiers and the benefits on from its parent, which has to be a
 * VipViewController; an empty tier list is logged but still returned.
 */
namespace Plinkset.Game.Progression.Vip.Screens;

public sealed class VipView : CasualView
{
    private VipViewController m_vipViewController => (VipViewController)m_parentController!;

    public List<VIPSystemTier> GetSortedTiers()
    {
        var tiers = m_vipViewController.SortedTiers;
        if (tiers.Count == 0)
            Log.Error("Sorted Tiers == null :(");
        return tiers;
    }

    public List<VipSceneController.VIPBenefit> GetVIPBenefits() => m_vipViewController.GetVIPBenefits();
}
