/*
 * Animates two copies of an object's picture through a dissolve material, one after the other,
 * then fades both out together. Build wires the images under one group with alpha 0, and Setup
 * gives each its material and ramp; it has to run before RunEffect. RunEffect starts both
 * dissolves and the fade at once, spaced only by their start delays. The end of the fade calls
 * OnEffectComplete, which resets the materials and reports back.
 */
namespace Plinkset.Game.Events.Puzzles.Detective.Screens;

/// <summary>The wrong-tap look: a red copy of the object sweeps in from one side, another from the other, then both fade.</summary>
public sealed class DetectiveObjectInvalidEffect : Behaviour
{
    public const string DISSOLVE_PERCENT_PROPERTY_NAME = "_Percent";
    public const string DISSOLVE_RAMP_TEXTURE_PROPERTY_NAME = "_RampTex";
    private const string ShaderPath = "Shaders/Dissolve";

    private Sprite? m_leftToRightRamp;
    private Sprite? m_rightToLeftRamp;
    private Group m_canvasGroup = null!;
    private Image m_leftToRightImage = null!;
    private Image m_rightToLeftImage = null!;
    /// <summary>
    /// Also serves as the running flag: it is non-null from RunEffect until OnEffectComplete.
    /// </summary>
    private Action? m_onEffectComplete;

    public float m_dissolveDuration { get; set; } = 0.2f;
    public TovanAnimEaseType m_dissolveEaseTypeOne { get; set; } = TovanAnimEaseType.EaseOutQuad;
    public TovanAnimEaseType m_dissolveEaseTypeTwo { get; set; } = TovanAnimEaseType.EaseInQuad;
    public float m_fadeOutDuration { get; set; } = 0.3f;
    public float m_fadeOutDelay { get; set; } = 0.1f;
    public TovanAnimEaseType m_fadeEaseType { get; set; } = TovanAnimEaseType.Linear;

    public bool IsEffectRunning => m_onEffectComplete is not null;

    /// <summary>Both pictures over the object, under one group that fades them.</summary>
    public static Node Build(Image leftToRight, Image rightToLeft, out DetectiveObjectInvalidEffect effect)
    {
        effect = new DetectiveObjectInvalidEffect
        {
            m_leftToRightImage = leftToRight,
            m_rightToLeftImage = rightToLeft,
        };
        return Ui.Layers(Ui.Of(leftToRight).Fill(), Ui.Of(rightToLeft).Fill())
            .Fill()
            .With(effect.m_canvasGroup = new Group { Alpha = 0 })
            .With(effect);
    }

    /// <summary>
    /// Can be repeated for each new object: the ramps are loaded once and kept, while the materials
    /// are prepared again with the percent back at 1.
    /// </summary>
    public void Setup()
    {
        m_leftToRightRamp ??= Art.Load("Sprites/Detective/RampLeftToRight");
        m_rightToLeftRamp ??= Art.Load("Sprites/Detective/RampRightToLeft");
        Prepare(m_leftToRightImage, m_leftToRightRamp);
        Prepare(m_rightToLeftImage, m_rightToLeftRamp);
    }

    /// <summary>
    /// A call during a running effect is ignored, and its callback is dropped and not called.
    /// </summary>
    public void RunEffect(Action? onEffectComplete)
    {
        if (IsEffectRunning)
            return;
        // A null callback becomes an empty one, because null would mean that no effect is running.
        m_onEffectComplete = onEffectComplete ?? (() => { });
        m_canvasGroup.Alpha = 1;
        DissolveImage(m_leftToRightImage, 0, m_dissolveEaseTypeOne);
        DissolveImage(m_rightToLeftImage, m_dissolveDuration, m_dissolveEaseTypeTwo);
        // With the defaults the first image dissolves from 0 to 0.2, the second from 0.2 to 0.4,
        // and after a pause of 0.1 the fade runs from 0.5 to 0.8. A longer dissolve moves the fade
        // along with it.
        FadeOutCanvasGroup(2 * m_dissolveDuration + m_fadeOutDelay, OnEffectComplete);
    }

    /// <summary>
    /// Takes the image's percent from 1 to 0 after the delay; the completion step sets exactly 0,
    /// whatever the last animated value was.
    /// </summary>
    public void DissolveImage(Image image, float startDelay, TovanAnimEaseType easeType) =>
        TovanAnim
            .Get()
            .AnimateFloat(
                1,
                0,
                m_dissolveDuration,
                value => Percent(image, value),
                () => Percent(image, 0),
                startDelay,
                easeType
            );

    public void FadeOutCanvasGroup(float startDelay, Action onComplete) =>
        TovanAnim
            .Get()
            .AnimateFloat(
                1,
                0,
                m_fadeOutDuration,
                value => m_canvasGroup.Alpha = value,
                () =>
                {
                    // Alpha reaches 0 before the callback puts the percents back to 1, so the
                    // reset isn't seen.
                    m_canvasGroup.Alpha = 0;
                    onComplete();
                },
                startDelay,
                m_fadeEaseType
            );

    public void OnEffectComplete()
    {
        Percent(m_leftToRightImage, 1);
        Percent(m_rightToLeftImage, 1);
        var done = m_onEffectComplete;
        // Cleared before the call, so that the callback finds the effect idle and may start it
        // again.
        m_onEffectComplete = null;
        done?.Invoke();
    }

    private static void Prepare(Image image, Sprite? ramp)
    {
        // An existing material is copied, so that this image's percent and ramp are set on its own
        // copy; an image without one gets the dissolve shader.
        image.Material = image.Material?.Copy() ?? Material.Load(ShaderPath);
        image.Material?.SetFloat(DISSOLVE_PERCENT_PROPERTY_NAME, 1);
        image.Material?.SetSprite(DISSOLVE_RAMP_TEXTURE_PROPERTY_NAME, ramp);
    }

    private static void Percent(Image image, float value) =>
        image.Material?.SetFloat(DISSOLVE_PERCENT_PROPERTY_NAME, value);
}
