/*
 * Shows a speech bubble with a picture and text that Setup fills in and arms with a timer. A tap
 * does not hide the bubble itself: Skip only empties the timer, and the next OnUpdate hides it, so
 * both ways out share one path.
 */
namespace Plinkset.Game.UI.Views;

/// <summary>A character's remark, which goes away after a while or at a tap.</summary>
public sealed class CharacterSpeechView : PXAnimatedViewItem
{
    private PXDynamicImage m_Image = null!;
    private PXText m_Text = null!;
    private float m_Timer;
    private bool m_Interactable;
    private string? m_SpritePath;
    private Action? m_OnHideComplete;

    public float m_ShowDuration { get; set; } = 5;
    public IReadOnlyList<string> m_Messages { get; init; } = [];

    public static Node Build(float width = 320, params string[] messages)
    {
        var view = new CharacterSpeechView { m_Messages = messages };
        return view.Popping(
            Kit.Speech(null, "", width).Into(out view.m_Image).Into(out view.m_Text).With(new Button(view.Skip))
        );
    }

    public void Setup(string? spritePath, Action? onHideComplete) =>
        Setup(spritePath, RandomizeMessage(), onHideComplete);

    public void Setup(string? spritePath, string message, Action? onHideComplete)
    {
        // The sprite is set again only when the path changes; the path is remembered in the same
        // step.
        if (spritePath != m_SpritePath)
            m_Image.SetBaseSprite(m_SpritePath = spritePath);
        // The countdown restarts here, at setup and not when the bubble is shown.
        m_Text.SetText(message, true);
        (m_OnHideComplete, m_Interactable, m_Timer) = (onHideComplete, true, m_ShowDuration);
    }

    /// <summary>
    /// Without messages the remark is an empty string.
    /// </summary>
    public string RandomizeMessage() => m_Messages.Count > 0 ? m_Messages[Rng.Decor.Range(0, m_Messages.Count)] : "";

    public void Skip()
    {
        if (m_Interactable)
            m_Timer = 0;
    }

    protected override void OnUpdate()
    {
        if (m_Timer > 0)
            m_Timer -= Clock.Delta;
        if (m_Timer <= 0 && m_Interactable)
        {
            // Cleared before hiding, so each Setup leads to one Hide from here and later taps do
            // nothing.
            m_Interactable = false;
            Hide(m_OnHideComplete);
        }

        // The base moves the show and hide clips on, so it must run in each frame.
        base.OnUpdate();
    }

    // Dropped first, since the completion may set up the next remark.
    protected override void OnHideFinished(Action? onHideComplete)
    {
        m_OnHideComplete = null;
        base.OnHideFinished(onHideComplete);
    }
}
