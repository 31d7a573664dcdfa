/*
 * Shows the payout for m_time seconds, then hides itself and hands control back. Setup supplies
 * the amount and the callback, so it belongs before the show. OnShow starts m_timer and arms the
 * glints, OnUpdate counts down and ticks them, and the callback runs from OnHideStart.
 */
namespace Plinkset.Game.Modes.RushBingo.Screens;

/// <summary>The cheer over a payout of many times the bet.</summary>
public sealed class RushBingoBigWinView : CasualViewFadeItem
{
    private const string Title = "BIG WIN!";
    private const float TitleSize = 84;
    private const float FadeSeconds = 0.2f;

    // Each letter glints a little after the one before it, left to right.
    private const float ShineStep = 0.12f;

    private static readonly ParticleStyle s_letterShine = ParticleStyle.Burst with
    {
        Count = 7,
        Speed = (40, 130),
        Size = (16, 30),
        Life = (0.35f, 0.6f),
    };

    private readonly List<RushBingoBigWinLetterShine> m_shine = [];
    private PXText m_winningsText = null!;
    private Action? m_onComplete;
    /// <summary>
    /// Seconds left of the cheer; below zero no countdown runs and OnUpdate does nothing.
    /// </summary>
    private float m_timer = -1;

    /// <summary>Seconds the cheer stays before it fades.</summary>
    public float m_time { get; set; } = 3;

    public static Node Build(out RushBingoBigWinView view)
    {
        view = new RushBingoBigWinView { ShowAnimationDuration = FadeSeconds, HideAnimationDuration = FadeSeconds };
        var shines = Ui.Row(0);
        for (var i = 0; i < Title.Length; i++)
        {
            // The space gets a box too, so the glints after it stay over their letters.
            var box = Ui.Box(TitleSize * 0.5f, TitleSize);
            if (Title[i] != ' ')
            {
                box.AddChild(Kit.Particles(s_letterShine, waits: true).At(Anchor.Center).Into(out ParticleEmitter fx));
                // The delay counts glints, not characters, so the space adds no pause: B waits 0,
                // W 0.36 and the exclamation mark 0.72 seconds.
                view.m_shine.Add(new RushBingoBigWinLetterShine(fx, view.m_shine.Count * ShineStep));
            }
            shines.AddChild(box);
        }
        return Ui.Page(
                Kit.Dim(),
                Ui.Column(
                        Space.Medium,
                        Ui.Layers(
                            Kit.Sunburst(420),
                            Kit.Confetti(),
                            Kit.Banner(Title, TitleSize).Pulsing(0.05f),
                            shines
                        ),
                        Kit.Amount("Sprites/Icons/icontokens", "0", 56).Into(out view.m_winningsText)
                    )
                    .PoppingIn()
                    .Aligned(Anchor.Center)
            )
            .With(view)
            .Named("BigWin");
    }

    public void Setup(int winnings, Action onComplete)
    {
        m_winningsText.SetText($"{winnings:N0}", false);
        m_onComplete = onComplete;
    }

    protected override void OnInitialized() => m_shine.ForEach(shine => shine.Prepare());

    protected override void OnShow(Action? onShowComplete)
    {
        base.OnShow(onShowComplete);
        m_timer = m_time;
        foreach (var shine in m_shine)
            shine.Arm();
        Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.RushBigWin);
    }

    /// <summary>The payout goes on as the cheer starts to fade, not once it has gone.</summary>
    protected override void OnHideStart(Action? onHideComplete)
    {
        base.OnHideStart(onHideComplete);
        // Cleared before the call, so the callback runs once per Setup, and a new one set from
        // inside it is not wiped.
        var complete = m_onComplete;
        m_onComplete = null;
        complete?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (m_timer < 0)
            return;
        // Time shown is m_time less what is left, so the first tick passes 0 and the first letter
        // glints at once. An m_time under 0.72 could end the ticks before the last letter's turn.
        foreach (var shine in m_shine)
            shine.Tick(m_time - m_timer);
        if ((m_timer -= Clock.Delta) > 0)
            return;
        // The countdown may land on exactly 0, which the check above lets through; -1 keeps the
        // next update from hiding again.
        m_timer = -1;
        Hide();
    }
}
