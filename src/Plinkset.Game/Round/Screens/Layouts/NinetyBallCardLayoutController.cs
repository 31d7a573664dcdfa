/*
 * Picks a card layout by ticket count and ties one status marker to the area's transitions: Build
 * registers it, TransitionIn shows it after the base has come in, and TransitionOut hides it
 * before the base goes.
 */
namespace Plinkset.Game.Round.Screens.Layouts;

/// <summary>The card area for the wide tickets of ninety-ball rooms.</summary>
public sealed class NinetyBallCardLayoutController : CardLayoutController
{
    private readonly CasualViewItem m_statusViews = new()
    {
        StartPosition = new(0, 120),
        HidePosition = new(0, 120),
        ShowAnimationDuration = 0.6f,
        HideAnimationDuration = 0.25f,
    };

    public override Node Build()
    {
        var area = base.Build();
        StatusMarkers.Add(m_statusViews);
        return area;
    }

    public override void TransitionIn()
    {
        base.TransitionIn();
        m_statusViews.Initialize();
        m_statusViews.Show();
    }

    public override void TransitionOut()
    {
        m_statusViews.Hide();
        base.TransitionOut();
    }

    protected override void SetActiveCardLayout(int cardCount)
    {
        // The last arm rounds the count up to even, to fill two columns: 3 gives 4 places and 5
        // gives 6. A count of 4 gets there only when the screen is not wide.
        CardLayoutView layout = cardCount switch
        {
            < 3 => new BasicColumnLayoutView(1, 1),
            > 6 => new ScrollingFourCardLayoutView(12),
            4 when LayoutHelper.IsWide() => new FourCardLayoutView(),
            _ => new BasicColumnLayoutView(2, cardCount + cardCount % 2),
        };
        Activate(layout, useDeadCards: true);
        m_UsingSidePanel = LayoutHelper.IsWide();
    }
}
