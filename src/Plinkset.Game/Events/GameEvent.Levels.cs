namespace Plinkset.Game.Events;

public abstract partial class GameEvent
{
    private RDEventLevelData? LevelSettings => (this as IGameEventLevel)?.GetEventLevelReferenceData();

    /// <summary>How much of the event the player has done, from 0 to 1.</summary>
    public virtual float GetEventCompletionPercent() => 0;

    public float GetEventLevelRequirementScale() => LevelScale(LevelSettings?.minRequirementScale);

    public float GetEventLevelRewardScale() => LevelScale(LevelSettings?.minRewardScale);

    private float LevelScale(float? minimum) =>
        minimum is { } lowest && GetMetadataItem() is { UsesEventLevels: true } meta
            ? EventLevels.Scale(meta.EventLevel, lowest)
            : 1;

    private void ResetEventLevel(GameEventMetaItem meta)
    {
        if (LevelSettings is { } settings)
            meta.UsesEventLevels = settings.useLevels;
    }

    /// <summary>Also tells the streaks how the iteration went: only events with levels have a win to count.</summary>
    private void UpdateEventLevel(int lastIteration)
    {
        if (LevelSettings is not { } settings)
            return;
        var completion = GetEventCompletionPercent();
        if (GetMetadataItem() is { UsesEventLevels: true } meta)
            meta.EventLevel = EventLevels.After(meta.EventLevel, completion, settings);
        m_game.m_streakEvents.OnEventEnded(lastIteration, GetResourceType(), completion >= settings.winPercent);
    }
}
