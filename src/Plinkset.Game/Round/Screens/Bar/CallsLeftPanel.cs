namespace Plinkset.Game.Round.Screens.Bar;

/// <summary>Pulses behind the count when the calls are running out.</summary>
public sealed class CallsLeftPanel : Behaviour
{
    private const float GlowInSeconds = 0.45f;
    private const float GlowOutSeconds = 1;

    private readonly List<TovanAnimBase> m_pulses = [];
    private Graphic m_Overlay = null!;
    private Graphic m_OuterGlow = null!;
    private Color endColorOverlay;
    private Color endColorOuterGlow;
    private bool runAnim = true;

    public bool IsGlowing => m_Overlay.Node.Active;

    public static Node Build(Node content)
    {
        var view = new CallsLeftPanel();
        return Ui.Box(
                120,
                68,
                Kit.Shape(new Glow(Color.Hex(0xFF4D6D))).Fill(-26).Into(out view.m_OuterGlow),
                Kit.Shape(Looks.Bar(ButtonColor.Red) with { Radius = 16, Gloss = 0 }).Fill().Into(out view.m_Overlay),
                content
            )
            .With(view);
    }

    /// <summary>A new round starts without the glow; the pulse runs up to the colours the pictures were drawn with.</summary>
    public void Configure()
    {
        m_Overlay.Node.Active = m_OuterGlow.Node.Active = false;
        (endColorOverlay, endColorOuterGlow) = (m_Overlay.Color, m_OuterGlow.Color);
    }

    public void TriggerGlowEffect()
    {
        m_Overlay.Node.Active = m_OuterGlow.Node.Active = true;
        runAnim = true;
        OverlayGlow();
        OuterGlow();
    }

    /// <summary>Starts no new pulse; one that runs goes on, so calls bought at the end still glow.</summary>
    public void StopGlow() => runAnim = false;

    public void OverlayGlow() => Pulse(m_Overlay, endColorOverlay);

    public void OuterGlow() => Pulse(m_OuterGlow, endColorOuterGlow);

    private void Pulse(Graphic image, Color lit)
    {
        if (!runAnim)
            return;
        var anim = TovanAnim.Get();
        var pulse = anim.Sequence(
            0,
            anim.GenerateChangeColor(image, Color.Clear, lit, GlowInSeconds, curveType: TovanAnimEaseType.Linear),
            anim.GenerateChangeColor(image, lit, Color.Clear, GlowOutSeconds, curveType: TovanAnimEaseType.Linear)
        );
        pulse.Loop(true);
        m_pulses.Add(pulse);
    }

    // The tween engine outlives the round screen, and a looping pulse would never end by itself.
    protected override void OnDestroy() => m_pulses.ForEach(pulse => pulse.Cancel());
}
