/*
 * Lays out the boss panel and fills the fields that the rest of the class animates. The boss with
 * its silhouette and anvil sits in one container, the treasure beside it, and the health bar and
 * heal countdown follow. Build must run before Setup, which loads sprites into the image fields
 * left blank here.
 */
namespace Plinkset.Game.Social.ClubEvents.Screens;

public sealed partial class BattleRoyaleBossView
{
    /// <summary>
    /// The whole figure, scaled on entry and on a hit and turned over on defeat; m_boss inside it
    /// is only the picture that replaces the silhouette.
    /// </summary>
    private Node m_bossContainer = null!;
    private Node m_boss = null!;
    private Image m_bossImage = null!;
    /// <summary>
    /// Shown until the first Refresh brings real health, then hidden for good.
    /// </summary>
    private Image m_silhouette = null!;
    private Image m_framework = null!;
    private Image m_pilot = null!;
    /// <summary>
    /// Its opacity follows the lost health: 0 with a full bar, 0.425 at half and 0.85 when empty.
    /// </summary>
    private Image m_damageMask = null!;
    private Node m_treasure = null!;
    private BattleRoyaleAnvilAttackView m_anvil = null!;
    private BattleRoyaleHealthBarView m_healthBar = null!;
    private BattleRoyaleHealCountdownView m_healCountdown = null!;

    public static Node Build(out BattleRoyaleBossView bossView)
    {
        var view = bossView = new BattleRoyaleBossView();
        // Silhouette and boss image have the same size because Setup gives them the same sprite,
        // so the swap does not make the figure jump.
        var boss = Ui.Layers(
                Kit.Glow(360, Palette.Of(ButtonColor.Red).Top),
                Kit.Icon(size: 230).Colored(new(0.16f, 0.06f, 0.33f, 0.85f)).Into(out view.m_silhouette),
                Ui.Layers(
                        Kit.Icon(size: 230).Into(out view.m_bossImage),
                        Kit.Icon(size: 120).Into(out view.m_damageMask),
                        // The boss's own trappings: a crown over its head and the fire it breathes.
                        Kit.Icon(size: 60).At(Anchor.TopLeft, 58, 34).Into(out view.m_framework),
                        Kit.Icon(size: 64).At(Anchor.Left, -6, 34).Into(out view.m_pilot)
                    )
                    .Sized(230, 230)
                    .Into(out view.m_boss),
                BattleRoyaleAnvilAttackView.Build(out view.m_anvil)
            )
            .Sized(330, 300)
            .Named("Boss")
            .Into(out view.m_bossContainer);

        return Kit.Panel(
                // The prizes that the boss guards sit at its feet, outside what falls when it is beaten.
                Ui.Layers(
                        boss,
                        Kit.Icon("Sprites/ClubEvents/RoyaleTreasure", 76)
                            .At(Anchor.BottomRight, 8, 4)
                            .Named("Treasure")
                            .Into(out view.m_treasure)
                    )
                    .Sized(330, 300),
                BattleRoyaleHealthBarView.Build(out view.m_healthBar),
                BattleRoyaleHealCountdownView.Build(out view.m_healCountdown)
            )
            .With(view);
    }
}
