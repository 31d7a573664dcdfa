/*
 * Builds and drives a small progress tip that keeps no time of its own: the caller shows it, feeds
 * it the fill as the hold goes on, and hides it.
 */
namespace Plinkset.Game.Flow.Screens.BetSelect;

/// <summary>A tip whose bar fills while a button is held to switch auto replay on.</summary>
public sealed class AutoReplayTipView : Behaviour
{
    private CasualViewItem m_toolTipViewItem = null!;
    private Image m_loadingImage = null!;

    public static Node Build()
    {
        var view = new AutoReplayTipView();
        var tip = Kit.Card(Kit.Tag("PX#Hold for auto replay"), Kit.ProgressBar(180).Into(out view.m_loadingImage));
        return Ui.Layers(tip.PoppingIn().With(new CasualViewItem(), out view.m_toolTipViewItem)).With(view);
    }

    public void ShowAutoReplayTip()
    {
        // Emptied before it is shown, so the fill of an earlier hold does not appear for a moment.
        UpdateFill(0);
        m_toolTipViewItem.Initialize(null);
        m_toolTipViewItem.Show();
    }

    public void HideAutoReplayTip() => m_toolTipViewItem.Hide();

    public void UpdateFill(float fillPercent) => m_loadingImage.FillAmount = fillPercent;
}
