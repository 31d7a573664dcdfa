/*
 * Shows the seed count as "held/most" and, from the grace period on, a sign above it saying that
 * planting is over. Build creates the nodes, Initialize hides the sign, and Setup must then supply
 * the GardeningView from which the counts and the event state are read. The sign is an animated
 * item of its own, so it can appear later than the counter and leave before it.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Events.Gardening.Screens;

/// <summary>Seeds held out of the most the pouch takes, and the sign that no more can be planted this season.</summary>
public sealed class GardeningSeedIndicatorViewItem : PXAnimatedViewItem
{
    private PXText m_maxSeedQuantityText = null!;
    private ItemVis m_itemVis = null!;
    private PXAnimatedViewItem m_seasonOverSignViewItem = null!;
    private GardeningView m_gardeningView = null!;

    public static Node Build()
    {
        var view = new GardeningSeedIndicatorViewItem();
        return view.Popping(
            Ui.Column(
                Space.Tiny,
                new PXAnimatedViewItem()
                    .Popping(Kit.Tag("PX#Season over: no more planting").Named("SeasonOver"))
                    .Into(out view.m_seasonOverSignViewItem),
                Kit.Frame(
                    Ui.Row(
                        Space.Small,
                        // The count and its most read as one figure: the outlines' margins would part them at the slash.
                        Ui.Row(
                            -5,
                            ItemVis.BuildInline(38).Named("Seeds").Into(out view.m_itemVis),
                            Kit.Heading("", 24).Into(out view.m_maxSeedQuantityText)
                        )
                    )
                )
            )
        );
    }

    public override void Initialize(CasualViewBase? parentView)
    {
        base.Initialize(parentView);
        m_seasonOverSignViewItem.Initialize(this);
        // Starts hidden; ShowSeasonOverSign also uses this flag to tell whether the sign is
        // already up.
        m_seasonOverSignViewItem.Node.Active = false;
    }

    public void Setup(GardeningView view)
    {
        // Stored first, because UpdateSeedQuantity below reads the count through it.
        m_gardeningView = view;
        m_maxSeedQuantityText.SetText("/" + view.GetMaxSeedQuantity().AsString(), false);
        m_itemVis.SetupRewardItemView(GardeningEvents.SEED, view.GetSeedQuantity());
        // Writes the plain count over whatever amount text the item setup left, so 3 seeds of 10
        // read as "3" followed by "/10".
        UpdateSeedQuantity(false);
    }

    /// <summary>
    /// Reads the count afresh, so call it after the event has changed it. The bounce is asked for
    /// after a planting and left out at setup.
    /// </summary>
    public void UpdateSeedQuantity(bool bounceOnUpdate)
    {
        m_itemVis.AmountText.SetText(m_gardeningView.GetSeedQuantity().AsString(), false);
        if (bounceOnUpdate)
            tovanAnim.Scale(
                m_itemVis.AmountText.Node,
                new(1.35f),
                Vector2.One,
                0.3f,
                null,
                0,
                TovanAnimEaseType.EaseOutQuad
            );
    }

    public void ShowSeasonOverSign()
    {
        // Can be called for Grace, again for Complete, and when the view finishes showing; only
        // the first call plays the animation.
        if (m_seasonOverSignViewItem.Node.Active)
            return;
        m_seasonOverSignViewItem.Node.Active = true;
        m_seasonOverSignViewItem.Show();
    }

    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        // Covers a garden opened when the event is already past Active, where no state change
        // arrives to raise the sign. With no view set the test fails and the sign stays hidden.
        if (
            m_gardeningView?.GetEventState()
            is GardeningSceneController.EventState.Grace
                or GardeningSceneController.EventState.Complete
        )
            ShowSeasonOverSign();
    }

    protected override void OnHideStart(Action? onHideComplete)
    {
        // The sign shrinks away first; the counter follows once it is gone.
        OnHideDelay = 0;
        if (m_seasonOverSignViewItem.Node.Active)
        {
            // The wait equals the sign's own hide time, with a negative duration taken as 0. It is
            // set before the base call below starts the counter's hiding.
            OnHideDelay = Math.Max(0, m_seasonOverSignViewItem.GetHideAnimationDuration());
            m_seasonOverSignViewItem.Hide();
        }
        base.OnHideStart(onHideComplete);
    }
}
