namespace Plinkset.Game.Flow.Screens.Celebration;

/// <summary>One reward, large: it springs up, its count runs, and it drops towards its panel.</summary>
public sealed class CelebrationBigRewardAnimView : Behaviour
{
    private const string ClipName = "tally";
    private const float Length = 1.15f;
    private const float Counted = 0.55f;
    private const float Leaving = 0.92f;

    private Node m_body = null!;
    private Image m_icon = null!;
    private Image m_shadow = null!;
    private PXText m_quantityText = null!;
    private PXText m_titleText = null!;
    private ClipPlayer m_bigTallyAnimItem = null!;
    private readonly List<PXSoundEvents.EventKey> m_soundEvents = [PXSoundEvents.EventKey.OnCellRewardsCollected];
    private int m_currentSfxIndex;
    private int m_quantity;
    private int m_shown;

    /// <summary>The tally that this view counts out for; it is told when each reward has been shown.</summary>
    public CelebrationRewardTallyView? m_parentView { get; set; }

    /// <summary>Set once the picture is in and the reward plays, until it has played.</summary>
    public bool m_hasStarted { get; private set; }

    public static Node Build()
    {
        var view = new CelebrationBigRewardAnimView();
        var burst = Kit.Particles(ParticleStyle.Burst with { Count = 30, Speed = (400, 800) }, waits: true)
            .Into(out ParticleEmitter stars);
        var body = Ui.Row(
                Space.Large,
                Ui.Box(
                    200,
                    200,
                    Kit.Glow(300),
                    burst,
                    Kit.Icon(size: 200)
                        .Moved(6, -8)
                        .Set<Image>(image => image.Color = new Color(0, 0, 0, 0.35f))
                        .Into(out view.m_shadow),
                    Kit.Icon(size: 200).Into(out view.m_icon)
                ),
                Ui.Column(
                    Space.None,
                    Kit.Banner("", 104).Into(out view.m_quantityText),
                    Kit.Heading("", 36).Into(out view.m_titleText)
                )
            )
            .Hidden()
            .Into(out view.m_body);
        var clip = new Clip(ClipName, Length)
            .Scale(
                body,
                (0, 0),
                (0.3f, 1, Ease.Back),
                (Counted, 1),
                (Counted + 0.08f, 1.12f),
                (Counted + 0.2f, 1),
                (Leaving, 1),
                (Length, 0.2f, Ease.In)
            )
            .MoveY(body, (Leaving, 0), (Length, -170, Ease.In))
            .Track(view.ShowShare, (0, 0), (Counted, 1, Ease.Out))
            .Event(Counted, stars.Play)
            .Event(Counted, view.PlayNextSFX);
        return Ui.Page(body).With(new ClipPlayer(clip), out view.m_bigTallyAnimItem).With(view);
    }

    /// <summary>Starts once the picture is in; one that does not load leaves the tally waiting for a button.</summary>
    public void Play(string iconPath, int quantity)
    {
        (m_quantity, m_shown, m_currentSfxIndex, m_body.Active) = (quantity, 0, 0, true);
        m_quantityText.SetText($"x{TextHelper.AddThousandsSeperators(quantity)}");
        Plinkset
            .Find()
            ?.Resources.LoadSprite(
                iconPath,
                (success, sprite) =>
                {
                    if (!success || !Exists)
                        return;
                    m_icon.Sprite = m_shadow.Sprite = sprite;
                    m_hasStarted = true;
                    m_bigTallyAnimItem.Play(
                        ClipName,
                        () =>
                        {
                            (m_body.Active, m_hasStarted) = (false, false);
                            m_parentView?.PlayNextAnimation();
                        }
                    );
                    Sfx.Play(PXSoundEvents.EventKey.OnWindowViewShow);
                }
            );
    }

    /// <summary>What the next reward is called, under its count.</summary>
    public void ShowTitle(string title) => m_titleText.SetText(title);

    /// <summary>Each call sounds the next of the list; calls past its end only count.</summary>
    public void PlayNextSFX()
    {
        if (m_currentSfxIndex < m_soundEvents.Count)
            Sfx.Play(m_soundEvents[m_currentSfxIndex]);
        m_currentSfxIndex++;
    }

    private void ShowShare(float share)
    {
        var count = Math.Max(1, (int)Math.Ceiling((double)m_quantity * share));
        if (count != m_shown)
            m_quantityText.SetText($"x{TextHelper.AddThousandsSeperators(m_shown = count)}");
    }
}
