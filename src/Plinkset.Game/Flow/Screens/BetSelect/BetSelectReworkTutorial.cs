namespace Plinkset.Game.Flow.Screens.BetSelect;

/// <summary>Explains the bet screen step by step, lighting one part of it at a time. A tap anywhere goes on.</summary>
public sealed class BetSelectReworkTutorial(BetSelectMainView screen) : Behaviour
{
    private Node m_spotlight = null!;
    private Node m_cardSelectFrame = null!;
    private Node m_bubble = null!;
    private PXText m_words = null!;
    private Step[] m_betSelectTutorialSteps = [];
    private Step[] m_betIncreaseTutorialSteps = [];
    private Step? m_shownStep;
    private CardSelectItemView? m_cardSelectFrameTarget;
    private int m_stepIndex;
    private Tutorial m_tutorialType;
    private Action? m_onTutorialComplete;

    public static Node Build(BetSelectMainView screen)
    {
        var view = new BetSelectReworkTutorial(screen);
        view.m_betSelectTutorialSteps =
        [
            new("PX#Every bingo pays cherries. More bingos on one card pay a lot more!", () => screen.Header, -40),
            new("PX#More cards cost more, but give you more chances to win.", () => screen.Cards.Node, 150),
            new(
                "PX#Tap this card to play your first round. Good luck!",
                () => screen.Cards.GetLowestActiveCardOption()?.Node,
                150,
                FramesCard: true
            ),
        ];
        view.m_betIncreaseTutorialSteps =
        [
            new("PX#You can now choose your bet! Use + and - to change it.", () => screen.BetMeter, -130),
            new("PX#A higher bet wins bigger prizes, and unlocks the Mega Bingo.", () => screen.Header, -40),
        ];
        var hole = Kit.Shape(new Plate(Color.White) { Radius = 24 })
            .Set<Surface>(surface => surface.Blend = Blend.CutOut)
            .Into(out view.m_spotlight);
        var frame = new Plate(Color.Clear)
        {
            Radius = 24,
            Edge = Palette.GoldTop,
            EdgeWidth = 4,
        };
        var bubble = Ui.Row(
            Space.Medium,
            Kit.Medallion("icon/cat-face", ButtonColor.Blue, 96).Swaying(),
            Ui.Column(
                Space.Small,
                Kit.Body(size: 23).Wide(400).Into(out view.m_words),
                Kit.Caption("PX#Tap to continue")
            )
        );
        return Ui.Page(
                Ui.Page(Kit.Dim(), hole).With(new Group { IsLayer = true }),
                Kit.Shape(frame).Hidden().Into(out view.m_cardSelectFrame),
                bubble.Padded(Space.Large, Space.Medium).OnSurface(Looks.GoldFrame).PoppingIn().Into(out view.m_bubble)
            )
            .With(new PXUIButton(view.NextTutorialStep))
            .With(view)
            .FadingIn(0.6f)
            .Hidden();
    }

    public enum Tutorial
    {
        None,
        BetSelect,
        BetIncrease,
    }

    public void StartBetSelectTutorial(Action onComplete)
    {
        m_onTutorialComplete = onComplete;
        Begin(Tutorial.BetSelect);
    }

    public void StartBetIncreaseTutorial() => Begin(Tutorial.BetIncrease);

    public void NextTutorialStep()
    {
        var steps = m_tutorialType switch
        {
            Tutorial.BetSelect => m_betSelectTutorialSteps,
            Tutorial.BetIncrease => m_betIncreaseTutorialSteps,
            _ => null,
        };
        if (steps is null)
            return;
        if (m_stepIndex > 0)
            HideStep();
        if (m_stepIndex >= steps.Length)
        {
            EndTutorial();
            return;
        }
        ShowStep(m_shownStep = steps[m_stepIndex]);
        m_stepIndex++;
    }

    private void ShowStep(Step step)
    {
        m_cardSelectFrame.Active = step.FramesCard;
        m_words.SetText(step.Words);
        m_bubble.Position = new Vector2(0, step.BubbleHeight);
        m_bubble.Active = true;
        m_bubble.Get<ClipPlayer>()?.Play("pop");
    }

    private void HideStep()
    {
        m_bubble.Active = false;
        m_cardSelectFrame.Active = false;
        m_shownStep = null;
    }

    // The screen is still sliding in when the first step shows, and the window can be resized.
    protected override void OnLateUpdate()
    {
        if (m_shownStep?.Target() is { } target)
            Surround(m_spotlight, target);
        if (!m_cardSelectFrame.Active)
            return;
        m_cardSelectFrameTarget = screen.Cards.GetLowestActiveCardOption();
        if (m_cardSelectFrameTarget is not null)
            Surround(m_cardSelectFrame, m_cardSelectFrameTarget.Node);
    }

    private static void Surround(Node node, Node target)
    {
        var area = target.WorldRect;
        node.Size = area.Size + new Vector2(Space.Medium);
        node.WorldPosition = area.Center;
    }

    private void Begin(Tutorial type)
    {
        (m_tutorialType, m_stepIndex) = (type, 0);
        Node.Active = true;
        NextTutorialStep();
    }

    private void EndTutorial()
    {
        var onComplete = m_onTutorialComplete;
        (m_tutorialType, m_stepIndex, m_onTutorialComplete) = (Tutorial.None, 0, null);
        onComplete?.Invoke();
        Node.Active = false;
    }

    /// <param name="FramesCard">Whether the gold frame rings the first card button while this step shows.</param>
    private sealed record Step(string Words, Func<Node?> Target, float BubbleHeight, bool FramesCard = false);
}
