/*
 * Runs a two-state timer that alternates between waiting and sweeping a shine across the node's
 * graphic. Play loads the base material if needed and starts the timer; OnUpdate advances it and
 * asks Sweep for the material that fits the elapsed share. Sweep takes that from a cache of steps,
 * which Step fills with copies of the base material. New settings on the base material therefore
 * reach the picture only once the cache is emptied.
 */
namespace Plinkset.Game.UI.Effects;

/// <summary>Sweeps a band of light over its node's picture or surface.</summary>
public sealed class ImageShineEffect : Behaviour
{
    private const string SHADER_PATH = "Shaders/ImageShineEffect";
    private const string MATERIAL_INSTANCE_NAME = "ImageShineEffect_Instance";
    private const string TINT_FIELD_NAME = "_Tint";
    private const string SHINE_COLOR_FIELD_NAME = "_ShineColor";
    private const string LOCATION_FIELD_NAME = "_ShineLocation";
    private const string WIDTH_FIELD_NAME = "_ShineWidth";
    private const string TRAVEL_DIRECTION_FIELD_NAME = "_ShineTravelDirection";
    private const string SOURCE_BLEND_FIELD_NAME = "_SrcBlend";
    private const string DESTINATION_BLEND_FIELD_NAME = "_DstBlend";
    private const string TEXTURE_RECT_INFO_FIELD_NAME = "_SpriteTextureRectInfo";
    private const string IS_EDITOR_FIELD_NAME = "_IsEngineEditor";

    // The blend factors' codes: source alpha and one minus source alpha.
    private const int SourceAlpha = 5;
    private const int OneMinusSourceAlpha = 10;

    // A sweep is a set of steps, each a material of its own that keeps the shader it built: changing one material's
    // values builds a new shader, which allocated in every frame of a sweep for as long as a jackpot card shone.
    private const int StepsPerSecond = 60;

    /// <summary>
    /// The base that steps are copied from; null until Initialize has loaded it, and OnUpdate does
    /// nothing before then.
    /// </summary>
    private Material? m_material;
    private Material?[] m_steps = [];
    /// <summary>
    /// What this effect last put on the picture; a mismatch with the picture's material shows that
    /// other code has changed it.
    /// </summary>
    private Material? m_shown;
    /// <summary>
    /// Negative until the first Play, which keeps OnUpdate idle.
    /// </summary>
    private float m_elapsedStateTime = -1;
    private float m_stateDuration;

    public enum State
    {
        DelayingShine,
        AnimatingShine,
    }

    /// <summary>
    /// Initialize hands the member's number to the shader, so the order here matters.
    /// </summary>
    public enum ShineTravelDirection
    {
        BottomLeftToTopRight,
        TopRightToBottomLeft,
        TopLeftToBottomRight,
        BottomRightToTopLeft,
        LeftToRight,
        RightToLeft,
        TopToBottom,
        BottomToTop,
    }

    public Color m_imageTint { get; set; } = Color.White;
    public int m_sourceBlend { get; set; } = SourceAlpha;
    public int m_destinationBlend { get; set; } = OneMinusSourceAlpha;
    public bool m_isLooping { get; set; } = true;
    public Gradient m_additiveShineGradient { get; set; } = new((0, Color.White.WithAlpha(0.7f)));
    public float m_minWidth { get; set; } = 0.001f;
    public float m_maxWidth { get; set; } = 0.25f;
    public float m_startDelay { get; set; }
    public float m_animationDuration { get; set; } = 1;
    public float m_intervalDuration { get; set; } = 1;
    public ShineTravelDirection m_travelDirection { get; set; }
    public TovanAnimEaseType m_travelEaseType { get; set; } = TovanAnimEaseType.EaseInOutSin;
    public TovanAnimEaseType m_widthInEaseType { get; set; } = TovanAnimEaseType.EaseInSin;
    public TovanAnimEaseType m_widthOutEaseType { get; set; } = TovanAnimEaseType.EaseOutSin;
    public State m_state { get; private set; }

    /// <summary>
    /// May be called again after properties change: it rewrites the same material, and
    /// WriteTextureRect drops the steps that carry the old values.
    /// </summary>
    public void Initialize()
    {
        m_material ??= Material.Load(SHADER_PATH);
        if (m_material is null || Node.Graphic is not { } image)
            return;
        m_material.Name = MATERIAL_INSTANCE_NAME;
        m_material.SetColor(TINT_FIELD_NAME, m_imageTint);
        m_material.SetFloat(TRAVEL_DIRECTION_FIELD_NAME, (int)m_travelDirection);
        m_material.SetColor(SHINE_COLOR_FIELD_NAME, m_additiveShineGradient.Evaluate(0));
        m_material.SetFloat(SOURCE_BLEND_FIELD_NAME, m_sourceBlend);
        m_material.SetFloat(DESTINATION_BLEND_FIELD_NAME, m_destinationBlend);
        m_material.SetFloat(IS_EDITOR_FIELD_NAME, 0);
        image.Material = m_shown = m_material;
        WriteTextureRect();
    }

    /// <param name="startDelay">A negative one keeps the last.</param>
    public void Play(float startDelay = -1, bool startLoop = false)
    {
        if (m_material is null)
            Initialize();
        if (startDelay >= 0)
            m_startDelay = startDelay;
        // Can switch looping on but not off; Stop does that.
        m_isLooping |= startLoop;
        if (m_startDelay > 0)
            Enter(State.DelayingShine, m_startDelay);
        else
            Enter(State.AnimatingShine, m_animationDuration);
    }

    /// <summary>Ends the looping. Forcing also ends a sweep, or the wait for the last one.</summary>
    public void Stop(bool forceStop = false)
    {
        m_isLooping = false;
        // The next update then sees the state as finished: a sweep jumps to its last step, a wait
        // goes into one final sweep. Without the check for a negative time, stopping an effect
        // that was never played would start a sweep.
        if (forceStop && m_elapsedStateTime >= 0)
            m_elapsedStateTime = m_stateDuration;
    }

    public void SetSprite(Sprite? sprite)
    {
        (Node.Graphic as Image)?.Sprite = sprite;
        WriteTextureRect();
    }

    protected override void OnUpdate()
    {
        if (m_material is null || m_elapsedStateTime < 0)
            return;
        // A duration of zero fails this test, so the division below never meets it.
        if (m_elapsedStateTime < m_stateDuration)
        {
            if (m_state == State.AnimatingShine)
                Sweep(m_elapsedStateTime / m_stateDuration);
            // Added after drawing, so a sweep's first frame shows share 0.
            m_elapsedStateTime += Clock.Delta;
        }
        else if (m_state == State.DelayingShine)
            Enter(State.AnimatingShine, m_animationDuration);
        else
        {
            // Frames rarely land exactly on the end, so the last step is drawn explicitly. With
            // looping off the state stays here and repeats that cached step.
            Sweep(1);
            if (m_isLooping)
                Enter(State.DelayingShine, m_intervalDuration);
        }
    }

    // The steps are copies of the material, so they are made again with the new rectangle.
    private void WriteTextureRect()
    {
        m_steps = [];
        // Without a sprite the material keeps its former rectangle.
        if (m_material is null || (Node.Graphic as Image)?.Sprite is not { TextureRect: var rect })
            return;
        m_material.SetVector(TEXTURE_RECT_INFO_FIELD_NAME, new Vector4(rect.X, rect.Y, rect.Width, rect.Height));
        // No sweep runs during a wait, so a step with the old rectangle would stay visible; the
        // base already has the new one.
        if (m_shown != m_material && Node.Graphic is { } image && image.Material == m_shown)
            image.Material = m_shown = m_material;
    }

    private static float Eased(TovanAnimEaseType ease, float share) => TovanAnimEase.EaseForType(share, 0, 1, 1, ease);

    private void Enter(State state, float duration) =>
        (m_state, m_stateDuration, m_elapsedStateTime) = (state, duration, 0);

    private void Sweep(float share)
    {
        // Another material put on the picture since is left alone.
        if (Node.Graphic is not { } image || image.Material != m_shown)
            return;
        // A duration of 1 gives 61 steps, so that both ends, 0 and 60, are included. At least two
        // keeps the divisor count - 1 above zero.
        var count = Math.Max(2, (int)MathF.Ceiling(m_animationDuration * StepsPerSecond) + 1);
        if (m_steps.Length != count)
            m_steps = new Material?[count];
        var step = (int)MathF.Round(Maths.Clamp01(share) * (count - 1));
        // Built from the step's own share, not the frame's, so later loops can reuse it: with 61
        // steps, share 0.508 rounds to step 30 and is drawn as 0.5.
        image.Material = m_shown = m_steps[step] ??= Step((float)step / (count - 1));
    }

    private Material Step(float share)
    {
        var location = Eased(m_travelEaseType, share);
        // The band widens over the first half and narrows over the second: share 0.25 is halfway
        // through the widening ease, 0.75 halfway through the narrowing one.
        var swell = share < 0.5f ? Eased(m_widthInEaseType, 2 * share) : 1 - Eased(m_widthOutEaseType, 2 * share - 1);
        var step = m_material!.Copy();
        // An ease that overshoots is held within 0 to 1 here, while the gradient below gets the
        // unclamped value.
        step.SetFloat(LOCATION_FIELD_NAME, Maths.Clamp01(location));
        step.SetFloat(WIDTH_FIELD_NAME, Maths.Lerp(m_minWidth, m_maxWidth, swell));
        step.SetColor(SHINE_COLOR_FIELD_NAME, m_additiveShineGradient.Evaluate(location));
        return step;
    }
}
