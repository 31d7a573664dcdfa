/*
 * Shows how many gifts of the current puzzle have been collected, as stamps, a bar and a count.
 * Setup comes first, then ResetProgress builds the stamps for a puzzle, and SetProgress updates
 * them as the walk reaches gifts. SetProgress creates no stamps, so it relies on the number the
 * last reset made. Each stamp switches between its prize and a tick.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Events.Labyrinth.Screens;

/// <summary>The gifts of the puzzle: one stamp each, ticked as they are collected, over a filling bar.</summary>
public sealed class LabyrinthProgressView : CasualViewItem
{
    /// <summary>
    /// One entry per gift, in order; the first ones, as many as have been cleared, carry the tick.
    /// </summary>
    private readonly List<LabyrinthProgressRewardStamp> m_stamps = [];
    private Node m_stampContainer = null!;
    private Image m_fill = null!;
    private PXText m_text = null!;
    private Image m_giftImage = null!;

    public static Node Build()
    {
        var view = new LabyrinthProgressView { StartPosition = new(0, -200), HidePosition = new(0, -200) };
        var bar = Kit.ProgressBar(230, ButtonColor.Amber, height: 24).Into(out Meter meter);
        view.m_fill = meter.Fill;
        return Kit.Panel(
                Ui.Row(
                    Space.Small,
                    Kit.Icon("", 48).Into(out view.m_giftImage),
                    Kit.Heading("PX#Gifts", 24),
                    Kit.Number("0/0", 28).Into(out view.m_text)
                ),
                Ui.Row(Space.Tiny).Into(out view.m_stampContainer),
                bar
            )
            .Wide(270)
            .Named("Gift progress")
            .With(view);
    }

    public void Setup(LabyrinthView parentView)
    {
        Initialize(parentView);
        m_stamps.Clear();
        m_giftImage.Load(parentView.Controller.GetPrizeImage());
    }

    public void ResetProgress(RewardGroup? rewards, int cleared, int total)
    {
        // Guards the division below and also covers the -1 that the controller returns when it has
        // no event.
        if (total < 1)
            return;
        // The old nodes have to be destroyed as well as forgotten, or the last puzzle's stamps
        // would stay in the row.
        foreach (var stamp in m_stamps)
            stamp.Node.Destroy();
        m_stamps.Clear();
        for (var i = 0; i < total; i++)
        {
            var stamp = LabyrinthProgressRewardStamp.Build();
            m_stampContainer.AddChild(stamp.Node);
            // Without a reward group the stamp is still made and can be ticked, but its cycler is
            // left uninitialized.
            if (rewards is not null)
                stamp.SetReward(rewards);
            stamp.SetCleared(i < cleared);
            m_stamps.Add(stamp);
        }
        // The cast avoids integer division: 2 of 5 gives 0.4, where whole numbers would give 0. In
        // that case stamps 0 and 1 are ticked and the text reads 2/5.
        m_fill.FillAmount = (float)cleared / total;
        m_text.SetText(cleared.AsString() + "/" + total.AsString(), false);
    }

    public void SetProgress(int cleared, int total, bool animate)
    {
        if (total <= 0)
            return;
        for (var i = 0; i < m_stamps.Count; i++)
        {
            // Only the newest gift is animated. With cleared at 3, stamp 2 plays, stamps 0 and 1
            // are simply ticked and the rest keep their prize.
            if (animate && i == cleared - 1)
                m_stamps[i].PlayClearAnimation();
            else
                m_stamps[i].SetCleared(i < cleared);
        }
        var text = cleared.AsString() + "/" + total.AsString();
        if (!animate)
        {
            m_fill.FillAmount = (float)cleared / total;
            m_text.SetText(text, false);
            return;
        }
        // The number changes in the completion callback, half a second later, so it does not run
        // ahead of the bar.
        TovanAnim
            .Get()
            .FillImage(
                m_fill,
                (float)cleared / total,
                0.5f,
                () => m_text.SetText(text, false),
                curveType: TovanAnimEaseType.Linear
            );
    }
}

/// <summary>One gift of the progress view: the prize it pays, or a tick once it is collected.</summary>
public sealed class LabyrinthProgressRewardStamp : Behaviour
{
    private ItemCycler m_cycler = null!;
    private Node m_stamp = null!;
    private Node m_check = null!;

    public static LabyrinthProgressRewardStamp Build()
    {
        var stamp = new LabyrinthProgressRewardStamp();
        // The cycler's element is kept twice: as the behaviour that receives the rewards and as
        // the node that is hidden.
        Ui.Box(
                52,
                52,
                ItemCycler.Build(44).Into(out stamp.m_cycler).Into(out stamp.m_stamp),
                Kit.Tick(40).Into(out stamp.m_check)
            )
            .With(stamp);
        return stamp;
    }

    public void SetReward(RewardGroup group) => m_cycler.Initialize(group);

    public void SetCleared(bool cleared)
    {
        // The two flags are opposites, so exactly one of tick and prize is active.
        m_check.Active = cleared;
        m_stamp.Active = !cleared;
    }

    public void PlayClearAnimation()
    {
        // The tick has to be active before it is scaled, so the state is set first.
        SetCleared(true);
        TovanAnim.Get().Scale(m_check, new(1.6f, 1.6f), Vector2.One, 0.4f, curveType: TovanAnimEaseType.EaseOutBack);
    }
}
