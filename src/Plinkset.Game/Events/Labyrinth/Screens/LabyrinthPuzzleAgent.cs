namespace Plinkset.Game.Events.Labyrinth.Screens;

/// <summary>The character who walks the labyrinth to its gifts.</summary>
public sealed class LabyrinthPuzzleAgent : Behaviour
{
    private Image m_agentImage = null!;

    public static Node Build(float size)
    {
        var agent = new LabyrinthPuzzleAgent();
        return Ui.Box(size, size, Kit.Icon("", size).Bobbing(4).Into(out agent.m_agentImage))
            .Named("Agent")
            .With(agent);
    }

    public void Setup(LabyrinthPuzzleView puzzleView) =>
        m_agentImage.Load(puzzleView.View.Scene.GetCharacterAnimationImage());

    public void PlayShowAnimation() => TovanAnim.Get().Scale(Node, Vector2.Zero, Vector2.One, 0.3f);

    public void PlayHideAnimation() => TovanAnim.Get().Scale(Node, Vector2.One, Vector2.Zero, 0.3f);

    public void SetFlip(bool flipped) => m_agentImage.Node.Scale = new(flipped ? -1 : 1, 1);
}
