/*
 * Draws levels and answers for level numbers and rewards. The saved number, counted from 0, picks
 * a row of the data, clamped to the rows there are. GenerateLevel draws hanging and resting
 * objects from the two sets, then the targets from those placed. CurrentLevel keeps that draw with
 * its number, and the getters that read it draw a level if none is kept.
 */
namespace Plinkset.Game.Events.Puzzles.Detective;

public sealed partial class DetectiveEvent
{
    private const int LoopingMaxLevel = 99;

    /// <summary>The level in play, drawn when first wanted.</summary>
    public Level CurrentLevel
    {
        get
        {
            // With nothing kept, a mere read takes draws from the game's random generator. The
            // number is stored beside the level so that OnAdvanced can tell when the saved one has
            // moved.
            if (m_currentLevel is null)
            {
                m_currentLevelNumber = GetCurrentLevelNumber();
                m_currentLevel = GenerateLevel(m_currentLevelNumber);
            }
            return m_currentLevel;
        }
    }

    private int LevelCount => m_detectiveData.levels?.Count ?? 0;

    public int GetCurrentLevelNumber() => GetSavedData()?.GetCurrentLevel() ?? 0;

    /// <summary>
    /// With 5 levels, 7 gives 4 and -1 gives 0. The inner Max holds the upper bound at 0 when there
    /// are no levels, since Clamp throws if it falls below the lower one.
    /// </summary>
    public int GetClampedLevelNumber(int rawLevel) => Math.Clamp(rawLevel, 0, Math.Max(0, LevelCount - 1));

    public int GetMaxLevel() => Looping ? LoopingMaxLevel : LevelCount - 1;

    /// <summary>
    /// Counts the levels past the last row, not whole rounds: with 5 levels, number 4 gives 0, 5
    /// gives 1 and 6 gives 2. Past the end, the clamped number keeps picking the last row.
    /// </summary>
    public int GetLoopCount()
    {
        var current = GetCurrentLevelNumber();
        return !Looping || current < LevelCount - 1 ? 0 : current - LevelCount + 1;
    }

    /// <summary>
    /// With 5 levels, a plain event is complete at number 5, and a looping one at number 104, where
    /// the loop count reaches 100.
    /// </summary>
    public bool IsEventComplete() =>
        Looping ? GetMaxLevel() < GetLoopCount() : LevelCount - 1 < GetCurrentLevelNumber();

    /// <summary>
    /// Ignores looping, so a looping event can be past its final level and still not be complete.
    /// </summary>
    public bool HasCompletedFinalLevel() => LevelCount - 1 < GetCurrentLevelNumber();

    public int GetSeed() => GetCurrentLevelNumber() + Start() + GetLoopCount();

    private DetectiveLevel? LevelData(int number) =>
        m_detectiveData.levels is { Count: > 0 } levels ? levels[GetClampedLevelNumber(number)] : null;

    public Level GenerateLevel(int number)
    {
        var n = GetClampedLevelNumber(number);
        // An event without levels still gets a Level, made from a default row.
        var data = LevelData(n) ?? new DetectiveLevel();
        var hanging = SelectRandomObjects(
            data.hangingItemCount,
            Objects(m_globalObjectSet?.hangingObjects),
            m_globalObjectSet?.weight ?? 0,
            Objects(m_eventObjectSet?.hangingObjects),
            m_eventObjectSet?.weight ?? 0
        );
        var resting = SelectRandomObjects(
            data.restingItemCount,
            Objects(m_globalObjectSet?.restingObjects),
            m_globalObjectSet?.weight ?? 0,
            Objects(m_eventObjectSet?.restingObjects),
            m_eventObjectSet?.weight ?? 0
        );
        // The targets are the placed objects themselves, so that a tap finds them by identity; the draw shuffles the
        // level's own lists as it goes.
        var targets = SelectRandomObjects(data.itemsToFind, hanging, 1, resting, 1);
        return new Level(m_game.GetTime)
        {
            m_durationInSeconds = data.durationInSeconds,
            m_energyCost = data.energyCost,
            m_itemReward = GetLevelItemReward(n),
            m_completionReward = GetLevelCompletionReward(n),
            m_hangingObjects = hanging,
            m_restingObjects = resting,
            m_objectsToFind = targets,
            m_totalObjectsToFind = targets.Count,
            m_iapCost = data.iapCost == RDIAPProduct.CurrencyCost.invalid ? null : m_iapProducts.Get(data.iapCost),
        };
    }

    /// <summary>Weighted draws without replacement from both lists, in draw order.</summary>
    public static List<DetectiveObject> SelectRandomObjects(
        int numObjects,
        List<DetectiveObject> list1,
        int list1Weight,
        List<DetectiveObject> list2,
        int list2Weight
    )
    {
        Shuffle(list1);
        Shuffle(list2);
        List<DetectiveObject> candidates = [.. list1, .. list2];
        // The weight counts for each object, not for each list: 2 objects at weight 3 and 1 at
        // weight 1 give 3, 3, 1. The list runs parallel to the candidates, so both must lose the
        // same index after a draw.
        List<int> weights = [.. list1.Select(_ => list1Weight), .. list2.Select(_ => list2Weight)];
        if (numObjects > candidates.Count)
        {
            Log.Error("DetectiveEvent::SelectRandomObjects: requesting more objects than are available");
            // Without this cut the loop would go on to index an empty list.
            numObjects = candidates.Count;
        }
        List<DetectiveObject> result = [];
        for (var i = 0; i < numObjects; i++)
        {
            // A negative index becomes 0, so the draw still takes a candidate.
            var index = Math.Max(0, TovanMath.GetWeightedRandomIndex(weights));
            result.Add(candidates[index]);
            candidates.RemoveAt(index);
            weights.RemoveAt(index);
        }
        return result;
    }

    /// <summary>
    /// These are new objects, so none of them is the same instance as a placed object or a target.
    /// </summary>
    public List<DetectiveObject> GetAllGlobalObjects() =>
        [.. Objects(m_globalObjectSet?.hangingObjects), .. Objects(m_globalObjectSet?.restingObjects)];

    public List<DetectiveObject> GetTargetObjectList() => CurrentLevel.GetTargetObjectList();

    public List<DetectiveObject> GetHangingObjects() => CurrentLevel.m_hangingObjects;

    public List<DetectiveObject> GetRestingObjects() => CurrentLevel.m_restingObjects;

    /// <summary>
    /// Fixed when the level is drawn, while the list of targets shrinks with each find.
    /// </summary>
    public int GetNumObjectsToFind() => CurrentLevel.m_totalObjectsToFind;

    public int GetFoundObjectCount() => CurrentLevel.m_correctTaps;

    public int GetLevelDuration() => CurrentLevel.m_durationInSeconds;

    public int GetLevelEndTime() => CurrentLevel.m_endTime;

    public RewardGroup? GetLevelCompletionReward(int levelNumber) =>
        Scaled(LevelData(GetClampedLevelNumber(levelNumber))?.completionReward);

    /// <summary>
    /// Unlike the completion reward, a number outside the rows gives null and not the nearest row's
    /// reward.
    /// </summary>
    public RewardGroup? GetLevelItemReward(int levelNumber) =>
        m_detectiveData.levels is { } levels && levelNumber >= 0 && levelNumber < levels.Count
            ? Scaled(levels[levelNumber].itemReward)
            : null;

    public RewardGroup? GetCurrentLevelReward() => GetLevelCompletionReward(GetCurrentLevelNumber());

    public RewardGroup? GetPrevLevelReward() =>
        GetCurrentLevelNumber() > 0 ? GetLevelCompletionReward(GetCurrentLevelNumber() - 1) : null;

    /// <summary>
    /// The limit is 99 when looping, so past the last row this goes on giving that row's reward
    /// until then.
    /// </summary>
    public RewardGroup? GetNextLevelReward() =>
        GetCurrentLevelNumber() < GetMaxLevel() ? GetLevelCompletionReward(GetCurrentLevelNumber() + 1) : null;

    public RewardGroup? GetFinalLevelReward() => LevelCount > 0 ? GetLevelCompletionReward(LevelCount - 1) : null;

    /// <summary>The player's level decides; an item without a multiplier of its own keeps its quantity.</summary>
    public float GetRewardMultiplier(string itemRef)
    {
        if (m_currencyScale?.GetEntryForLevel(m_game.GetUserLevel()) is not { } entry)
            return 1;
        return itemRef switch
        {
            ItemConstants.Tokens => entry.CherryMultiplier,
            ItemConstants.Cash => entry.CoinMultiplier,
            "gacha_tickets" => entry.GachaMultiplier,
            _ => 1,
        };
    }

    private RewardGroup? Scaled(string? reference)
    {
        // The clone keeps the shared group unscaled; without it each call would multiply the
        // quantities again.
        if (m_rewardGroups.Get(reference)?.Clone() is not { } group)
            return null;
        // Rounds down, but never below 1: a multiplier of 1.5 on 5 gives 7, and 0.1 on 5 gives 1.
        foreach (var line in group.Rewards)
            line.SetQuantity(
                Math.Max(1, (int)MathF.Floor(GetRewardMultiplier(line.ItemName ?? "") * line.QuantityMin))
            );
        return group;
    }

    /// <summary>
    /// Makes a new list each time, so shuffling it leaves the record's own list in order. A null
    /// list gives an empty one.
    /// </summary>
    private static List<DetectiveObject> Objects(List<RDDetectiveObjectSet.DetectiveObject>? entries) =>
        [.. (entries ?? []).Select(entry => new DetectiveObject(entry.name ?? "", entry.imagePath ?? ""))];

    private static void Shuffle(List<DetectiveObject> list)
    {
        // Shuffles in place, working down from the last slot and swapping each with a random one.
        for (var i = list.Count - 1; i > 0; i--)
        {
            var r = Rng.Game.Range(0, i + 1);
            (list[i], list[r]) = (list[r], list[i]);
        }
    }
}
