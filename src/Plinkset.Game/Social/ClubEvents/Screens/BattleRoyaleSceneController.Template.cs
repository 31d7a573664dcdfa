/*
 * Lays out the boss fight and plays its effects. Build creates the node tree and stores the parts
 * in the scene's fields, so it has to run before the other methods, which use those fields
 * unchecked. SetupView then fills the parts from the event and hands the attack and claim
 * callbacks to the child panels. The anvil drop, the damage mask and the defeat work on the same
 * boss nodes, and the container's scale is shared by the entrance and the anvil's impact.
 */
namespace Plinkset.Game.Social.ClubEvents.Screens;

public sealed partial class BattleRoyaleSceneController
{
    private PXText m_title = null!;
    private HudTimer m_timer = null!;
    private Node m_bossContainer = null!;
    private Node m_boss = null!;
    private Image m_bossImage = null!;
    private Image m_silhouette = null!;
    private Image m_framework = null!;
    private Image m_pilot = null!;
    /// <summary>
    /// Lies over the boss's picture and gets its opacity from the health bar: a bar 40% full gives
    /// 0.85 * 0.6 = 0.51.
    /// </summary>
    private Image m_damageMask = null!;
    private Node m_anvil = null!;
    private Node m_burst = null!;
    private BattleRoyaleHealthBarView m_healthBar = null!;
    private BattleRoyaleHealCountdownView m_healCountdown = null!;
    private BattleRoyaleAttackContext m_attackContext = null!;
    private BattleRoyaleRewardPanel m_rewardPanel = null!;

    /// <summary>
    /// Shows what is known before an answer about the boss arrives: the silhouette stands in for
    /// the boss, and the health bar only learns its starting point.
    /// </summary>
    private void SetupView(BattleRoyale royale)
    {
        m_title.SetText(royale.m_displayName);
        m_timer.Initialize(royale.End(), true, "PX#EVENT ENDED");
        // Both use one sprite, so the tinted silhouette has exactly the boss's outline.
        m_silhouette.Sprite = m_bossImage.Sprite = Art.Load(GetBossImage());
        m_framework.Sprite = Art.Load(GetBossFrameworkImage());
        m_pilot.Sprite = Art.Load(GetBossPilotImage());
        m_damageMask.Sprite = Art.Load(GetBossMaskImage());
        m_silhouette.Node.Active = true;
        m_boss.Active = false;
        // The bar's fill starts at 0, which would read as full damage; until m_hasReceivedData is
        // set the mask therefore stays transparent.
        ShowDamage();
        // What the member saw last time, so that a boss that healed meanwhile is seen to heal on the first refresh.
        m_shownHealth = GetLastKnownBossHP();
        // A value of -1 makes the bar start at the first health it is given, without a heal or a
        // blow.
        m_healthBar.Setup(GetBossName(), m_shownHealth);
        m_attackContext.Setup(GetAttackButtonText(), TriggerAttack);
        m_rewardPanel.Setup(royale.GetRewards(), GetLowestRewardEarnedThreshold(), ClaimRewards);
        TovanAnim.Get().Scale(m_bossContainer, new(0.2f), Vector2.One, 0.8f, curveType: TovanAnimEaseType.EaseOutBack);
    }

    /// <summary>
    /// The anvil falls for 0.35 seconds. Its landing starts two effects together: the burst, gone
    /// 0.4 seconds later, and the boss's recoil, settled after 0.5. The whole takes about 0.85
    /// seconds.
    /// </summary>
    private void PlayAnvilDrop()
    {
        m_anvil.Active = true;
        // Put back at the top for each drop, because the previous one left the anvil at 40.
        m_anvil.Position = new(0, 260);
        Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.BlastHit);
        TovanAnim
            .Get()
            .TranslateTo(
                m_anvil,
                new(0, 40),
                0.35f,
                () =>
                {
                    // This runs only when the fall is over, so the burst and the recoil cannot
                    // come before the impact.
                    m_anvil.Active = false;
                    m_burst.Active = true;
                    TovanAnim.Get().Scale(m_burst, new(0.3f), new(1.2f), 0.4f, () => m_burst.Active = false);
                    TovanAnim
                        .Get()
                        .Scale(
                            m_bossContainer,
                            new(0.9f),
                            Vector2.One,
                            0.5f,
                            curveType: TovanAnimEaseType.EaseOutElastic
                        );
                },
                curveType: TovanAnimEaseType.EaseInQuad
            );
    }

    /// <summary>The blows show on the boss as its health falls, in step with the bar.</summary>
    private void ShowDamage() =>
        m_damageMask.Node.GetOrAdd<Group>().Alpha = m_hasReceivedData ? 0.85f * (1 - m_healthBar.Fill01) : 0;

    /// <summary>
    /// Turns the container rather than the picture, so that everything layered in it tips over
    /// together. The grey comes at once; the turn waits 0.2 seconds and ends 1.4 seconds after the
    /// call.
    /// </summary>
    private void ShowDefeat()
    {
        m_bossContainer.GetOrAdd<Group>().Desaturation = 1;
        TovanAnim.Get().Rotate(m_bossContainer, 90, 1.2f, startDelay: 0.2f, curveType: TovanAnimEaseType.EaseInBack);
    }

    [Template(SceneTree.TemplateFolder + m_kSceneName)]
    private static Node Build(BattleRoyaleSceneController scene)
    {
        // Later layers lie over earlier ones: glow, silhouette, boss, anvil, burst. The mask and
        // trappings are inside m_boss, so switching that node off hides them with the picture and
        // leaves the silhouette alone.
        var boss = Ui.Layers(
                Kit.Glow(360, Palette.Of(ButtonColor.Red).Top),
                Kit.Icon(size: 230).Colored(new(0.16f, 0.06f, 0.33f, 0.85f)).Into(out scene.m_silhouette),
                Ui.Layers(
                        Kit.Icon(size: 230).Into(out scene.m_bossImage),
                        Kit.Icon(size: 120).Into(out scene.m_damageMask),
                        // The boss's own trappings: a crown over its head and the fire it breathes.
                        Kit.Icon(size: 60).At(Anchor.TopLeft, 58, 34).Into(out scene.m_framework),
                        Kit.Icon(size: 64).At(Anchor.Left, -6, 34).Into(out scene.m_pilot)
                    )
                    .Sized(230, 230)
                    .Into(out scene.m_boss),
                Kit.Icon("Sprites/ClubEvents/RoyaleAnvil", 110).Hidden().Into(out scene.m_anvil),
                Kit.Icon("icon/collision", 200).Hidden().Into(out scene.m_burst)
            )
            .Sized(330, 300)
            .Named("Boss")
            .Into(out scene.m_bossContainer);

        var bossPanel = Kit.Panel(
                boss,
                BattleRoyaleHealthBarView.Build(out scene.m_healthBar),
                BattleRoyaleHealCountdownView.Build(out scene.m_healCountdown)
            )
            // Both sides share the width in this ratio, so a 4:3 window keeps its margins.
            .Growing(500)
            .FillHeight();

        var attackPanel = BattleRoyaleAttackContext.Build(out scene.m_attackContext);
        var rewardPanel = BattleRoyaleRewardPanel.Build(out scene.m_rewardPanel);

        return Ui.Page(
            CasualSceneBackgroundController.Build(),
            Ui.Row(Space.Large, bossPanel, Ui.Column(Space.Medium, attackPanel, rewardPanel).Growing(540).FillHeight())
                .Fill(new Insets(Space.Huge, 84, Space.Huge, Space.Medium)),
            Kit.TopBar(
                Kit.BackButton(scene.HandleBackButtonPress),
                Kit.Title("").Into(out scene.m_title),
                Kit.HelpButton(scene.OnHelpButtonClick),
                Ui.Spacer(),
                Kit.Caption("PX#Remaining Time:"),
                HudTimer.Build().Into(out scene.m_timer)
            )
        );
    }
}
