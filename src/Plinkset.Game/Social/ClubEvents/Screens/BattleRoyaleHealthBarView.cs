/*
 * Draws the boss's health as an amber fill under a red one, with the figures on top. Setup must
 * come before the first Refresh, because it supplies the health to start from and makes the bar
 * transparent. Each Refresh turns the health into a share of the maximum and hands it to
 * AnimateTo, which compares it with the red fill to choose which bar jumps and which one follows.
 */
namespace Plinkset.Game.Social.ClubEvents.Screens;

/// <summary>
/// The boss's health with a trail: a blow drops the health at once and the trail follows it down; a heal raises the
/// trail at once and the health follows it up, with sparkles.
/// </summary>
public sealed class BattleRoyaleHealthBarView : Behaviour
{
    private const float FollowSeconds = 1;

    private Image m_healthFill = null!;
    private Image m_damageTrailFill = null!;
    private Label m_healthText = null!;
    private PXText m_titleText = null!;
    private Node m_footer = null!;
    private Node m_healParticles = null!;
    /// <summary>
    /// Health at the latest refresh. Before the first one it holds the value from Setup, negative
    /// when there is none.
    /// </summary>
    private float m_previousBossHealth = -1;
    private bool m_firstTimeSetup = true;

    public static Node Build(out BattleRoyaleHealthBarView view)
    {
        // A lambda cannot capture an out parameter, so the Set callbacks write through this local.
        var self = view = new BattleRoyaleHealthBarView();
        return Ui.Column(
                Space.Small,
                Kit.Heading("", 28).Into(out view.m_titleText),
                Ui.Layers(
                        Ui.Box(
                                420,
                                34,
                                Fill(ButtonColor.Amber).Set<Image>(image => self.m_damageTrailFill = image),
                                Fill(ButtonColor.Red).Set<Image>(image => self.m_healthFill = image),
                                Kit.Heading("", 22).Fill().Into(out view.m_healthText)
                            )
                            .OnSurface(Looks.Track),
                        Kit.Sparkles().Hidden().Into(out view.m_healParticles)
                    )
                    .Sized(420, 34)
                    .Into(out view.m_footer)
            )
            .With(view);
    }

    private static Node Fill(ButtonColor color) =>
        Kit.Picture(Looks.Bar(color))
            .Fill(2.5f)
            .Set<Image>(image => (image.FillMethod, image.FillAmount) = (FillMethod.Widen, 0));

    public float Fill01 => m_healthFill.FillAmount;

    /// <param name="lastKnownHealth">What the member saw last time; -1 when never.</param>
    public void Setup(string bossName, int lastKnownHealth)
    {
        m_titleText.SetText(LM.Text(bossName) + "'s Health", false);
        m_previousBossHealth = lastKnownHealth;
        m_footer.GetOrAdd<Group>().Alpha = 0;
    }

    public void Refresh(int health, int maxHealth)
    {
        // At least 1, so that a maximum of zero cannot divide by zero.
        var max = Math.Max(1, maxHealth);
        m_healthText.Text = $"{health:N0} / {maxHealth:N0}";
        if (m_firstTimeSetup)
        {
            m_firstTimeSetup = false;
            // With 750 of 1000 seen last time and 900 now, both fills start at 0.75 and AnimateTo
            // then heals to 0.9. With nothing seen before, the start is the present health and the
            // bar only fades in.
            var start = m_previousBossHealth < 0 ? health : m_previousBossHealth;
            m_healthFill.FillAmount = m_damageTrailFill.FillAmount = Math.Clamp(start / max, 0, 1);
            TovanAnim.Get().Fade(m_footer, 1, 0.3f);
            AnimateTo(health / (float)max);
        }
        else if (health != m_previousBossHealth)
            AnimateTo(health / (float)max);
        m_previousBossHealth = health;
    }

    private void AnimateTo(float share)
    {
        share = Math.Clamp(share, 0, 1);
        // The margin keeps a rounding difference from setting off the sparkles; so small a rise is
        // set directly below.
        if (MathF.Abs(share - m_healthFill.FillAmount) > 0.001f && share > m_healthFill.FillAmount)
        {
            m_healParticles.Active = true;
            m_damageTrailFill.FillAmount = share;
            TovanAnim
                .Get()
                .FillImage(
                    m_healthFill,
                    share,
                    FollowSeconds,
                    () => m_healParticles.Active = false,
                    curveType: TovanAnimEaseType.EaseInOutCubic
                );
            return;
        }
        // From 0.9 to 0.6, the red shows 0.6 at once and the amber takes a second to get there.
        m_healthFill.FillAmount = share;
        TovanAnim.Get().FillImage(m_damageTrailFill, share, FollowSeconds, curveType: TovanAnimEaseType.EaseInOutCubic);
    }
}
