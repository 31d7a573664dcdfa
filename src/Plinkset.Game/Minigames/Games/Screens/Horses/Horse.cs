namespace Plinkset.Game.Minigames.Games.Screens.Horses;

/// <summary>One horse figure on its track: it walks to the gate, runs where the race puts it, and trots off.</summary>
public sealed class Horse : Behaviour
{
    private const float m_minAnimationSpeed = 0.5f;
    private const float m_animationSpeedMultiplier = 0.01f;
    private const float m_defaultColourChannelValue = 0.55f;

    private ClipPlayer m_animator = null!;
    private PXDynamicImage m_horseImage = null!;
    private ParticleEmitter m_dustParticleSystem = null!;
    private HorseRaceEnvironmentView m_parentView = null!;
    private Vector2 m_startPosition;
    private float m_lastPosX;
    private float m_lastTime;
    private bool m_isRunning;
    private int m_horseIndex = -1;

    /// <summary>The track that the figure runs in, whose space its positions are in.</summary>
    public Node ParentTransform => Node.Parent!;

    /// <param name="position">Where the figure stands before its first race.</param>
    public static Node Build(Node picture, Node dust, Vector2 position)
    {
        var horse = new Horse
        {
            m_horseImage = picture.Get<PXDynamicImage>()!,
            m_dustParticleSystem = dust.Get<ParticleEmitter>()!,
            m_animator = HorseGallop.For(picture),
        };
        horse.m_startPosition = position;
        // The dust draws behind the horse.
        return Ui.Box(58, 50, dust, picture).Moved(position.X, position.Y).With(horse.m_animator).With(horse);
    }

    public void Setup(HorseRaceEnvironmentView horseRaceView, HorseInfo horseInfo)
    {
        m_parentView = horseRaceView;
        m_horseIndex = horseInfo.HorseIndex;
        m_horseImage.SetBaseSprite(horseInfo.HorseSprite);
        // It stays where the last race left it until it walks to the gate.
        m_lastPosX = Node.Position.X;
        m_lastTime = Clock.Time;
        SetSelectedState(true);
        m_isRunning = true;
        StartIdleAnimation();
    }

    public void SetSelectedState(bool isSelected)
    {
        var channel = isSelected ? 1 : m_defaultColourChannelValue;
        if (m_horseImage.Node.Graphic is Image image)
            image.Color = new(channel, channel, channel, 1);
    }

    /// <summary>From off the left of the gate, after a delay, walking in at an even pace.</summary>
    public void MoveToStartPosition(float startPosX, float travelDuration, float startDelay, float offScreenOffset)
    {
        m_startPosition = new(startPosX, m_startPosition.Y);
        Node.Position = new(startPosX - offScreenOffset, m_startPosition.Y);
        TovanAnim
            .Get()
            .AnimateFloat(
                startPosX - offScreenOffset,
                startPosX,
                travelDuration,
                x => Node.Position = Node.Position with { X = x },
                StartIdleAnimation,
                startDelay,
                TovanAnimEaseType.Linear,
                StartRunAnimation
            );
    }

    /// <param name="completionPercent">The share of its own race time that has passed.</param>
    public void UpdateHorizontalPosition(float completionPercent)
    {
        if (m_horseIndex < 0)
            return;
        var curve = m_parentView.GetRaceAnimationCurve(m_horseIndex);
        Node.Position = Node.Position with
        {
            X = m_startPosition.X + m_parentView.RaceDistance * curve(completionPercent),
        };
    }

    /// <summary>Past the line at the pace it kept over the race, so a fast finisher leaves fastest.</summary>
    public void MoveToOffScreenPosition(float offScreenHorizontalPosition)
    {
        ToggleDustParticles(false);
        var fromX = Node.Position.X;
        var distance = MathF.Abs(offScreenHorizontalPosition - fromX);
        TovanAnim
            .Get()
            .AnimateFloat(
                fromX,
                offScreenHorizontalPosition,
                distance / MathF.Max(GetAverageSpeed(), 1),
                x => Node.Position = Node.Position with { X = x },
                StartIdleAnimation,
                curveType: TovanAnimEaseType.Linear
            );
    }

    public void StartRunAnimation()
    {
        if (m_isRunning)
            return;
        m_isRunning = true;
        m_lastPosX = Node.Position.X;
        m_lastTime = Clock.Time;
        m_animator.Play(HorseGallop.Run);
    }

    public void StartIdleAnimation()
    {
        if (!m_isRunning)
            return;
        m_isRunning = false;
        m_animator.Speed = 1;
        m_animator.Play(HorseGallop.Idle);
    }

    public bool IsGalloping => m_isRunning;

    public void ToggleDustParticles(bool isPlaying)
    {
        if (isPlaying)
            m_dustParticleSystem.Play();
        else
            m_dustParticleSystem.Stop();
    }

    public float GetAverageSpeed() =>
        GetHorizontalDistanceTravelled() / MathF.Max(m_parentView.GetElapsedTime(), 0.01f);

    public float GetCurrentSpeed()
    {
        var time = Clock.Time - m_lastTime;
        return time > 0 ? MathF.Abs(Node.Position.X - m_lastPosX) / time : 0;
    }

    public float GetHorizontalDistanceTravelled() => MathF.Abs(Node.Position.X - m_startPosition.X);

    // The legs go as fast as the horse moves: slow at the gate, quick in the run.
    protected override void OnUpdate()
    {
        if (!m_isRunning)
            return;
        m_animator.Speed = m_minAnimationSpeed + GetCurrentSpeed() * m_animationSpeedMultiplier;
        m_lastPosX = Node.Position.X;
        m_lastTime = Clock.Time;
    }
}
