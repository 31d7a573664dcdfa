namespace Plinkset.Game.Events.Puzzles.Detective;

public sealed partial class DetectiveEvent
{
    /// <summary>The level in play. It lives in memory only: a level left unfinished is drawn anew.</summary>
    public sealed class Level
    {
        // Server seconds, for the start of a cooldown.
        private readonly Func<int> m_serverTime;

        public Level(Func<int> serverTime) => m_serverTime = serverTime;

        public int m_durationInSeconds;
        public RewardGroup? m_itemReward;
        public RewardGroup? m_completionReward;
        public List<DetectiveObject> m_objectsToFind = [];
        public List<DetectiveObject> m_hangingObjects = [];
        public List<DetectiveObject> m_restingObjects = [];
        public int m_totalObjectsToFind;
        public int m_correctTaps;
        public int m_incorrectTaps;
        public int m_spamStreak;

        /// <summary>Server seconds until which taps are ignored.</summary>
        public int m_cooldownEnd;
        public int m_cluesUsed;

        /// <summary>Server seconds at which the time runs out; 0 until the level starts.</summary>
        public int m_endTime;
        public List<FinalizedReward> m_foundObjectRewards = [];
        public IAPProduct? m_iapCost;
        public int m_energyCost;

        /// <summary>The targets on show: the first few still to find.</summary>
        public List<DetectiveObject> GetTargetObjectList() => [.. m_objectsToFind.Take(MAX_TARGETS_SHOWN)];

        /// <summary>The target that shows next when one on show is found.</summary>
        public DetectiveObject? GetNextTargetObject() =>
            m_objectsToFind.Count > MAX_TARGETS_SHOWN ? m_objectsToFind[MAX_TARGETS_SHOWN] : null;

        public void Start(int currentTime) => m_endTime = currentTime + m_durationInSeconds;

        public void RemoveFoundObject(DetectiveObject obj) => m_objectsToFind.Remove(obj);

        /// <summary>Counts a tap; only a target on show, the very object, counts as found.</summary>
        public bool OnObjectTapped(DetectiveObject tapped, out DetectiveObject? nextTarget)
        {
            nextTarget = null;
            if (IsVisibleTarget(tapped))
            {
                nextTarget = GetNextTargetObject();
                m_correctTaps++;
                RemoveFoundObject(tapped);
                return true;
            }
            m_incorrectTaps++;
            // A find does not clear the streak: every third wrong tap since the last cooldown starts one.
            if (++m_spamStreak >= SPAM_THRESHOLD)
            {
                m_spamStreak = 0;
                m_cooldownEnd = m_serverTime() + SPAM_COOLDOWN;
            }
            return false;
        }

        public bool IsVisibleTarget(DetectiveObject obj)
        {
            for (var i = 0; i < Math.Min(MAX_TARGETS_SHOWN, m_objectsToFind.Count); i++)
            {
                if (ReferenceEquals(m_objectsToFind[i], obj))
                    return true;
            }
            return false;
        }
    }
}
