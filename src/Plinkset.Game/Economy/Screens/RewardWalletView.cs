/*
 * Plays queued currency rewards one after another as particles that fly into the matching purse of
 * a panel at the top of the screen. AddAnimation queues an entry and, while the panel is hidden,
 * calls Show, which starts the ProcessAnimations coroutine. That coroutine drains the queue, stays
 * while the wallet is forced open, and then closes the panel. A purse shows the owned amount less
 * what is still queued, so its figure climbs as entries play. ForceOpen, SetForcedTimeout,
 * StopForcedOpen and FastTrack only set flags and timers, which the coroutine acts on.
 */
using System.Collections;

namespace Plinkset.Game.Economy.Screens;

/// <summary>The sliding wallet. It plays what is queued a second at a time, and leaves when it has nothing to do.</summary>
public sealed partial class RewardWalletView : WindowController
{
    public const string TemplatePath = "Prefabs/GameView/RewardWallet/WalletView";

    private const string ParticlesPath = "Prefabs/GameView/RewardWallet/WalletParticles";
    private const int CountSteps = 5;
    private const float ArrivalDelay = 0.6f;
    private const float CountInterval = 0.09f;
    private const float StartDelay = 0.1f;
    private const float ANIMATIONDURATION = 1;
    private const float COMPLETEDELAY = 0.5f;
    private const int MAXPARTICLES = 100;

    private readonly Queue<AnimationData> AnimationQueue = [];
    private Purse[] m_purses = [];
    private TransitionView m_panel = null!;
    private Routine? m_forcedTimeout;
    /// <summary>
    /// A timeout asked for while the panel was hidden; ProcessAnimations turns it into a countdown
    /// and resets it. 0 means none is waiting.
    /// </summary>
    private float StartupTimeout;
    /// <summary>
    /// Starts true so that the first AddAnimation calls Show. Show clears it, which keeps later
    /// additions from starting a second coroutine on the same queue.
    /// </summary>
    private bool amHidden = true;
    /// <summary>
    /// Set by FastTrack and cleared when the queue has run empty, so it covers only the entries of
    /// the current run.
    /// </summary>
    private bool SkipAnimations;
    private bool ForcedOpen;

    public event Action? OnViewHide;

    /// <summary>
    /// Needs the purses that Build puts in m_purses; before that PurseOf finds nothing and this
    /// throws.
    /// </summary>
    public Node CoinsTarget => PurseOf(ItemConstants.Cash)!.Icon.Node;
    public Node CherryTarget => PurseOf(ItemConstants.Tokens)!.Icon.Node;
    public Node XPTarget => PurseOf(ItemConstants.Xp)!.Icon.Node;
    public TransitionView[] TransitionViews => [m_panel];

    /// <summary>It is sliding out and takes no more.</summary>
    public bool IsLeaving { get; private set; }

    public static RewardWalletView InstantiateRewardWindowView(string path = TemplatePath)
    {
        var wallet = InstantiateWindowController<RewardWalletView>(path)!;
        wallet.Setup();
        return wallet;
    }

    /// <param name="alreadyApplied">The wallet never grants; the caller has.</param>
    public void AddAnimation(
        string itemType,
        int amount,
        Vector2 location,
        string event_name,
        string source_sink,
        bool alreadyApplied,
        Action? onComplete
    )
    {
        // Queued before the purse is updated below, because Queued must already count this entry.
        AnimationQueue.Enqueue(new(itemType, amount, location, event_name, source_sink, onComplete));
        if (amHidden)
            Show();
        // Runs after Show, whose CatchUp touches every purse, so that this lower figure is the one
        // that stays. With 550 owned and entries of 100 and 50 waiting, the purse starts at 400.
        // The floor of 0 covers a queue larger than the amount owned, such as 25 queued with 20
        // owned.
        if (PurseOf(itemType) is { } purse)
            purse.Show(Math.Max(0, purse.Owned - Queued(itemType)));
        SetViewAsLastSibling();
    }

    public override void Show()
    {
        amHidden = false;
        foreach (var purse in m_purses)
            purse.CatchUp();
        base.Show();
        // It takes no input, so the back key stays with the window beneath.
        Plinkset.Get().overlayManager.UnregisterDialog(view);
        m_panel.TransitionIn();
        StartRoutine(ProcessAnimations());
    }

    public void ForceOpen(float timeout)
    {
        ForcedOpen = true;
        // A countdown already running still ends a timed hold; only SetForcedTimeout replaces it. A hold without a
        // timeout lasts until it is stopped, so no earlier countdown may end it.
        if (timeout == 0)
            m_forcedTimeout?.Stop();
        // While hidden, the time is only stored: the countdown starts once the panel has slid in,
        // so the slide does not use any of it up.
        if (amHidden)
            StartupTimeout = timeout;
        else if (timeout != 0)
            m_forcedTimeout = Invoke(StopForcedOpen, timeout);
    }

    /// <summary>
    /// Stops the earlier countdown first, or that one would still end the hold at its own time. It
    /// does not open or hold the wallet; it only sets when an existing hold ends.
    /// </summary>
    public void SetForcedTimeout(float timeout)
    {
        m_forcedTimeout?.Stop();
        m_forcedTimeout = Invoke(StopForcedOpen, timeout);
    }

    /// <summary>
    /// Only clears the flag. The coroutine notices on a later frame, plays whatever has been
    /// queued, lingers for COMPLETEDELAY and then closes.
    /// </summary>
    public void StopForcedOpen() => ForcedOpen = false;

    /// <summary>Completes all that waits as soon as the current animation is over.</summary>
    public void FastTrack() => SkipAnimations = true;

    [Template(TemplatePath)]
    private static Node Build(RewardWalletView view)
    {
        view.UseFrame(WindowView.Style.Empty, canClose: false);
        view.showOverlay = ConditionalBool.False;
        view.showAnimation = view.hideAnimation = DialogView.Animation.None;
        view.bDisableSoundEvents = true;
        var panel = Ui.Row(
                Space.Huge,
                Purse.Build(ItemConstants.Xp, CurrencyArt.Xp).Into(out Purse xp),
                Purse.Build(ItemConstants.Tokens, CurrencyArt.Cherry).Into(out Purse cherries),
                Purse.Build(ItemConstants.Cash, CurrencyArt.Coin).Into(out Purse coins)
            )
            .Padded(new Insets(Space.Huge + Space.Small, 48, Space.Huge, Space.Large))
            .OnSurface(Looks.GoldFrame)
            .At(Anchor.Top, 0, 32)
            .With(
                new TransitionView(new Vector2(0, 100)) { inDelay = 0, animationDuration = StartDelay },
                out view.m_panel
            );
        panel.Graphic!.BlocksPointer = true;
        // PurseOf searches this array by item, so a new currency needs a purse here as well as a
        // case in ParseAnimation.
        view.m_purses = [xp, cherries, coins];
        return Ui.Page(panel);
    }

    [Template(ParticlesPath)]
    private static Node Particles() =>
        PXParticleWell.Build(size: 46, autoDestroy: true).Set<PXParticleWell>(stream => stream.emissionRate = 70);

    /// <summary>
    /// Null for an item that has no purse; such an entry still takes its turn in the queue and
    /// completes, but nothing flies.
    /// </summary>
    private Purse? PurseOf(string itemType) => Array.Find(m_purses, purse => purse.Item == itemType);

    /// <summary>
    /// Counts only what is still waiting: the entry being played has already left the queue.
    /// </summary>
    private int Queued(string itemType) =>
        AnimationQueue.Where(entry => entry.ItemType == itemType).Sum(entry => entry.Amount);

    private IEnumerator ProcessAnimations()
    {
        // The same StartDelay is the panel's slide duration, so the first particles wait until the
        // panel is in place.
        yield return Wait.Seconds(StartDelay);
        if (StartupTimeout != 0)
        {
            SetForcedTimeout(StartupTimeout);
            StartupTimeout = 0;
        }
        do
        {
            while (AnimationQueue.TryDequeue(out var entry))
            {
                // A skipped entry takes no time: its purse catches up and its callback runs at
                // once, so the rest of the queue finishes in one go.
                if (SkipAnimations)
                    PurseOf(entry.ItemType)?.CatchUp();
                else
                {
                    ParseAnimation(entry);
                    yield return Wait.Seconds(ANIMATIONDURATION);
                }
                // Runs for played and skipped entries alike, and also for items without a purse,
                // so a caller waiting on it is not left hanging.
                Log.Guard(entry.OnComplete);
            }
            SkipAnimations = false;
            // Checks once a frame, and leaves the wait when the hold ends or a new entry arrives.
            while (ForcedOpen && AnimationQueue.Count == 0)
                yield return null;
            // Lingers so the final figure can be read. An entry queued or a hold begun during this
            // pause sends the loop round again instead of closing the panel.
            if (AnimationQueue.Count == 0)
                yield return Wait.Seconds(COMPLETEDELAY);
        } while (AnimationQueue.Count > 0 || ForcedOpen);
        ClosePanel();
    }

    private void ParseAnimation(AnimationData entry)
    {
        var target = entry.ItemType switch
        {
            ItemConstants.Tokens => CherryTarget,
            ItemConstants.Cash => CoinsTarget,
            ItemConstants.Xp => XPTarget,
            _ => null,
        };
        if (target is not null && PurseOf(entry.ItemType) is { } purse)
            StartParticles(entry, purse, target);
    }

    private void StartParticles(AnimationData entry, Purse purse, Node target)
    {
        // Without a particle stream the count-up is left out too.
        if (Templates.Create<PXParticleWell>(ParticlesPath, Node) is not { } stream)
            return;
        stream.Node.WorldPosition = entry.Location;
        // The cap limits only the picture: an amount of 250 sends 100 particles, while the purse
        // still counts the full 250.
        stream.maxParticles = Math.Min(entry.Amount, MAXPARTICLES);
        stream.particleSprite = purse.Icon.Sprite;
        stream.well = target;
        // This entry is no longer queued, so the goal includes it but not those behind it. With
        // 550 owned and entries of 100 and 50, the first counts up to 500 and the second to 550.
        purse.CountUp(purse.Owned - Queued(entry.ItemType), CountSteps, ArrivalDelay, CountInterval);
    }

    private void ClosePanel()
    {
        // Set before the slide out begins: RewardWalletController then treats this wallet as gone
        // and creates another, since the coroutine here is ending and would not play a new entry.
        IsLeaving = true;
        m_panel.animationDuration = 0.3f;
        m_panel.TransitionOut(Hide);
        // Raised as the slide out starts; Hide is handed to TransitionOut as its callback.
        OnViewHide?.Invoke();
        amHidden = true;
    }

    private readonly record struct AnimationData(
        string ItemType,
        int Amount,
        Vector2 Location,
        string EventName,
        string SourceSink,
        Action? OnComplete
    );
}
