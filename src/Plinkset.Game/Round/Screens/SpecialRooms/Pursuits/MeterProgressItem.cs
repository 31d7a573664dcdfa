/*
 * Animates one item as it pops up over its cell, waits for leave to go, then flies to the mover
 * and shrinks away. RevealObject and SocketObject may finish in either order, since each sets a
 * flag and OnUpdate starts the flight when both are set. The end of the shrink, not of the flight,
 * tells MeterProgressItemsView that the item has landed.
 */
using static Plinkset.Game.UI.Tweens.TovanAnimEaseType;

namespace Plinkset.Game.Round.Screens.SpecialRooms.Pursuits;

/// <summary>One item of a pursuit, from its cell to the mover.</summary>
public sealed class MeterProgressItem : Behaviour
{
    /// <summary>
    /// Times the shrink, and so the moment the bar is told to fill. The move itself takes
    /// MoveSeconds and is over 0.4 s earlier.
    /// </summary>
    private const float FlightSeconds = 0.6f;
    private const float MoveSeconds = 0.2f;

    private static readonly Vector2 s_swollen = new(1.55f);

    private MeterProgressItemsView m_parentView = null!;
    private PXDynamicImage m_progressImage = null!;
    private Node m_targetTransform = null!;
    private Vector2 m_spawnPosition;
    private bool m_isRevealed;
    private bool m_shouldSocket;

    public static Node Build()
    {
        var item = new MeterProgressItem();
        return Ui.Box(0, 0, Kit.Glow(100), Kit.Icon(size: 62).Into(out item.m_progressImage)).Faded(0).With(item);
    }

    public void Setup(MeterProgressItemsView parentView, string progressImagePath, Node targetTransform)
    {
        (m_parentView, m_targetTransform) = (parentView, targetTransform);
        m_progressImage.SetBaseSprite(progressImagePath);
    }

    public void RevealObject(Vector2 cellPosition)
    {
        var anim = TovanAnim.Get();
        Node.LocalPosition = m_spawnPosition = cellPosition;
        anim.Fade(Node, 1, 0.8f, () => Sfx.Play(PXSoundEvents.EventKey.OnCellDaubbed), curveType: EaseOutExp);
        // The pop takes 1 s to swell and 0.5 s to settle, so an item can leave 1.5 s after its
        // reveal at the earliest.
        anim.Scale(Node, new(0.1f), s_swollen, 1, Settle, curveType: EaseOutElastic);

        void Settle() =>
            anim.Scale(Node, s_swollen, Vector2.One, 0.5f, () => m_isRevealed = true, curveType: EaseOutElastic);
    }

    /// <summary>It leaves once it has finished popping up.</summary>
    public void SocketObject() => m_shouldSocket = true;

    protected override void OnUpdate()
    {
        // Both flags are cleared as the flight begins, or it would start again on the next frame.
        if (m_isRevealed && m_shouldSocket)
            OnSocketStart();
    }

    public void OnSocketStart()
    {
        (m_isRevealed, m_shouldSocket) = (false, false);
        // The target is read once, in the parent's space. The mover's bar is not filling while an
        // item is on its way, so the end point still holds on arrival.
        var (anim, end) = (TovanAnim.Get(), Node.Parent!.ToLocal(m_targetTransform.WorldPosition));
        anim.Scale(Node, Vector2.One, new(0.5f), FlightSeconds, OnSocketComplete, curveType: EaseOutCubic);
        anim.TranslatePathBezier(Node, m_spawnPosition, end - Vector2.UnitX, end, MoveSeconds, FadeOut);

        // It fades from 0.2 s after it reaches the mover; the shrink ends first and hides it.
        void FadeOut()
        {
            if (Exists)
                anim.Fade(Node, 0, 0.3f, null, 0.2f, EaseInExp);
        }
    }

    public void OnSocketComplete()
    {
        HideCollectionRewardAnimation();
        m_parentView.OnSocketComplete();
    }

    public void HideCollectionRewardAnimation() => Node.Active = false;
}
