namespace Plinkset.Game.Social.ClubEvents.Screens;

public sealed partial class BattleRoyaleSceneController
{
    private PXText m_title = null!;
    private HudTimer m_timer = null!;
    private Node m_bossContainer = null!;
    private Image m_bossImage = null!;
    private Node m_silhouette = null!;
    private Node m_anvil = null!;
    private Node m_burst = null!;
    private PXText m_healthTitle = null!;
    private Meter m_healthMeter = null!;
    private Meter m_healMeter = null!;
    private Node m_healer = null!;
    private Node m_healLock = null!;
    private PXText m_healText = null!;
    private PXText m_pointsText = null!;
    private PXUIButton m_attackButton = null!;
    private Node m_tierRows = null!;
    private Node m_claimButton = null!;
    private readonly List<BattleRoyaleRewardPanelItem> m_tierItems = [];

    private void SetupView(BattleRoyale royale)
    {
        m_title.SetText(royale.m_displayName);
        m_timer.Initialize(royale.End(), true, "PX#EVENT ENDED");
        m_bossImage.Sprite = Art.Load(royale.m_bossSprite);
        m_bossImage.Node.Active = false;
        m_healthTitle.SetText(LM.Text(royale.m_bossName) + "'s Health", false);
        if (royale.m_attackButtonText.Length > 0)
            m_attackButton.SetText(royale.m_attackButtonText);
        m_attackButton.SetState(false, PXButtonColor.PXButtonColors.Grey);
        m_healLock.Active = false;
        m_claimButton.Active = false;
        var last = royale.GetLastClaimedRewardThreshold();
        foreach (var (tier, index) in royale.GetRewards().Select((tier, index) => (tier, index)))
        {
            var row = BattleRoyaleRewardPanelItem.Build(tier, index, TierStaggerDelay, last);
            m_tierRows.AddChild(row);
            m_tierItems.Add(row.Get<BattleRoyaleRewardPanelItem>()!);
        }
        TovanAnim.Get().Scale(m_bossContainer, new(0.2f), Vector2.One, 0.8f, curveType: TovanAnimEaseType.EaseOutBack);
    }

    private void PlayAnvilDrop()
    {
        m_anvil.Active = true;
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

    private void ShowDefeat()
    {
        m_bossContainer.GetOrAdd<Group>().Desaturation = 1;
        TovanAnim.Get().Rotate(m_bossContainer, 90, 1.2f, startDelay: 0.5f, curveType: TovanAnimEaseType.EaseInBack);
    }

    [Template(SceneTree.TemplateFolder + m_kSceneName)]
    private static Node Build(BattleRoyaleSceneController scene)
    {
        var boss = Ui.Layers(
                Kit.Glow(360, Palette.Of(ButtonColor.Red).Top),
                Kit.Icon("Sprites/ClubEvents/RoyaleBoss", 230)
                    .Colored(new(0.16f, 0.06f, 0.33f, 0.85f))
                    .Into(out scene.m_silhouette),
                Kit.Icon("Sprites/ClubEvents/RoyaleBoss", 230).Into(out scene.m_bossImage),
                Kit.Icon("Sprites/ClubEvents/RoyaleAnvil", 110).Hidden().Into(out scene.m_anvil),
                Kit.Icon("icon/collision", 200).Hidden().Into(out scene.m_burst)
            )
            .Sized(330, 300)
            .Into(out scene.m_bossContainer);

        var bossPanel = Kit.Panel(
                Kit.Heading("", 28).Into(out scene.m_healthTitle),
                boss,
                Kit.ProgressBar(420, ButtonColor.Red, "Sprites/ClubEvents/RoyaleBoss", 34)
                    .Into(out scene.m_healthMeter),
                Ui.Row(
                    Space.Small,
                    Ui.Layers(
                            Kit.Icon("Sprites/ClubEvents/RoyaleHealer", 44).Into(out scene.m_healer),
                            Kit.Icon("Sprites/ClubEvents/RoyaleLock", 40).Into(out scene.m_healLock)
                        )
                        .Sized(48, 48),
                    Ui.Column(
                        Space.Tiny,
                        Kit.Caption("PX#Heals in").Into(out scene.m_healText),
                        Kit.ProgressBar(260, ButtonColor.Green, height: 18).Into(out scene.m_healMeter)
                    )
                )
            )
            .Wide(500)
            .FillHeight();

        var attackPanel = Kit.Frame(
                Kit.Heading("PX#Your attack points", 22),
                Ui.Row(
                    Space.Small,
                    Kit.Icon("Sprites/ClubEvents/RoyaleAttackPoints", 52),
                    Kit.Number("0", 44).Into(out scene.m_pointsText)
                ),
                Kit.Button("PX#Attack!", ButtonColor.Green, scene.TriggerAttack, "Sprites/ClubEvents/RoyaleAnvil")
                    .Named("Attack")
                    .Into(out scene.m_attackButton),
                Kit.Caption("PX#Defeat the Boss before it heals!")
            )
            .FillWidth();

        var rewardPanel = Kit.Panel(
                Kit.Heading("PX#Club prizes", 24),
                Kit.Scroller(Ui.Column(Space.Small).Into(out scene.m_tierRows).FillWidth()).Growing().FillWidth(),
                Kit.Button("PX#Claim", ButtonColor.Green, scene.ClaimRewards)
                    .Named("Claim")
                    .Into(out scene.m_claimButton)
            )
            .Growing()
            .FillWidth();

        return Ui.Page(
            CasualSceneBackgroundController.Build(),
            Ui.Row(Space.Large, bossPanel, Ui.Column(Space.Medium, attackPanel, rewardPanel).Wide(540).FillHeight())
                .Fill(new Insets(Space.Huge, 84, Space.Huge, Space.Medium)),
            Kit.TopBar(
                Kit.BackButton(scene.HandleBackButtonPress),
                Kit.Title("").Into(out scene.m_title),
                Kit.HelpButton(scene.ShowHelp),
                Ui.Spacer(),
                Kit.Caption("PX#Remaining Time:"),
                HudTimer.Build().Into(out scene.m_timer)
            )
        );
    }
}
