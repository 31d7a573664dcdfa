using System.Collections;
using static Plinkset.Game.UI.Tweens.TovanAnimEaseType;

namespace Plinkset.Game.Round.Screens.SpecialRooms.Pursuits;

/// <summary>One item of a pursuit, from its cell to the mover.</summary>
public sealed class MeterProgressItem : Behaviour
{
    private const float FlightSeconds = 0.6f;
    private const float MoveSeconds = 0.2f;

    private static readonly Vector2 s_swollen = new(1.55f);

    private bool m_isRevealed;

    public static Node Build(string progressImagePath) =>
        Ui.Box(
                0,
                0,
                Kit.Glow(100),
                Kit.Icon(size: 62).Set<PXDynamicImage>(image => image.SetBaseSprite(progressImagePath))
            )
            .Faded(0)
            .With(new MeterProgressItem());

    public void RevealObject(Vector2 cellPosition)
    {
        var anim = TovanAnim.Get();
        Node.LocalPosition = cellPosition;
        anim.Fade(Node, 1, 0.8f, curveType: EaseOutExp);
        Invoke(() => Sfx.Play(PXSoundEvents.EventKey.OnCellDaubbed), 0.8f);
        anim.Scale(Node, new(0.1f), s_swollen, 1, Settle, curveType: EaseOutElastic);

        void Settle() =>
            anim.Scale(Node, s_swollen, Vector2.One, 0.5f, () => m_isRevealed = true, curveType: EaseOutElastic);
    }

    /// <summary>Flies as soon as it has finished popping up.</summary>
    public void SocketObject(Node target, Action onSocketComplete) => StartRoutine(Fly(target, onSocketComplete));

    private IEnumerator Fly(Node target, Action onSocketComplete)
    {
        yield return Wait.Until(() => m_isRevealed);
        var (anim, end) = (TovanAnim.Get(), Node.Parent!.ToLocal(target.WorldPosition));
        anim.Scale(Node, Vector2.One, new(0.5f), FlightSeconds, curveType: EaseOutCubic);
        anim.TranslatePathBezier(Node, Node.LocalPosition, end - Vector2.UnitX, end, MoveSeconds);
        // It fades from 0.2 s after it reaches the mover; the shrink ends first and hides it.
        anim.Fade(Node, 0, 0.3f, null, MoveSeconds + 0.2f, EaseInExp);
        yield return Wait.Seconds(FlightSeconds);
        onSocketComplete();
        Node.Destroy();
    }
}
