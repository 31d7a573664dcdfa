/*
 * Fades a cell's light in, holds it and fades it out again. Highlight starts the first tween,
 * whose end starts the second, and m_fade holds whichever was started last so that a new call can
 * cancel it. Each call begins again from zero alpha.
 */
namespace Plinkset.Game.Round.Screens.SpecialRooms.Walks;

/// <summary>Lights a cell that the figure is about to cross.</summary>
public sealed partial class CharacterStageCellPathHighlight : Behaviour
{
    public const string TemplatePath = "Prefabs/GameScene/CharacterStage/CharacterStagePathCellHighlight";

    private const float m_maxAlpha = 1;
    private const float m_fadeOutDuration = 0.4f;
    private const TovanAnimEaseType m_fadeInEaseType = TovanAnimEaseType.Linear;
    private const TovanAnimEaseType m_fadeOutEaseType = TovanAnimEaseType.Linear;

    private TovanAnimBase? m_fade;

    public void Initialize() => SetAlpha(0);

    public void Highlight(float startDelay, float fadeInDuration, float fadeOutDelay)
    {
        var anim = TovanAnim.Get();
        // A cell lit again, such as the one the figure stands on, drops its earlier fade-out.
        m_fade?.Cancel();
        // The start delay belongs to the fade-in, while fadeOutDelay counts from its end. With a
        // fade-in of 0.3 and a fadeOutDelay of 1.5, the light begins to fade 1.8 seconds after it
        // began to appear and is dark at 2.2.
        m_fade = anim.AnimateFloat(0, m_maxAlpha, fadeInDuration, SetAlpha, FadeOut, startDelay, m_fadeInEaseType);

        void FadeOut()
        {
            // The cell may be gone by the time the fade-in ends, and then no second tween is
            // started.
            if (Exists)
                m_fade = anim.AnimateFloat(
                    m_maxAlpha,
                    0,
                    m_fadeOutDuration,
                    SetAlpha,
                    null,
                    fadeOutDelay,
                    m_fadeOutEaseType
                );
        }
    }

    private void SetAlpha(float alpha)
    {
        // Tweens call this on each change of value, possibly after the cell is gone, so the node
        // is touched only while it exists.
        if (Exists)
            Node.GetOrAdd<Group>().Alpha = alpha;
    }

    [Template(TemplatePath)]
    private static Node Build(CharacterStageCellPathHighlight view) =>
        Kit.Shape(
                new Plate(Palette.GoldTop.WithAlpha(0.5f))
                {
                    Radius = 12,
                    Edge = Color.White,
                    EdgeWidth = 5,
                }
            )
            .Fill()
            .Faded(0);
}
