/*
 * Draws the pig and the decorations that tell its state, all built once and then switched on or
 * off. Setup chooses them from two independent flags, so a pig can be new and full at once, and
 * starts the spawn animation. When the bank is broken, HideMaxedOutText clears the banner; after
 * the smash, ResetPiggy restores the node's scale, and only then may Setup run again.
 */
namespace Plinkset.Game.Store.Sales.Screens;

/// <summary>The pig itself: new pigs wear sunglasses, full ones a crown in rays of light.</summary>
public sealed class PiggyBankPiggy : Behaviour
{
    private Node m_piggy = null!;
    private Node m_sunglasses = null!;
    private Node m_newFlag = null!;
    private Node m_crown = null!;
    private Node m_godRays = null!;
    private Node m_backdropFarkles = null!;
    private AnimationSequencer m_piggySpawn = null!;
    private AnimationSequencer m_maxedOut = null!;
    private Node m_maxedOutText = null!;
    /// <summary>
    /// The whole node's scale as the latest Setup found it, which ResetPiggy puts back.
    /// </summary>
    private Vector2 m_cachedScale = Vector2.One;

    public static Node Build()
    {
        var view = new PiggyBankPiggy();
        var pig = Kit.Icon("icon/pig-face", 220).Into(out view.m_piggy);
        var full = Kit.Banner("PX#FULL!", 44).At(Anchor.Bottom, 0, -10).Hidden().Into(out view.m_maxedOutText);
        view.m_piggySpawn = new AnimationSequencer(new Clip("Spawn", 0.5f).Scale(pig, (0, 0.4f), (0.5f, 1, Ease.Back)));
        view.m_maxedOut = new AnimationSequencer(
            new Clip("Full", 0.8f).Scale(full, (0, 0.6f), (0.4f, 1.15f, Ease.Back), (0.8f, 1)).Looping()
        );
        return Ui.Box(
                320,
                320,
                Kit.Sunburst(420, Palette.GoldTop.WithAlpha(0.45f)).Hidden().Into(out view.m_godRays),
                Kit.Sparkles().Hidden().Into(out view.m_backdropFarkles),
                pig,
                Kit.Icon("icon/sunglasses", 120).At(Anchor.Center, 0, 34).Hidden().Into(out view.m_sunglasses),
                Kit.Icon("icon/crown", 96).At(Anchor.Top, 0, 10).Hidden().Into(out view.m_crown),
                Kit.Chip("PX#NEW").At(Anchor.TopRight, -30, -30).Hidden().Into(out view.m_newFlag),
                full
            )
            .With(view.m_piggySpawn)
            .Holding(Ui.Layers().With(view.m_maxedOut))
            .Named("Piggy")
            .With(view);
    }

    public void Setup(bool isPiggyNew, bool isPiggyFull)
    {
        // Must be read at full size. After a smash the node's scale is 0, and a Setup before
        // ResetPiggy would remember that 0 as the size to return to.
        m_cachedScale = Node.Scale;
        m_sunglasses.Active = isPiggyNew;
        m_newFlag.Active = isPiggyNew;
        // Plays for new and old pigs alike. It scales the inner icon from 0.4 to 1 in half a
        // second, not the node whose scale is cached above.
        m_piggySpawn.InitializeAndPlay();
        m_maxedOutText.Active = isPiggyFull;
        // The banner's clip loops, so it runs until it is stopped, here or in HideMaxedOutText.
        if (isPiggyFull)
            m_maxedOut.InitializeAndPlay();
        else
            m_maxedOut.Stop();
        m_crown.Active = m_godRays.Active = m_backdropFarkles.Active = isPiggyFull;
    }

    public void HideMaxedOutText()
    {
        m_maxedOut.Stop();
        m_maxedOutText.Active = false;
    }

    // The hammer's smash shrinks the whole pig away; the next one must come back at full size.
    public void ResetPiggy() => Node.Scale = m_cachedScale;
}
