/*
 * Shows the room's tile over the noise bands and, while the postcard has focus, hides and shows it
 * again after a random pause of 4 to 8.
 */
namespace Plinkset.Game.Progression.Postcards.Screens.Effects;

/// <summary>Now and then the tile burns away and comes back.</summary>
public sealed partial class PostcardEffectDissolve : PostcardEffectNoiseColourStep
{
    private const float m_minIdleDissolveInterval = 4;
    private const float m_maxIdleDissolveInterval = 8;

    private bool m_hasFocus;

    public override void OnFocusLost()
    {
        m_hasFocus = false;
        CancelInvokes();
    }

    public override void OnFocusRegained()
    {
        m_hasFocus = true;
        OnIconShowComplete();
    }

    /// <summary>
    /// Focus is set before the base paints, because the base starts the entrance and its completion
    /// schedules a dissolve only with focus.
    /// </summary>
    protected override void Paint()
    {
        m_hasFocus = true;
        base.Paint();
        ((PXDissolveViewItem)m_iconViewItem).SetEdgeColours(Primary, Secondary);
    }

    /// <summary>
    /// Cancelling first leaves one dissolve pending at most, even when focus returns during a wait.
    /// </summary>
    protected override void OnIconShowComplete()
    {
        CancelInvokes();
        if (m_hasFocus)
            Invoke(DissolveStageIcon, Rng.Decor.Range(m_minIdleDissolveInterval, m_maxIdleDissolveInterval));
    }

    [Template(Folder + "Dissolve")]
    private static Node Build(PostcardEffectDissolve view) =>
        view.ComposeWithIcon(PXDissolveViewItem.Build(Kit.Cover(radius: 24).Sized(300, 236)));

    private void DissolveStageIcon() => m_iconViewItem.Hide(() => m_iconViewItem.Show(OnIconShowComplete));
}
