namespace Plinkset.Game.Store.Gamified.Screens.MouseHunt;

/// <summary>The cat of the house: before each run it winds up and throws at the mouse, which sets it running.</summary>
public sealed class MouseHuntSaleVillain : Behaviour
{
    private string m_villainReadyPosePath = "";
    private string m_villainThrowPosePath = "";
    private Image m_villainImage = null!;
    private MouseHuntSaleVillainProjectile m_villainProjectile = null!;

    public MouseHuntSaleVillainProjectile Projectile => m_villainProjectile;

    public bool IsThrowing { get; private set; }

    public static Node Build(string ready, string thrown) =>
        Kit.Icon(ready, 76)
            .Named("Villain")
            .With(new MouseHuntSaleVillain { m_villainReadyPosePath = ready, m_villainThrowPosePath = thrown });

    /// <summary>The projectile flies in the track's space, beside the villain, so that it can reach the mouse.</summary>
    public void Setup(MouseHuntSaleVillainProjectile projectile, Node player)
    {
        m_villainImage = Node.Get<Image>()!;
        m_villainProjectile = projectile;
        projectile.Setup(this, player);
        ResetVillain();
    }

    public void Throw(Action onHit)
    {
        IsThrowing = true;
        m_villainImage.Sprite = Art.Load(m_villainThrowPosePath);
        m_villainProjectile.Throw(onHit);
    }

    public void ResetVillain()
    {
        IsThrowing = false;
        m_villainImage.Sprite = Art.Load(m_villainReadyPosePath);
        m_villainProjectile.ResetProjectile();
    }
}
