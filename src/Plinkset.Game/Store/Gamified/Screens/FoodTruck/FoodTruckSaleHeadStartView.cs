/*
 * Shows up to three small customers for a head start, beside a chip that counts places gained.
 * Setup hands over the progress view and hides the group. ShowHeadStart then applies the head
 * start at once, or on a first visit raises the group and applies it when the rise ends.
 * HideHeadStartIndicator sinks the group and puts its scale and place back, which the next showing
 * relies on.
 */
using System.Globalization;

namespace Plinkset.Game.Store.Gamified.Screens.FoodTruck;

/// <summary>The few customers that a head start brings, and the running count of places the spins are worth.</summary>
public sealed class FoodTruckSaleHeadStartView : Behaviour
{
    private PXText m_progressionCountText = null!;
    private Node m_characterAnchor = null!;
    private readonly List<Node> m_anchors = [];
    private FoodTruckSaleProgressView m_parentView = null!;
    private int m_currentProgressDisplayed;
    private int m_headStartAmount;
    /// <summary>
    /// Resting place of the group, read only while the group is hidden. A reading taken in mid-rise
    /// would make a passing point the new home, and the group would drift with each showing.
    /// </summary>
    private Vector2 m_showPosition;

    // The group rises from just below its place, and sinks back there.
    private Vector2 HidePosition => m_showPosition + new Vector2(0, -40);

    public static Node Build()
    {
        var view = new FoodTruckSaleHeadStartView();
        var group = Ui.Row(Space.Tiny);
        for (var i = 0; i < 3; i++)
        {
            var character = FoodTruckSaleCharacter.Build(i, 36);
            view.m_anchors.Add(character);
            group.AddChild(character);
        }
        return Ui.Column(
                Space.Tiny,
                Ui.Column(Space.None, Kit.Caption("PX#Head start!"), group).Into(out view.m_characterAnchor),
                Ui.Column(
                    Space.None,
                    Kit.Caption("PX#New in line"),
                    Kit.Chip("0", ButtonColor.Purple).Named("ProgressCount").Into(out view.m_progressionCountText)
                )
            )
            .With(view);
    }

    public void Setup(FoodTruckSaleProgressView parentView)
    {
        m_parentView = parentView;
        m_characterAnchor.Active = false;
    }

    public void ShowHeadStart(bool isFirstVisit, int amount)
    {
        m_progressionCountText.SetText("0", false);
        m_currentProgressDisplayed = 0;
        m_headStartAmount = amount;
        // No tween runs on a later visit, so the bar and the chip are brought up to date here
        // instead of in a callback.
        if (!isFirstVisit)
        {
            m_parentView.UpdateProgress(false);
            UpdateProgressionCount(amount);
            return;
        }
        // An amount of 2 shows figures 0 and 1 and hides figure 2. An amount above 3 shows all
        // three, and only the chip gives the full number.
        for (var i = 0; i < m_anchors.Count; i++)
            m_anchors[i].Active = i < amount;
        // Laid out by now; a hidden group always rests at its place.
        if (!m_characterAnchor.Active)
            m_showPosition = m_characterAnchor.LocalPosition;
        m_characterAnchor.Active = true;
        var anim = TovanAnim.Get();
        anim.Scale(m_characterAnchor, new Vector2(0.6f, 1.2f), Vector2.One, 1f, curveType: TovanAnimEaseType.BounceOut);
        anim.Translate(
            m_characterAnchor,
            HidePosition,
            m_showPosition,
            0.8f,
            () =>
            {
                // Held back until the rise ends, so that the bar and the chip move after the
                // customers have appeared.
                m_parentView.UpdateProgress(false);
                UpdateProgressionCount(m_headStartAmount);
            },
            curveType: TovanAnimEaseType.EaseOutSin
        );
    }

    /// <summary>Zero in all reads "0"; anything else shows the count given.</summary>
    public void UpdateProgressionCount(int progressionCount)
    {
        m_currentProgressDisplayed += progressionCount;
        m_progressionCountText.SetText(
            m_currentProgressDisplayed == 0 ? "0" : progressionCount.ToString(CultureInfo.InvariantCulture),
            false,
            bounceTextOnUpdate: true
        );
    }

    public void ResetCount()
    {
        m_currentProgressDisplayed = 0;
        m_progressionCountText.SetText("0", false);
    }

    public void HideHeadStartIndicator()
    {
        // A group that was never shown has no recorded place to sink from.
        if (!m_characterAnchor.Active)
            return;
        var anim = TovanAnim.Get();
        anim.Scale(
            m_characterAnchor,
            Vector2.One,
            new Vector2(0.8f, 1.2f),
            1f,
            () =>
            {
                // Restored when the scale ends, because it runs for 1 second and the move for 0.8;
                // resetting the place any sooner would let the move overwrite it.
                m_characterAnchor.Active = false;
                m_characterAnchor.Scale = Vector2.One;
                m_characterAnchor.LocalPosition = m_showPosition;
            },
            curveType: TovanAnimEaseType.BounceIn
        );
        anim.Translate(m_characterAnchor, m_showPosition, HidePosition, 0.8f, curveType: TovanAnimEaseType.EaseOutSin);
    }
}
