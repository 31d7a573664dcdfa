namespace Plinkset.Game.Progression.Vip.Screens;

public sealed class VipView : CasualView
{
    private VipViewController m_vipViewController => (VipViewController)m_parentController!;

    public List<VIPSystemTier> GetSortedTiers() => m_vipViewController.SortedTiers;

    public List<VipSceneController.VIPBenefit> GetVIPBenefits() => m_vipViewController.GetVIPBenefits();
}
