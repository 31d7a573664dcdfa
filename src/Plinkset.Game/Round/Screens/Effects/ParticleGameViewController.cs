/*
 * Moves reward streams, pictures and labels between nodes of the round screen, and plays splashes
 * on cells. Configure must run first: it fills four pools with hidden children of this node. Each
 * request takes an effect from its pool, places it in this node's space, activates it and starts
 * it. Pictures and labels are free again once their landing hides them, streams once they stop
 * emitting, and splashes once they are no longer alive. A request that finds its pool empty shows
 * nothing.
 */
using static Plinkset.Game.UI.Tweens.TovanAnimEaseType;

namespace Plinkset.Game.Round.Screens.Effects;

/// <summary>Flies rewards across the round screen, from pools, so that a busy round creates nothing.</summary>
public sealed class ParticleGameViewController : Behaviour
{
    // Pool sizes: a screen may set its own before Configure fills the pools.
    public int m_MaxParticleStreams = 10;
    public int m_MaxAnimatables = 54;
    public int m_MaxTextAnimatables = 20;
    private const int MaxSplashes = 8;
    private const float FlightSeconds = 0.7f;
    private const string TooManyMessage = "Trying to animate too many animatables!";

    private static readonly Color s_unseen = Color.Clear;
    private static readonly ParticleStyle s_splash = ParticleStyle.Burst with
    {
        Count = 8,
        Life = (0.3f, 0.5f),
        Speed = (150, 280),
        Size = (12, 24),
    };

    /// <summary>
    /// The pools are null until Configure has run, so every spawning or cleanup call depends on it.
    /// </summary>
    private EffectPool<PXParticleWell> m_ParticleStreamPool = null!;
    private EffectPool<Image> m_AnimatablePool = null!;
    private EffectPool<Label> m_TextAnimatablePool = null!;
    private EffectPool<ParticleEmitter> m_splashPool = null!;
    private Action? m_onParticleStreamStarted;
    private Node m_powerupMeter = null!;

    /// <summary>
    /// The first node is where the streams end; the second is where AnimateObjectFromPowerupMeter
    /// starts its pictures.
    /// </summary>
    public void Configure(Node particleDestinationTarget, Node particleSourceTarget, Action onStreamFired)
    {
        (m_powerupMeter, m_onParticleStreamStarted) = (particleSourceTarget, onStreamFired);
        m_splashPool = new(
            MaxSplashes,
            () => Add<ParticleEmitter>(Kit.Particles(s_splash, waits: true)),
            splash => !splash.IsAlive
        );
        m_ParticleStreamPool = new(
            m_MaxParticleStreams,
            () => AddStream(particleDestinationTarget),
            // Stopped emitting is finished: a restart resets whatever particles are still in flight.
            stream => !stream.Emitting
        );
        // A picture counts as in use just as long as its node is active.
        m_AnimatablePool = new(m_MaxAnimatables, () => Add<Image>(Kit.Icon(size: 42)), IsHidden);
        m_TextAnimatablePool = new(m_MaxTextAnimatables, () => Add<Label>(Kit.Heading(size: 24)), IsHidden);
    }

    /// <summary>Sends a reward from a cell to the chest.</summary>
    public void SpawnRewardStream(Sprite? sprite, int count, Node source)
    {
        // The count only decides whether a stream starts; it doesn't set how many particles fly.
        if (count <= 0)
            return;
        // Runs before a stream is looked for, so the listener hears of the reward even when none
        // is free.
        m_onParticleStreamStarted?.Invoke();
        if (GetPooledParticleStream() is not { } stream)
        {
            Log.Info("Tried to spawn more particle streams than currently available!");
            return;
        }

        stream.particleSprite = sprite;
        stream.Node.LocalPosition = PlaceOf(source);
        stream.Node.Active = true;
        // The stream may come back from the pool with old particles still in flight, so it is
        // reset.
        stream.StartEmitting(reset: true);
    }

    /// <param name="source">Where the picture lands.</param>
    public void AnimateObjectFromPowerupMeter(Node source, Sprite? sprite, Action? onComplete) =>
        AnimateObject(m_powerupMeter, source, sprite, Rng.Decor.Range(0.1f, 0.5f), onComplete);

    /// <summary>The completion runs even when no picture is free to fly.</summary>
    public void AnimateObject(
        Node from,
        Node to,
        Sprite? sprite,
        float delay,
        Action? onComplete,
        float seconds = FlightSeconds,
        TovanAnimEaseType ease = EaseOutQuad
    )
    {
        if (GetAnimatable() is { } image)
        {
            Fly(image, sprite, PlaceOf(from), PlaceOf(to), delay, onComplete, seconds, ease);
            return;
        }

        Log.Info(TooManyMessage);
        // Callers may hang game steps on the landing, so it is reported at once when nothing can
        // fly.
        onComplete?.Invoke();
    }

    /// <param name="offsetIndex">Later labels of one cell start later and a little lower.</param>
    public void AnimateRewardText(
        Node source,
        string rewardText,
        Color outlineColor,
        int offsetIndex,
        Action? onComplete = null
    )
    {
        // Without a free label the completion isn't run, unlike in AnimateObject.
        if (GetTextAnimatable() is not { } label)
        {
            Log.Info(TooManyMessage);
            return;
        }

        label.Node.Get<PXText>()!.SetText(rewardText, true);
        (label.Color, label.OutlineColor) = (Color.White, outlineColor);
        label.Node.Active = true;
        // The label rises 40 to its resting place; each later one of the cell rests a little lower.
        var rest = PlaceOf(source) - new Vector2(0, 5 * offsetIndex);
        // An index of 2 waits 0.6 s and rests 10 lower than the first label.
        var delay = 0.3f * offsetIndex;
        var anim = TovanAnim.Get();
        anim.Translate(label.Node, rest - new Vector2(0, 40), rest, FlightSeconds, Land, delay, EaseOutQuad);
        // Starts 0.6 s into the 0.7 s rise and lasts 0.1 s, so the label is gone just as it lands.
        anim.ChangeColor(label, Color.White, s_unseen, 0.1f, null, delay + 0.6f);

        void Land()
        {
            // Hiding it first marks it as finished, so the completion can already take this label
            // again.
            label.Node.Active = false;
            onComplete?.Invoke();
        }
    }

    /// <summary>
    /// The caller must start the stream before the next take or cleanup, or it goes back to the
    /// pool as finished.
    /// </summary>
    public PXParticleWell? GetPooledParticleStream() => m_ParticleStreamPool.Take();

    /// <summary>
    /// The caller must activate the node before the next take or cleanup, as a hidden picture
    /// counts as free.
    /// </summary>
    public Image? GetAnimatable() => m_AnimatablePool.Take();

    public Label? GetTextAnimatable() => m_TextAnimatablePool.Take();

    /// <summary>
    /// Take does this itself, so calling it only returns finished streams earlier.
    /// </summary>
    public void CleanupParticleStreams() => m_ParticleStreamPool.Cleanup();

    public void CleanupAnimatables() => m_AnimatablePool.Cleanup();

    public void CleanupTextAnimatables() => m_TextAnimatablePool.Cleanup();

    /// <summary>A puff of stars where a daub lands.</summary>
    public void Splash(Node cell)
    {
        // A splash is mere decoration, so it is left out without a message when all eight are
        // busy.
        if (m_splashPool.Take() is not { } splash)
            return;
        splash.Node.Active = true;
        splash.Node.LocalPosition = PlaceOf(cell);
        splash.Play();
    }

    private static bool IsHidden(Behaviour effect) => !effect.Node.Active;

    private static void Fly(
        Image image,
        Sprite? sprite,
        Vector2 from,
        Vector2 to,
        float delay,
        Action? onComplete,
        float seconds,
        TovanAnimEaseType ease
    )
    {
        (image.Sprite, image.Color) = (sprite, s_unseen);
        // Marks the picture as in use for the whole delay; until the flight starts it is kept
        // unseen by its clear colour.
        image.Node.Active = true;
        var anim = TovanAnim.Get();
        // The middle point lies 10 to the right of halfway, which bends the path a little: from
        // (0, 0) to (100, 200) it is (60, 100).
        anim.TranslatePathBezier(
            image.Node,
            from,
            (from + to) / 2 + new Vector2(10, 0),
            to,
            seconds,
            Land,
            delay,
            ease
        );
        // Shares the flight's delay, so the picture appears during the first 0.1 s of its
        // movement.
        anim.ChangeColor(image, s_unseen, Color.White, 0.1f, null, delay);

        void Land()
        {
            image.Node.Active = false;
            onComplete?.Invoke();
        }
    }

    /// <summary>
    /// Doesn't emit on start, because a pooled stream has to wait for SpawnRewardStream.
    /// </summary>
    private PXParticleWell AddStream(Node destination)
    {
        var stream = Add<PXParticleWell>(PXParticleWell.Build(size: 34));
        (stream.well, stream.emitOnStart, stream.duration, stream.emissionRate) = (destination, false, 1, 2);
        return stream;
    }

    /// <summary>
    /// Hides the effect before adding it, so that filling the pools shows nothing.
    /// </summary>
    private T Add<T>(Node effect)
        where T : Behaviour => Node.AddChild(effect.Hidden()).Get<T>()!;

    /// <summary>
    /// Pooled effects are children of this node, so a target's world centre is turned into local
    /// coordinates before it is used as a position.
    /// </summary>
    private Vector2 PlaceOf(Node node) => Node.ToLocal(node.WorldRect.Center);
}
