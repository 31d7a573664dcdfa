namespace Plinkset.Game.Round.Screens.Bar;

/// <summary>Pulses behind the count when the calls are running out.</summary>
public sealed class CallsLeftPanel : Behaviour
{
    private Node m_glow = null!;
    private bool runAnim = true;

    public bool IsGlowing => m_glow.Active;

    public static Node Build(Node content)
    {
        var view = new CallsLeftPanel();
        var glow = Ui.Page(
            Kit.Shape(new Glow(Color.Hex(0xFF4D6D))).Fill(-26),
            Kit.Shape(Looks.Bar(ButtonColor.Red) with { Radius = 16, Gloss = 0 }).Fill()
        );
        var pulse = new Clip("glow", 1.45f)
            .Fade(glow, (0, 0), (0.45f, 1, Ease.Linear), (1.45f, 0, Ease.Linear))
            .Looping();
        return Ui.Box(120, 68, glow.Playing(pulse).Hidden().Into(out view.m_glow), content).With(view);
    }

    /// <summary>A new round starts without the glow.</summary>
    public void Configure() => m_glow.Active = false;

    public void TriggerGlowEffect()
    {
        runAnim = true;
        OverlayGlow();
    }

    /// <summary>Starts no new pulse; one that runs goes on, so calls bought at the end still glow.</summary>
    public void StopGlow() => runAnim = false;

    /// <summary>Shows the pulse unless the glow was stopped since it was last triggered.</summary>
    public void OverlayGlow()
    {
        if (runAnim)
            m_glow.Active = true;
    }
}
