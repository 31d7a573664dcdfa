namespace Plinkset.Game.Social.Profiles.Screens;

/// <summary>A profile's level bar; on the player's own profile the VIP tier's badge stands in for its star.</summary>
public sealed class UserProfileXPProgressBar : BaseXPProgressBar
{
    public static Node Build(out UserProfileXPProgressBar bar)
    {
        bar = new UserProfileXPProgressBar();
        return bar.Build(240, 30);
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
            xpBackground.SetBaseSprite(tier.SmallIconPath);
    }
}
