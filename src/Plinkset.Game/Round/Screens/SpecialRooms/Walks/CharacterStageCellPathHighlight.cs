namespace Plinkset.Game.Round.Screens.SpecialRooms.Walks;

/// <summary>Lights a cell that the figure is about to cross.</summary>
public sealed partial class CharacterStageCellPathHighlight : Behaviour
{
    public const string TemplatePath = "Prefabs/GameScene/CharacterStage/CharacterStagePathCellHighlight";

    private const float m_maxAlpha = 1;
    private const float m_fadeOutDuration = 0.4f;

    private TovanAnimBase? m_fade;

    public void Highlight(float startDelay, float fadeInDuration, float fadeOutDelay)
    {
        var anim = TovanAnim.Get();
        m_fade?.Cancel();
        m_fade = anim.Fade(Node, m_maxAlpha, fadeInDuration, FadeOut, startDelay);

        void FadeOut() => m_fade = anim.Fade(Node, 0, m_fadeOutDuration, null, fadeOutDelay);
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
