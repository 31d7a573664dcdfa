namespace Plinkset.Game.Store.Gamified.Screens;

/// <summary>The first visit's walk through a sale: each step may lock or free the theme's packs and free spins.</summary>
public sealed class GamifiedSaleTutorialViewController : InteractiveTutorialViewController
{
    private GamifiedSaleViewBase? m_gamifiedSaleView;

    /// <summary>
    /// The themes' walk: two steps about the screen with the packs locked, then a free spin to try, which frees them
    /// and ends the tutorial once its rewards are claimed.
    /// </summary>
    public static Node Build(
        out GamifiedSaleTutorialViewController tutorial,
        string mascot,
        Vector2 speechOffset,
        float speechWidth,
        string screenText,
        string reelsText,
        string freeSpinText,
        Vector2? speechAnchor = null
    )
    {
        tutorial = new GamifiedSaleTutorialViewController
        {
            m_setInteractiveValueOnStart = TutorialSetInteractiveValue.False,
            m_setInteractiveValueOnEnd = TutorialSetInteractiveValue.True,
        };
        var speech = TutorialSpeechView
            .Build(speechWidth, mascot)
            .At(speechAnchor ?? Anchor.Center, speechOffset.X, speechOffset.Y);
        var guide = speech.Get<TutorialSpeechView>();
        tutorial.m_tutorialSteps.AddRange([
            new() { m_text = screenText, m_speechView = guide },
            new() { m_text = reelsText, m_speechView = guide },
            new()
            {
                m_text = freeSpinText,
                m_speechView = guide,
                m_enableOtherInput = true,
                m_disableSkip = true,
                m_setInteractiveValue = TutorialSetInteractiveValue.True,
            },
        ]);
        var layer = tutorial.Build(speech);
        // The packs and the store notice own the bottom-right corner.
        tutorial.SkipButtonNode.At(Anchor.TopRight, -Space.Large, -Space.Large);
        return layer;
    }

    public override void Setup(CasualViewBase? view)
    {
        base.Setup(view);
        m_gamifiedSaleView = view as GamifiedSaleViewBase;
    }

    /// <summary>Once the free spin is under way its bubble would cover the board and the pawn the player watches.</summary>
    public void StepAside()
    {
        if (!IsTutorialActive() || CurrentStep?.m_speechView is not { } speech)
            return;
        speech.Hide();
        ClearPointers();
    }

    protected override void SetButtonsInteractable(bool interactable) =>
        m_gamifiedSaleView?.SetBackButtonInteractable(interactable);

    protected override void EndTutorial() => m_gamifiedSaleView?.EndTutorial();
}
