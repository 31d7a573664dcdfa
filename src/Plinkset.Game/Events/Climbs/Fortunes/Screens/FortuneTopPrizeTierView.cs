/*
 * Builds and animates the top prize's row, with sixteen lights and a title revealed in two steps.
 * Build creates the nodes and fills the light and title lists that the other methods work on.
 * Initialize then prepares the reveals and starts the light timer, which OnUpdate counts down to
 * move the lights. The show hooks restart the sparkles as the row begins to appear and type out
 * the title once it has arrived.
 */
namespace Plinkset.Game.Events.Climbs.Fortunes.Screens;

/// <summary>The top prize, under a string of chasing lights and a two-line title that types itself out.</summary>
public sealed class FortuneTopPrizeTierView : FortunePrizeTierView
{
    public const int OFF_LIGHT_INTERVAL = 3;
    private const int LightCount = 16;

    private readonly List<PXDynamicImage> m_lightImages = [];
    private readonly List<RevealText> m_titleRevealTexts = [];
    private ParticleEmitter m_particleSystems = null!;
    /// <summary>
    /// Negative means the chase is off: OnUpdate leaves the lights alone until ResetTimer sets an
    /// interval.
    /// </summary>
    private float m_lightChangeTimer = -1;
    private int m_lightPositionCounter;

    public float m_topTextRevealDuration { get; set; } = 0.15f;
    public float m_prizeTextRevealDuration { get; set; } = 0.3f;
    public float m_lightChangeInterval { get; set; } = 1;
    public string m_lightOnSprite { get; set; } = "Sprites/Fortune/LightOn";
    public string m_lightOffSprite { get; set; } = "Sprites/Fortune/LightOff";

    public static Node Build(out FortunePrizeTierView tier)
    {
        var view = new FortuneTopPrizeTierView();
        tier = view;
        var lights = Ui.Row(Space.Small);
        for (var i = 0; i < LightCount; i++)
        {
            lights.AddChild(Kit.Icon(view.m_lightOffSprite, 20).Into(out PXDynamicImage light));
            view.m_lightImages.Add(light);
        }
        var titles = Ui.Row(
            Space.Small,
            Kit.Heading("PX#TOP PRIZE", 20).Colored(Palette.GoldTop),
            Kit.Heading("PX#All seven numbers!", 18)
        );
        // Order matters here, since OnShowFinished takes the first reveal as the heading and the
        // second as the prize line.
        foreach (var label in titles.Children)
            view.m_titleRevealTexts.Add(label.Add<RevealText>());
        var face = Ui.Layers(
            Ui.Column(Space.Tiny, lights, titles, BuildRow(view, isTop: true)),
            Kit.Particles(ParticleStyle.Sparkles).Fill().Into(out view.m_particleSystems)
        );
        return view.Popping(face);
    }

    public override void Initialize(CasualViewBase? parentView)
    {
        base.Initialize(parentView);
        m_titleRevealTexts.ForEach(text => text.SetupReveal());
        ResetTimer();
    }

    public void ResetTimer() => (m_lightPositionCounter, m_lightChangeTimer) = (3, m_lightChangeInterval);

    /// <summary>Every fourth light is lit, and the lit ones move on by one.</summary>
    public void UpdateLights()
    {
        // With the counter at 3, lights 1, 5, 9 and 13 are lit, since 1 + 3 = 4; at 2 it is 2, 6,
        // 10 and 14. The 4 is OFF_LIGHT_INTERVAL dark lights plus one lit, so the two must change
        // together.
        for (var i = 0; i < m_lightImages.Count; i++)
            m_lightImages[i].SetBaseSprite((i + m_lightPositionCounter) % 4 == 0 ? m_lightOnSprite : m_lightOffSprite);
        // Counting down moves the lit index up, and the wrap from 0 to 3 carries lights 0, 4, 8
        // and 12 on to 1, 5, 9 and 13.
        m_lightPositionCounter = m_lightPositionCounter == 0 ? OFF_LIGHT_INTERVAL : m_lightPositionCounter - 1;
    }

    protected override void OnShowStart(Action? onShowComplete)
    {
        m_particleSystems.Stop();
        m_particleSystems.Clear();
        m_particleSystems.Play();
        base.OnShowStart(onShowComplete);
    }

    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        if (m_titleRevealTexts.Count != 2)
            return;
        var (top, prize) = (m_titleRevealTexts[0], m_titleRevealTexts[1]);
        // The prize line starts from the heading's completion callback, so at the default
        // durations the pair takes 0.15 + 0.3 = 0.45 seconds.
        tovanAnim.AnimateFloat(
            0,
            1,
            m_topTextRevealDuration,
            top.UpdateReveal,
            () => tovanAnim.AnimateFloat(0, 1, m_prizeTextRevealDuration, prize.UpdateReveal)
        );
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (m_lightChangeTimer < 0 || (m_lightChangeTimer -= Clock.Delta) > 0)
            return;
        UpdateLights();
        m_lightChangeTimer = m_lightChangeInterval;
    }
}
