namespace Plinkset.Game.Progression.Postcards.Screens.Widgets;

/// <summary>A label about the room being played, which looks at the inventory twice a second.</summary>
public abstract class PieceCounter : Behaviour
{
    private const float PollInterval = 0.5f;

    private float timeSinceUpdate = float.PositiveInfinity;

    protected PXText Text => Node.Find<PXText>()!;

    public void CheckValues()
    {
        timeSinceUpdate = 0;
        if (Plinkset.Get().GameFlow.m_currentStage is { } stage)
            UpdateValues(stage);
    }

    protected abstract void UpdateValues(Stage stage);

    protected override void OnUpdate()
    {
        if ((timeSinceUpdate += Clock.Delta) > PollInterval)
            CheckValues();
    }
}
