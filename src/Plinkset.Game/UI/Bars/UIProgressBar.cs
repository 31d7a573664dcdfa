/*
 * Wraps the kit's progress bar with a highlight over its fill and lets callers change amount, text
 * and colours. Build fills in the image and text fields that the other methods rely on. SetAmount
 * writes only the main fill; OnLateUpdate copies it to the highlight, once Initialize has been
 * called and while the highlight is on.
 */
namespace Plinkset.Game.UI.Bars;

/// <summary>The kit's bar, with a highlight and colours of any kind.</summary>
public sealed class UIProgressBar : Behaviour
{
    /// <summary>
    /// One plate is shared by the bars, so a highlight's colour is set on its image and not here.
    /// </summary>
    private static readonly Plate s_highlight = new(Color.White) { Radius = Plate.Round };

    private Surface m_background = null!;
    private Image m_progress = null!;
    private Image m_progressHighlight = null!;
    private PXText m_progressText = null!;
    private bool m_bIsInitialized;
    private bool m_isHighlightOn = true;

    public static Node Build(
        float width = 240,
        ButtonColor color = ButtonColor.Amber,
        string? icon = null,
        float height = 26
    )
    {
        var view = new UIProgressBar();
        var bar = Kit.ProgressBar(width, color, icon, height)
            .Into(out view.m_background)
            .Into(out view.m_progress)
            .Into(out view.m_progressText);
        view.m_progress.Node.Holding(
            Kit.Picture(s_highlight)
                .Fill(new Insets(height * 0.3f, height * 0.1f, height * 0.3f, height * 0.55f))
                .Colored(Color.White.WithAlpha(0.3f))
                .Into(out view.m_progressHighlight)
        );
        // Keeps the highlight empty until Initialize lets OnLateUpdate copy the fill.
        view.m_progressHighlight.FillAmount = 0;
        return bar.With(view);
    }

    public void Initialize() => m_bIsInitialized = true;

    public void SetAmount(float progress) => m_progress.FillAmount = progress;

    /// <summary>
    /// Setting a message also brings back a text that HideDisplayMessage had hidden.
    /// </summary>
    public void SetDisplayMessage(string? message)
    {
        ShowDisplayMessage();
        m_progressText.SetText(message, true);
    }

    public void ShowDisplayMessage() => m_progressText.Node.Active = true;

    public void HideDisplayMessage() => m_progressText.Node.Active = false;

    /// <summary>
    /// Gives both ends of the gradient one colour, which makes the track flat.
    /// </summary>
    public void SetBackgroundColor(Color backgroundColor) =>
        m_background.Look = Looks.Track with { Top = backgroundColor, Bottom = backgroundColor };

    public void SetProgressColors(Color progressColor, Color progressHighlightColor)
    {
        // Must come before EnableHighlight, because SetProgressColor switches the highlight off.
        SetProgressColor(progressColor);
        m_progressHighlight.Color = progressHighlightColor;
        EnableHighlight();
    }

    public void SetProgressColor(Color progressColor)
    {
        m_progress.Sprite = new Plate(progressColor)
        {
            Radius = Plate.Round,
            Lip = Color.Lerp(progressColor, Color.Black, 0.35f),
            LipHeight = 2,
        };
        DisableHighlight();
    }

    /// <summary>
    /// The flag and the node change together, so a hidden highlight is not updated either.
    /// </summary>
    public void EnableHighlight() => m_progressHighlight.Node.Active = m_isHighlightOn = true;

    public void DisableHighlight() => m_progressHighlight.Node.Active = m_isHighlightOn = false;

    protected override void OnLateUpdate()
    {
        if (m_bIsInitialized && m_isHighlightOn)
            m_progressHighlight.FillAmount = m_progress.FillAmount;
    }
}
