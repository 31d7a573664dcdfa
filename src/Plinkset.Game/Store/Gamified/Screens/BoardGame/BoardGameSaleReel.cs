namespace Plinkset.Game.Store.Gamified.Screens.BoardGame;

/// <summary>
/// One reel. It replays an outcome already drawn: it runs fast for its time, then slows through a short window of
/// the strip that holds the drawn result where it lands.
/// </summary>
public sealed class BoardGameSaleReel : Behaviour
{
    private const float FastStep = 0.07f;
    private static readonly float[] s_slowSteps = [0.1f, 0.15f, 0.22f, 0.3f];

    private readonly List<GamifiedSaleRewardItem> m_reelSlots = [];
    private Node m_window = null!;
    private Node m_slotBackground = null!;
    private BoardGameSalePrizeAreaView m_parentView = null!;
    private List<GamifiedSale.PullResult> m_possibleResults = [];
    private string m_defaultDiceImagePath = "";
    private GamifiedSale.PullResult? m_pulledReward;
    private readonly List<GamifiedSale.PullResult> m_fakeSlowDownRewards = [];
    private bool m_isSpinning;
    private int m_targetIndex = 1;
    private int m_currentDisplayIndex;
    private float m_spinDuration = 1.5f;
    private float m_slowDownAt;
    private float m_elapsed;
    private float m_stepTimer;
    private int m_slowStep = -1;

    public bool IsSpinning => m_isSpinning;

    public static Node Build()
    {
        var view = new BoardGameSaleReel();
        var slots = Ui.Column(Space.None);
        for (var k = 0; k < 3; k++)
        {
            var slot = GamifiedSaleRewardItem.Build(k == 1 ? 64 : 40);
            view.m_reelSlots.Add(slot.Get<GamifiedSaleRewardItem>()!);
            slots.AddChild(k == 1 ? slot : slot.With(new Group { Alpha = 0.55f }));
        }
        return Ui.Box(
                128,
                230,
                Kit.Shape(Looks.Well).Fill().Into(out view.m_slotBackground),
                slots.Into(out view.m_window)
            )
            .Named("Reel")
            .With(view);
    }

    public void Setup(
        BoardGameSalePrizeAreaView parentView,
        List<GamifiedSale.PullResult> possibleResults,
        float additionalSpinTime
    )
    {
        m_parentView = parentView;
        m_possibleResults = possibleResults;
        m_defaultDiceImagePath = parentView.ProgressImagePath;
        m_spinDuration = 1.5f + additionalSpinTime;
        foreach (var slot in m_reelSlots)
            slot.Setup(GetProgressImagePath());
        SetReel();
    }

    /// <summary>The strip as it stands before the first spin.</summary>
    public void SetReel()
    {
        m_currentDisplayIndex = Math.Min(3, Math.Max(0, m_possibleResults.Count - 1));
        ShowStrip(i => m_possibleResults[Wrap(m_currentDisplayIndex + i)]);
    }

    /// <summary>The symbol a progress result shows.</summary>
    public string GetProgressImagePath() => m_defaultDiceImagePath;

    public void SetColor(Color color) =>
        m_slotBackground.Set<Surface>(surface =>
            surface.Look = new Plate(color.WithAlpha(0.8f), Palette.Hollow.WithAlpha(0.8f)) { Radius = 14 }
        );

    /// <summary>The first entry of the strip equal to the result, or 0 when it is not on the strip.</summary>
    public void UpdatePulledReward(GamifiedSale.PullResult pulledReward)
    {
        m_pulledReward = pulledReward;
        m_targetIndex = Math.Max(0, m_possibleResults.FindIndex(result => result.IsEqual(pulledReward)));
    }

    public void Spin(bool autoSpin)
    {
        m_isSpinning = true;
        UpdateFakeRewardList();
        // In auto-spin each reel runs a second longer before it slows, so that each spin can be followed.
        m_slowDownAt = m_spinDuration + (autoSpin ? 1 : 0);
        m_elapsed = 0;
        m_stepTimer = 0;
        m_slowStep = -1;
    }

    /// <summary>A window that ends two entries after the result and holds the result itself at its place.</summary>
    private void UpdateFakeRewardList()
    {
        m_fakeSlowDownRewards.Clear();
        for (var offset = -3; offset <= 2; offset++)
            m_fakeSlowDownRewards.Add(offset == 0 ? m_pulledReward! : m_possibleResults[Wrap(m_targetIndex + offset)]);
    }

    protected override void OnUpdate()
    {
        if (!m_isSpinning)
            return;
        var delta = Clock.Delta;
        m_elapsed += delta;
        m_stepTimer += delta;
        if (m_slowStep < 0)
        {
            if (m_stepTimer >= FastStep)
            {
                m_stepTimer = 0;
                OnUpdateSlotRandom();
            }
            if (m_elapsed >= m_slowDownAt)
                AnimateToPullReward();
            return;
        }
        if (m_stepTimer < s_slowSteps[Math.Min(m_slowStep, s_slowSteps.Length - 1)])
            return;
        m_stepTimer = 0;
        OnUpdateSlot();
    }

    private void AnimateToPullReward()
    {
        m_slowStep = 0;
        m_stepTimer = 0;
        ShowWindowAt(0);
    }

    private void OnUpdateSlotRandom()
    {
        m_currentDisplayIndex = Wrap(m_currentDisplayIndex + 1);
        ShowStrip(i => m_possibleResults[Wrap(m_currentDisplayIndex + i)]);
    }

    private void OnUpdateSlot()
    {
        m_slowStep++;
        ShowWindowAt(m_slowStep);
        if (m_slowStep >= 3)
            OnSpinComplete();
    }

    private void ShowWindowAt(int step) =>
        ShowStrip(i => m_fakeSlowDownRewards[Math.Clamp(step - i, 0, m_fakeSlowDownRewards.Count - 1)]);

    /// <summary>Slot 0 is the top; the middle one is where a result lands.</summary>
    private void ShowStrip(Func<int, GamifiedSale.PullResult> entryAbove)
    {
        for (var k = 0; k < m_reelSlots.Count; k++)
            m_reelSlots[k].UpdateReward(entryAbove(1 - k));
    }

    private void OnSpinComplete()
    {
        m_isSpinning = false;
        m_slowStep = -1;
        if (m_pulledReward is { m_isProgressItem: true } progress)
        {
            m_parentView.IncrementProgressDisplay(progress.m_progressAmount);
            // A reel whose group gave nothing stands on a progress of 0, which moves nothing to show.
            if (progress.m_progressAmount != 0)
                m_parentView.ShowTrail(m_reelSlots[1].Node);
        }
        m_parentView.OnReelsComplete();
    }

    public void HighlightPrize()
    {
        var middle = m_reelSlots[1].Node;
        var anim = TovanAnim.Get();
        anim.Scale(
            middle,
            Vector2.One,
            new Vector2(1.2f),
            0.15f,
            () => anim.Scale(middle, new Vector2(1.2f), Vector2.One, 0.2f)
        );
    }

    private int Wrap(int index) =>
        m_possibleResults.Count == 0
            ? 0
            : ((index % m_possibleResults.Count) + m_possibleResults.Count) % m_possibleResults.Count;
}
