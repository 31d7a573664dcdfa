/*
 * Spreads the round's objects over fixed resting and hanging places, and blocks taps while a
 * countdown runs. OnRoundCountdownStart shuffles the places, fills them and starts the lock;
 * HandleCountdown then ticks every update and finally calls the stored callback, which goes back
 * through DetectiveGameView. The input cooldown runs on the same lock and timer with its own look
 * and callback, so the two cannot overlap. Setup has to come first, because the other steps read
 * the seed, the objects and the cooldown length from m_gameView.
 */
namespace Plinkset.Game.Events.Puzzles.Detective.Screens;

/// <summary>The scene with its places for objects, and the lock with its countdown that lies over it between turns.</summary>
public sealed class DetectiveGameAreaView : PXAnimatedViewItem
{
    public const int COUNTDOWN_DURATION = 3;

    private readonly List<DetectiveObjectView> m_restingObjectImages;
    private readonly List<DetectiveObjectView> m_hangingObjectImages;
    private readonly DetectiveObjectItemVisPool m_itemVisPool;
    private readonly PXDynamicImage m_backgroundImage;
    private readonly Group m_inputLockGroup;
    private readonly Node m_inputLockBlocker;
    private readonly PXText m_countdownText;
    private DetectiveGameView m_gameView = null!;
    /// <summary>
    /// Both shuffled lists stay empty until the first round countdown, so Slots yields nothing and
    /// lookups by id return null before then.
    /// </summary>
    private List<DetectiveObjectView> m_shuffledRestingObjectImages = [];
    private List<DetectiveObjectView> m_shuffledHangingObjectImages = [];
    /// <summary>
    /// Doubles as the busy flag: while it is set, a new round countdown or cooldown is ignored.
    /// </summary>
    private Action? m_onCountdownComplete;
    private int m_displayedInputLockTime;
    /// <summary>
    /// Negative means that no countdown is ticking, which is also the case while the lock panel is
    /// still fading in.
    /// </summary>
    private float m_inputLockTime = -1;

    public DetectiveGameAreaView(
        List<DetectiveObjectView> resting,
        List<DetectiveObjectView> hanging,
        DetectiveObjectItemVisPool itemVisPool,
        PXDynamicImage background,
        Group inputLockGroup,
        Node inputLockBlocker,
        PXText countdownText
    )
    {
        (m_restingObjectImages, m_hangingObjectImages, m_itemVisPool) = (resting, hanging, itemVisPool);
        (m_backgroundImage, m_inputLockGroup, m_inputLockBlocker, m_countdownText) = (
            background,
            inputLockGroup,
            inputLockBlocker,
            countdownText
        );
    }

    public float m_inputLockTransitionDuration { get; set; } = 0.15f;
    public Color m_defaultCountdownTextColour { get; set; } = Color.White;
    public Color m_inputLockCountdownTextColour { get; set; } = Color.Hex(0xFF6B7D);
    public float m_defaultCountdownTextSize { get; set; } = 128;
    public float m_inputLockCountdownTextSize { get; set; } = 90;

    public IEnumerable<DetectiveObjectView> Slots =>
        m_shuffledRestingObjectImages.Concat(m_shuffledHangingObjectImages);

    public bool IsInputLocked => m_inputLockBlocker.Active;

    public int HangingSlotCount => m_hangingObjectImages.Count;

    public int RestingSlotCount => m_restingObjectImages.Count;

    public void Setup(DetectiveGameView gameView)
    {
        m_gameView = gameView;
        m_itemVisPool.Initialize();
        m_backgroundImage.SetBaseSprite(gameView.GetBackgroundSpritePath());
        // The panel is invisible but the blocker is on, so the scene takes no taps until a
        // countdown has run out.
        m_inputLockGroup.Alpha = 0;
        m_inputLockBlocker.Active = true;
        foreach (var slot in m_restingObjectImages.Concat(m_hangingObjectImages))
            slot.ClearObjectData();
    }

    public void OnRoundCountdownStart()
    {
        if (m_onCountdownComplete is not null)
            return;
        SetCountdownLook(m_defaultCountdownTextColour, m_defaultCountdownTextSize);
        // The shuffle must precede the filling, since objects are dealt by index into the shuffled
        // lists.
        ShuffleObjectImageLists();
        InitializeShuffledObjectImages();
        m_onCountdownComplete = m_gameView.OnRoundCountdownComplete;
        ShowAndHideInputLock(COUNTDOWN_DURATION);
    }

    /// <summary>The level's seed orders the places, so a level played again in the same slot fills them alike.</summary>
    public void ShuffleObjectImageLists()
    {
        var random = new SubtractiveRng(m_gameView.GetGameSeed());
        m_shuffledRestingObjectImages = Shuffled(m_restingObjectImages, random);
        // Both shuffles draw from one generator, so the hanging order depends on how many numbers
        // the resting places used up. Adding a resting place therefore changes the order of both
        // lists for the same seed.
        m_shuffledHangingObjectImages = Shuffled(m_hangingObjectImages, random);
    }

    /// <summary>
    /// Clears each place before filling it, so nothing remains from an earlier round. Places beyond
    /// the object count stay empty, and objects beyond the place count are not shown.
    /// </summary>
    public void InitializeShuffledObjectImages()
    {
        var resting = m_gameView.GetRestingObjects();
        for (var i = 0; i < m_shuffledRestingObjectImages.Count; i++)
        {
            var slot = m_shuffledRestingObjectImages[i];
            slot.ClearObjectData();
            if (i < resting.Count)
                slot.Setup(this, resting[i], i);
        }
        // Hanging ids continue after the resting ones: with 12 resting places the resting ids are
        // 0 to 11 and the first hanging id is 12. GetObjectImage relies on this numbering.
        var hanging = m_gameView.GetHangingObjects();
        for (var i = 0; i < m_shuffledHangingObjectImages.Count; i++)
        {
            var slot = m_shuffledHangingObjectImages[i];
            slot.ClearObjectData();
            if (i < hanging.Count)
                slot.Setup(this, hanging[i], i + m_shuffledRestingObjectImages.Count);
        }
    }

    public void ShowAndHideInputLock(int inputLockDuration)
    {
        m_countdownText.SetText("", false);
        m_inputLockBlocker.Active = true;
        TransitionInputLock(
            0,
            1,
            0,
            () =>
            {
                // The count starts only here, when the panel has fully faded in, so the fade takes
                // nothing off the countdown.
                m_displayedInputLockTime = inputLockDuration;
                m_inputLockTime = inputLockDuration;
                // The fade-out is queued at once and waits for the count plus one fade length: 3 +
                // 0.15 = 3.15 for a round countdown. Taps return when the count reaches zero,
                // slightly before the panel fades.
                TransitionInputLock(1, 0, m_inputLockTransitionDuration + inputLockDuration, null);
            }
        );
    }

    public void TransitionInputLock(float startValue, float targetValue, float startDelay, Action? onComplete) =>
        tovanAnim.AnimateFloat(
            startValue,
            targetValue,
            m_inputLockTransitionDuration,
            value => m_inputLockGroup.Alpha = value,
            () =>
            {
                // Sets the exact end value before the callback, because the next fade starts from
                // it.
                m_inputLockGroup.Alpha = targetValue;
                onComplete?.Invoke();
            },
            startDelay
        );

    public void OnRoundStart()
    {
        m_inputLockBlocker.Active = false;
        foreach (var slot in Slots.Where(slot => slot.Data is not null))
            slot.Show();
    }

    public void OnRoundComplete() => m_inputLockBlocker.Active = true;

    public void OnInputCooldownStart()
    {
        if (m_onCountdownComplete is not null)
            return;
        SetCountdownLook(m_inputLockCountdownTextColour, m_inputLockCountdownTextSize);
        m_onCountdownComplete = m_gameView.OnInputCooldownComplete;
        ShowAndHideInputLock(m_gameView.GetCooldownDuration());
    }

    public void OnObjectClick(DetectiveEvent.DetectiveObject tappedObject) => m_gameView.OnObjectClick(tappedObject);

    /// <returns>The id of the place that holds the object, or -1.</returns>
    public int OnValidFind(DetectiveEvent.DetectiveObject foundObject, List<FinalizedReward> rewards)
    {
        if (GetObjectImage(foundObject) is not { } slot)
            return -1;
        slot.OnValidFind(rewards);
        return slot.Id;
    }

    public void OnInvalidFind(DetectiveEvent.DetectiveObject tappedObject) =>
        GetObjectImage(tappedObject)?.OnInvalidFind();

    public void OnObjectImageValidTapAnimComplete(DetectiveObjectView objectImage)
    {
        // The rewards were left on the place by OnValidFind and are shown from its node once the
        // tap animation is over.
        m_itemVisPool.ShowItemVis(objectImage.Node, objectImage.FindRewards);
        m_gameView.OnObjectImageValidTapAnimComplete();
    }

    /// <summary>
    /// Compares by reference, so two objects with equal contents still lead to their own places.
    /// </summary>
    public DetectiveObjectView? GetObjectImage(DetectiveEvent.DetectiveObject objectData) =>
        Slots.FirstOrDefault(slot => ReferenceEquals(slot.Data, objectData));

    /// <summary>
    /// Turns an id back into a place: with 12 resting places, id 14 gives the hanging place at
    /// index 2. A negative id, such as the -1 of a failed find, or one past the end gives null.
    /// </summary>
    public DetectiveObjectView? GetObjectImage(int objectImageId)
    {
        if (objectImageId < 0)
            return null;
        var resting = m_shuffledRestingObjectImages.Count;
        return objectImageId < resting
            ? m_shuffledRestingObjectImages[objectImageId]
            : m_shuffledHangingObjectImages.ElementAtOrDefault(objectImageId - resting);
    }

    public Node? GetObjectImageRectTransform(int objectImageId) => GetObjectImage(objectImageId)?.Node;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        HandleCountdown();
    }

    private void HandleCountdown()
    {
        if (m_inputLockTime < 0)
            return;
        m_inputLockTime -= Clock.Delta;
        // Shows each number as its second begins. From 3, a time of 2.98 writes "3" and lowers the
        // mark to 2, then 1.99 writes "2", and so on. A "0" written on the last update is blanked
        // below in the same call.
        if (m_inputLockTime < m_displayedInputLockTime)
        {
            m_countdownText.SetText(m_displayedInputLockTime.AsString(), false, bounceTextOnUpdate: true);
            m_displayedInputLockTime = (int)MathF.Floor(m_inputLockTime);
        }
        if (m_inputLockTime > 0)
            return;
        m_inputLockBlocker.Active = false;
        (m_inputLockTime, m_displayedInputLockTime) = (-1, -1);
        m_countdownText.SetText("", false);
        var done = m_onCountdownComplete;
        // Cleared before the call, so that the callback itself can start a new countdown without
        // being turned away by the busy check.
        m_onCountdownComplete = null;
        done?.Invoke();
    }

    private void SetCountdownLook(Color colour, float size)
    {
        m_countdownText.SetColor(colour);
        m_countdownText.Node.Styled(style => style with { Size = size });
    }

    // Each place swaps with one drawn from all of them, as the level's order has always been dealt.
    private static List<DetectiveObjectView> Shuffled(List<DetectiveObjectView> slots, SubtractiveRng random)
    {
        // Works on a copy so that every shuffle starts from the built order. Shuffling in place
        // would make the result depend on earlier rounds as well as on the seed.
        List<DetectiveObjectView> copy = [.. slots];
        for (var i = 0; i < copy.Count; i++)
        {
            var j = random.Next(0, copy.Count);
            (copy[i], copy[j]) = (copy[j], copy[i]);
        }
        return copy;
    }
}
