/*
 * Runs a shader's dissolve value alongside the show and hide clips of an animated item. Initialize
 * gives the picture its material and sets it to gone; the start of each show or hide then picks a
 * noise texture and calls Dissolve, which drives the value from 1 to 0 or back. The burn's length
 * is taken from the clip, so that the two end together.
 */
namespace Plinkset.Game.UI.Views;

/// <summary>An item whose picture burns in and away.</summary>
public class PXDissolveViewItem(Graphic dissolveImage) : PXAnimatedViewItem
{
    private readonly Graphic m_dissolveImage = dissolveImage;

    private const string ShaderPath = "Shaders/Dissolve";

    private TovanAnimBase? m_dissolve;

    public float m_showDissolveDelay { get; init; }
    public float m_hideDissolveDelay { get; init; }
    public Sprite? m_showTexture { get; init; }
    public Sprite? m_hideTexture { get; init; }

    /// <summary>
    /// The picture must hold a Graphic, since the item uses it without a null check.
    /// </summary>
    public static Node Build(Node picture, float duration = 0.8f) =>
        new PXDissolveViewItem(picture.Find<Graphic>()!).Animating(
            picture,
            new Clip("Show", duration).Scale(picture, (0, 0.92f), (duration, 1, Ease.Out)),
            new Clip("Hide", duration).Scale(picture, (0, 1), (duration, 1.08f, Ease.In))
        );

    public override void Initialize(CasualViewBase? parentView)
    {
        base.Initialize(parentView);
        // The item works on a copy of the picture's material, and loads the dissolve material only
        // if the picture has none.
        m_dissolveImage.Material = m_dissolveImage.Material?.Copy() ?? Material.Load(ShaderPath);
        SetDissolvePercentage(1);
    }

    /// <param name="value">1 is gone, 0 is whole.</param>
    public void SetDissolvePercentage(float value) => m_dissolveImage.Material?.SetFloat("_Percent", value);

    /// <summary>
    /// Each show and hide sets its own texture, so one set from outside lasts only until the next
    /// of them starts.
    /// </summary>
    public void SetNoiseTexture(Sprite? texture) => m_dissolveImage.Material?.SetSprite("_RampTex", texture);

    public void SetEdgeColours(Color inner, Color outer)
    {
        m_dissolveImage.Material?.SetColor("_EdgeColourInner", inner);
        m_dissolveImage.Material?.SetColor("_EdgeColourOuter", outer);
    }

    public void Dissolve(
        float start,
        float end,
        float duration,
        TovanAnimEaseType ease,
        Action? onComplete = null,
        float startDelay = 0
    )
    {
        // The earlier run is ended first, or two animations would write the same value.
        m_dissolve?.SkipAnimation();
        m_dissolve = tovanAnim.AnimateFloat(
            start,
            end,
            MathF.Max(0, duration),
            SetDissolvePercentage,
            Finish,
            startDelay,
            ease
        );

        void Finish()
        {
            // Sets the exact end value before the completion runs.
            SetDissolvePercentage(end);
            onComplete?.Invoke();
        }
    }

    protected override void OnShowStart(Action? onShowComplete)
    {
        base.OnShowStart(onShowComplete);
        SetNoiseTexture(m_showTexture);
        // The delay is taken off the length: a 0.8 s clip with a 0.2 s delay burns for 0.6 s and
        // still ends at 0.8 s.
        Dissolve(
            1,
            0,
            GetShowAnimationDuration() - m_showDissolveDelay,
            ShowAnimationEaseType,
            null,
            m_showDissolveDelay
        );
    }

    protected override void OnHideStart(Action? onHideComplete)
    {
        base.OnHideStart(onHideComplete);
        SetNoiseTexture(m_hideTexture);
        Dissolve(
            0,
            1,
            GetHideAnimationDuration() - m_hideDissolveDelay,
            HideAnimationEaseType,
            null,
            m_hideDissolveDelay
        );
    }
}
