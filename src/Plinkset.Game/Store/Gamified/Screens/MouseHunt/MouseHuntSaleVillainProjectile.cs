/*
 * Flies a node from its resting place to the mouse, then runs the caller's callback on landing.
 * Setup must come before Throw, since it stores the player and the resting place that both Throw
 * and ResetProjectile start from. The flying flag spans the flight alone, not the burst after it.
 */
namespace Plinkset.Game.Store.Gamified.Screens.MouseHunt;

/// <summary>What the cat throws: it spins to the mouse in a second and bursts on it.</summary>
public sealed class MouseHuntSaleVillainProjectile : Behaviour
{
    public const float FlightTime = 1;

    private Node m_playerTransform = null!;
    private MouseHuntSaleVillain m_parent = null!;
    private Vector2 m_startingPosition;
    private TovanAnimBase? m_spin;
    private bool m_isFlying;

    public bool IsFlying => m_isFlying;

    public static Node Build(string image) =>
        Kit.Icon(image, 34).Named("VillainProjectile").With(new MouseHuntSaleVillainProjectile());

    public void Setup(MouseHuntSaleVillain parent, Node player)
    {
        m_parent = parent;
        m_playerTransform = player;
        m_startingPosition = Node.LocalPosition;
        Node.Active = false;
    }

    /// <summary>At the mouse's middle: a quarter of its height above where it stands.</summary>
    public void Throw(Action onHit)
    {
        m_isFlying = true;
        Node.Active = true;
        Node.LocalPosition = m_startingPosition;
        Node.Scale = Vector2.One;
        var anim = TovanAnim.Get();
        m_spin = anim.Rotate(Node, -720, FlightTime, curveType: TovanAnimEaseType.Linear);
        // The target is read once, at the throw, and not followed afterwards. The mouse's box is
        // 64 high, so the aim is 16 above its position.
        var target = m_playerTransform.LocalPosition + new Vector2(0, m_playerTransform.Size.Y / 4);
        anim.Translate(
            Node,
            m_startingPosition,
            target,
            FlightTime,
            () =>
            {
                // Cleared before the callback, so code run by onHit already sees the flight as
                // over; the burst is still playing then.
                m_isFlying = false;
                Hit();
                onHit();
            },
            curveType: TovanAnimEaseType.Linear
        );
    }

    private void Hit() => TovanAnim.Get().Scale(Node, Vector2.One, new Vector2(1.8f), 0.2f, () => Node.Active = false);

    public void ResetProjectile()
    {
        // Null until the first throw, and the villain's Setup resets before any throw.
        m_spin?.Cancel();
        m_isFlying = false;
        Node.Rotation = 0;
        Node.LocalPosition = m_startingPosition;
        Node.Active = false;
    }
}
