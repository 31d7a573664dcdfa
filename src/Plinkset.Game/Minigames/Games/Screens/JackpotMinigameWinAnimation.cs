/*
 * Shows the jackpot win and holds the game until the player collects it. The controller calls
 * Setup once during Initialize and Show when the last box of a jackpot game has opened. The
 * Collect button leads to DismissWindow, which hides the view and passes the controller's
 * OnRoundEnded along as the callback. No other boxes are opened after a jackpot, so that callback
 * is what finishes the round.
 */
namespace Plinkset.Game.Minigames.Games.Screens;

/// <summary>The jackpot fanfare; dismissing it ends the game.</summary>
public sealed class JackpotMinigameWinAnimation : CasualViewAnimated
{
    private PXText jackpotQuantity = null!;
    private ParticleEmitter uiParticleSystem = null!;
    private JackpotMinigameViewController parentViewController = null!;

    public static Node Build()
    {
        var view = new JackpotMinigameWinAnimation();
        var body = Ui.Column(
            Space.Large,
            Ui.Layers(Kit.Sunburst(420), Kit.Icon("Sprites/Minigames/Boxes/Jackpot", 170).Bobbing(6)),
            Kit.Banner("PX#JACKPOT!", 72),
            Ui.Row(
                Space.Medium,
                Kit.Icon("Sprites/Icons/icontokens", 64),
                Kit.Number(size: 64).Named("JackpotWon").Into(out view.jackpotQuantity)
            ),
            Kit.Button("PX#Collect", ButtonColor.Green, view.DismissWindow, height: 68)
        );
        // Built waiting, so no particles fly until Show's callback plays the emitter.
        var rain = Kit.Particles(ParticleStyle.Burst with { Count = 40, Size = (24, 44) }, waits: true)
            .Into(out view.uiParticleSystem);
        var page = Ui.Page(Kit.Dim(), body, rain);
        return view.Animating(
            page,
            new Clip("Show", 0.5f).Fade(page, (0, 0), (0.2f, 1)).Scale(body, (0, 0.3f), (0.5f, 1, Ease.Back)),
            new Clip("Hide", 0.3f).Fade(page, (0, 1), (0.3f, 0))
        );
    }

    public void Setup(JackpotMinigameViewController parent) => parentViewController = parent;

    public void Show(string particleImagePath, int winAmount)
    {
        // When the image can't be loaded the emitter keeps its current style; otherwise only the
        // sprites are replaced, and count and size stay.
        if (Art.Load(particleImagePath) is { } sprite)
            uiParticleSystem.Style = uiParticleSystem.Style with { Sprites = [sprite] };
        Sfx.Play(PXSoundEvents.EventKey.JackpotHugeWin);
        jackpotQuantity.SetText($"{winAmount:N0}", false);
        Show(() => uiParticleSystem.Play());
    }

    /// <summary>
    /// Reads the parent, so Setup must have run before the button can be pressed.
    /// </summary>
    public void DismissWindow() => Hide(parentViewController.OnRoundEnded);
}
