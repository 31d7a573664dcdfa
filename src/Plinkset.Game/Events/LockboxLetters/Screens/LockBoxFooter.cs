/*
 * Shows the event's box, the number of keys held and one button that spends them. Build makes the
 * node tree and fills the widget fields through its out arguments. Initialize has to come next,
 * because Refresh, the click handler and ReleaseInteractions read the view it stores. The key
 * count is read from that view each time it is needed, so a change appears on the next Refresh.
 */
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Events.LockboxLetters.Screens;

/// <summary>The box, the keys held and the button that uses them all.</summary>
public sealed class LockBoxFooter : Behaviour
{
    private const float SpawnDuration = 0.4f;

    private PXDynamicImage m_lockbox = null!;
    private PXDynamicImage m_lockboxKey = null!;
    private PXText m_keyQuantity = null!;
    private PXText m_contextMessage = null!;
    private PXUIButton m_openBoxButton = null!;
    /// <summary>
    /// Seconds left of the opening animation. OnUpdate may carry it a little below zero, which
    /// still counts as finished.
    /// </summary>
    private float m_spawnTime;
    private LockBoxView m_view = null!;

    public static Node Build()
    {
        var footer = new LockBoxFooter();
        return Kit.Frame(
                Ui.Row(
                    Space.Medium,
                    Kit.Icon("", 96).Into(out footer.m_lockbox),
                    Ui.Column(
                        Space.Tiny,
                        Ui.Row(
                            Space.Small,
                            Kit.Icon("", 48).Into(out footer.m_lockboxKey),
                            Kit.Number("0", 34).Named("Keys").Into(out footer.m_keyQuantity)
                        ),
                        Kit.Body("", 18).Wide(240).Into(out footer.m_contextMessage)
                    ),
                    Kit.Button("PX#Open All", ButtonColor.Green, footer.OnClickOpenBox, height: 60)
                        .Named("OpenBoxes")
                        .Into(out footer.m_openBoxButton)
                )
            )
            .With(footer);
    }

    public void Initialize(LockBoxView view)
    {
        m_view = view;
        Refresh();
        m_spawnTime = SpawnDuration;
        TovanAnim.Get().Scale(Node, new(0.6f), Vector2.One, SpawnDuration, null, 0, TovanAnimEaseType.BounceOut);
    }

    public void Refresh()
    {
        m_lockbox.SetBaseSprite(m_view.GetBoxInventoryImage());
        // A null or empty path leaves the key's present sprite in place.
        if (m_view.GetKeyInventoryImage() is { Length: > 0 } key)
            m_lockboxKey.SetBaseSprite(key);
        var keys = m_view.GetKeyInventoryCount();
        // The state comes from the key count alone, so a Refresh after LockInteractions turns the
        // button on again if a key is held.
        m_openBoxButton.SetState(keys >= 1, PXButtonColors.Green);
        m_keyQuantity.SetText(keys.AsString(), false);
        m_contextMessage.SetText(m_view.GetBoxContextMessage(), false);
    }

    public void OnClickOpenBox()
    {
        if (m_openBoxButton.Interactable)
            m_view.OpenBox();
    }

    public bool IsSetupAnimationInProgress() => m_spawnTime > 0;

    public void LockInteractions() => m_openBoxButton.SetState(false, PXButtonColors.Green);

    /// <summary>
    /// Reads the count again instead of just switching the button on, so with 0 keys it stays off
    /// after the release.
    /// </summary>
    public void ReleaseInteractions()
    {
        m_openBoxButton.SetState(m_view.GetKeyInventoryCount() >= 1, PXButtonColors.Green);
    }

    protected override void OnUpdate()
    {
        if (m_spawnTime > 0)
            m_spawnTime -= Clock.Delta;
    }
}
