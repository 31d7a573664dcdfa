/*
 * Builds the node tree of one totem card and ties it to a new TotemViewItem. Build stores the
 * widgets in the card's fields as it goes, through Into, so that the card's methods can later
 * change texts, icons and colours without searching the tree. The clip players hold direct
 * references to the picture, badge, lock and button, so those nodes have to exist before the
 * players are made. Name, reward, level and picture start empty; Initialize and then SetTotem must
 * run before the card shows a totem.
 */
namespace Plinkset.Game.Events.Climbs.Screens;

public sealed partial class TotemViewItem
{
    public const float Width = 270;
    public const float Height = 400;
    private const string PulseClip = "Totem_SummonPulse";

    private Image m_totemImage = null!;
    private Node m_aspectHolderTransform = null!;
    private ClipPlayer m_imageAnimator = null!;
    private PXText m_nameText = null!;
    private PXText m_rewardDescriptionText = null!;
    private Surface m_background = null!;
    private Node m_centerLockIcon = null!;
    private Meter m_progressBar = null!;
    private PXText m_levelText = null!;
    private Node m_levelDisplayParent = null!;
    private ClipPlayer m_levelDisplayAnimator = null!;
    private Node m_levelDisplayLockIcon = null!;
    private ClipPlayer m_levelDisplayLockAnimator = null!;
    private PXUIButton m_summonButton = null!;
    private ClipPlayer m_summonButtonAnimation = null!;
    private PXText m_summonButtonText = null!;
    private HudTimer m_summonButtonTimer = null!;
    private Node m_summonButtonTimerText = null!;
    private ParticleEmitter m_heartParticleSystem = null!;

    public static Node Build()
    {
        var card = new TotemViewItem();
        var picture = Kit.Icon("", 150).Into(out card.m_totemImage);
        // The size is a diameter: twice 0.35 of the 170 picture area, so 119.
        // InitializeHeartParticleSystem works it out again from the laid-out width. Playing on
        // enable is off because StartHeartParticleSystem decides whether a totem gives off hearts.
        var hearts = Ui.Of(
                new ParticleEmitter(ParticleStyle.Sparkles with { Sprites = [Art.Load("icon/sparkling-heart")!] })
                {
                    PlaysOnEnable = false,
                }
            )
            .Sized(170 * 2 * m_heartParticleRadiusPercentage)
            .Floating()
            .Into(out card.m_heartParticleSystem);
        var badge = Ui.Layers(
                Kit.Shape(Looks.Ball(ButtonColor.Amber) with { Ring = Orb.Gold }).Sized(52),
                Kit.Number("", 26).Into(out card.m_levelText)
            )
            .Sized(52)
            .At(Anchor.TopLeft, -8, 8)
            .Into(out card.m_levelDisplayParent);
        var badgeLock = Kit.Icon("icon/locked", 44).At(Anchor.TopLeft, -4, 4).Into(out card.m_levelDisplayLockIcon);
        var centreLock = Kit.Icon("icon/locked", 70).At(Anchor.Center).Into(out card.m_centerLockIcon);
        var summonLabel = Kit.Heading("PX#Summon", 24).Into(out card.m_summonButtonText);
        // The same timer is caught twice, as the HudTimer that is given its end time and as the
        // Node that UpdateState hides, so that timer and label can share the button's face.
        var timer = HudTimer.Build().Into(out card.m_summonButtonTimer).Into(out card.m_summonButtonTimerText);
        var summon = Kit.FaceButton(Ui.Layers(summonLabel, timer), ButtonColor.Green, card.OnSummonClick)
            .Sized(180, 54)
            .Named("Summon")
            .Into(out card.m_summonButton);
        var body = Ui.Column(
            Space.Small,
            Ui.Layers(hearts, picture, centreLock).Sized(170).Into(out card.m_aspectHolderTransform),
            Kit.Heading("", 26).Into(out card.m_nameText),
            Kit.Body("", 18).AtMostWide(Width - 30).Into(out card.m_rewardDescriptionText),
            Kit.ProgressBar(Width - 50, ButtonColor.Pink, height: 26).Into(out card.m_progressBar),
            summon
        );
        // Each pair is a time and a vertical offset. The locked clip does not loop and stays at 0,
        // so playing it brings the picture back to rest from wherever idle or hover left it.
        card.m_imageAnimator = new ClipPlayer(
            new Clip(IdleClip, 2.4f).MoveY(picture, (0, 0), (1.2f, 6), (2.4f, 0)).Looping(),
            new Clip(HoverClip, 1.2f).MoveY(picture, (0, 4), (0.6f, 16), (1.2f, 4)).Looping(),
            new Clip(LockedClip, 0.1f).MoveY(picture, (0, 0), (0.1f, 0))
        );
        // Badge and lock have separate players under one clip name, so that UpdateLevelProgress
        // can run one while the other is stopped.
        card.m_levelDisplayAnimator = new ClipPlayer(
            new Clip(LevelIdleClip, 1.6f).Scale(badge, (0, 1), (0.8f, 1.08f), (1.6f, 1)).Looping()
        );
        card.m_levelDisplayLockAnimator = new ClipPlayer(
            new Clip(LevelIdleClip, 2f).Rotate(badgeLock, (0, 0), (0.25f, 8), (0.5f, -8), (0.75f, 0), (2f, 0)).Looping()
        );
        card.m_summonButtonAnimation = new ClipPlayer(
            new Clip(PulseClip, 1f).Scale(summon, (0, 1), (0.5f, 1.06f), (1f, 1)).Looping()
        );
        var node = Ui.Layers(Ui.Of(new Surface(Looks.Panel)).Fill().Into(out card.m_background), body, badge, badgeLock)
            .Sized(Width, Height)
            .At(Anchor.Center)
            .With(card);
        foreach (
            var player in new[]
            {
                card.m_imageAnimator,
                card.m_levelDisplayAnimator,
                card.m_levelDisplayLockAnimator,
                card.m_summonButtonAnimation,
            }
        )
            node.Add(player);
        return node;
    }
}
