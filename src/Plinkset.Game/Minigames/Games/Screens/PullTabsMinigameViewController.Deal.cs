namespace Plinkset.Game.Minigames.Games.Screens;

// Which six prizes the pull tabs show, with which symbols, and what the losing tabs hold.
public sealed partial class PullTabsMinigameViewController
{
    public const int ShownPrizes = 6;

    public const string JACKPOT_SPRITE_PATH = "Assets/Bundles/Auto/Sprites/Minigames/PullTabs/Icon_Jackpot.png";
    public const string SEVEN_SPRITE_PATH = "Assets/Bundles/Auto/Sprites/Minigames/PullTabs/Icon_Seven.png";
    public const string BAR_SPRITE_PATH = "Assets/Bundles/Auto/Sprites/Minigames/PullTabs/Icon_Bar.png";
    public const string HORSESHOE_SPRITE_PATH = "Assets/Bundles/Auto/Sprites/Minigames/PullTabs/Icon_Horseshoe.png";
    public const string CLOVER_SPRITE_PATH = "Assets/Bundles/Auto/Sprites/Minigames/PullTabs/Icon_Clover.png";
    public const string SPADE_SPRITE_PATH = "Assets/Bundles/Auto/Sprites/Minigames/PullTabs/Icon_Spade.png";

    /// <summary>From the largest prize to the smallest.</summary>
    public static readonly string[] SymbolPaths =
    [
        JACKPOT_SPRITE_PATH,
        SEVEN_SPRITE_PATH,
        BAR_SPRITE_PATH,
        HORSESHOE_SPRITE_PATH,
        CLOVER_SPRITE_PATH,
        SPADE_SPRITE_PATH,
    ];

    /// <summary>The won prize and five others drawn from the rest, each with its symbol by size.</summary>
    /// <param name="newRewardIndex">The won prize's place among them; -1 when there is nothing to win.</param>
    public static void GetClampedRewardList(
        int rewardIndex,
        IReadOnlyList<Reward> possibleRewards,
        out int newRewardIndex,
        out List<PullTabReward> clampedRewards
    )
    {
        (newRewardIndex, clampedRewards) = (-1, []);
        if (possibleRewards.Count == 0)
            return;
        var rest = possibleRewards.ToList();
        var wonIndex = Math.Clamp(rewardIndex, 0, rest.Count - 1);
        var won = rest[wonIndex];
        // By place, not by value: two equal lines are still two prizes.
        rest.RemoveAt(wonIndex);
        var shown = new List<PullTabReward>();
        // Short data shows fewer prizes rather than none.
        while (shown.Count < ShownPrizes - 1 && rest.Count > 0)
        {
            var pick = Rng.Game.Range(0, rest.Count);
            shown.Add(new(rest[pick]));
            rest.RemoveAt(pick);
        }
        var place = Rng.Game.Range(0, shown.Count + 1);
        shown.Insert(place, new(won));

        var symbol = SymbolPaths.Length - 1;
        var waiting = shown.ToList();
        while (waiting.Count > 0 && symbol >= 0)
        {
            var smallest = waiting.Aggregate((best, entry) => entry.Qty() <= best.Qty() ? entry : best);
            smallest.SymbolSpritePath = SymbolPaths[symbol--];
            waiting.Remove(smallest);
        }
        (newRewardIndex, clampedRewards) = (place, shown);
    }

    /// <summary>Symbols of a losing tab: never three alike.</summary>
    public static List<string> GetUnmatchedSprites(int numSprites, int maxRepeats)
    {
        var counts = new int[SymbolPaths.Length];
        var symbols = new List<string>();
        for (var attempt = 0; attempt < 100 && symbols.Count < numSprites; attempt++)
        {
            var pick = Rng.Game.Range(0, SymbolPaths.Length);
            if (counts[pick] >= maxRepeats)
                continue;
            counts[pick]++;
            symbols.Add(SymbolPaths[pick]);
        }
        return symbols.Count < numSprites ? [.. SymbolPaths.Take(3)] : symbols;
    }
}
