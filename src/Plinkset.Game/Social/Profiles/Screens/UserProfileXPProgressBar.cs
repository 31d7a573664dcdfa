namespace Plinkset.Game.Social.Profiles.Screens;

/// <summary>A profile's level bar; on the player's own profile the VIP tier's badge stands in for its star.</summary>
public sealed class UserProfileXPProgressBar : BaseXPProgressBar
{
    private PXDynamicImage m_star = null!;

    public static Node Build(out UserProfileXPProgressBar bar)
    {
        var view = bar = new UserProfileXPProgressBar();
        var node = view.Build(240, 30);
        // The fill is a picture too; the star is the last.
        view.m_star = node.FindAll<PXDynamicImage>().Last();
        return node;
    }

    public void Setup(LevelRequirements levelRequirements, string? userId, int currentXp)
    {
        if (userId == Plinkset.Get().GetUserID())
            SetVipTierIcon();
        currentXP = currentXp;
        Setup(levelRequirements, null);
    }

    public void SetVipTierIcon()
    {
        var vip = Plinkset.Get().m_vipController;
        if (vip.IsEnabled() && vip.GetCurrentVIPTier(false) is { } tier && Art.Load(tier.SmallIconPath) is not null)
            m_star.SetBaseSprite(tier.SmallIconPath);
    }
}
