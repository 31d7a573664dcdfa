using static Plinkset.Game.UI.Tweens.TovanAnimEaseType;

namespace Plinkset.Game.Round.Screens.SpecialRooms.Recipes;

public sealed class AssemblyStageBingoIndicators : BingoIndicators
{
    private const float FILL_ANIMATION_DURATION = 0.4f;

    private static readonly Vector2 m_fillAnimTargetScale = new(1.5f);

    public static Node Build() => Build(new AssemblyStageBingoIndicators());

    public void SetNextIndicatorFilled()
    {
        if (FillNext() is not { } lamp)
            return;
        var anim = TovanAnim.Get();
        anim.Scale(lamp, Vector2.One, m_fillAnimTargetScale, FILL_ANIMATION_DURATION, Settle, curveType: EaseOutExp);

        void Settle() =>
            anim.Scale(lamp, m_fillAnimTargetScale, Vector2.One, FILL_ANIMATION_DURATION, curveType: EaseInExp);
    }
}
