using System.Text.Json.Nodes;
using Plinkset.Backend.Rewards;
using Plinkset.Backend.Storage;

namespace Plinkset.Backend.Inventory;

/// <summary>
/// What each player has paid since their last jackpot win, in the currencies that rooms with a jackpot set take
/// their bets in. A round runs on the device and its charge is synchronised at once, so a balance that falls is the
/// one trace of a round that reaches us; a win needs a round's price of it, which the content's rooms give.
/// </summary>
public sealed class RoundSpending(Database database, RewardContent content)
{
    public const string Tables = """
        CREATE TABLE IF NOT EXISTS round_spending (
            user_id TEXT NOT NULL REFERENCES users ON DELETE CASCADE,
            currency TEXT NOT NULL,
            spent INTEGER NOT NULL,
            PRIMARY KEY (user_id, currency));
        """;

    private const string Stages = "Stages_4_11";
    private const string Modes = "M27_Modes";
    private const string ScaleSets = "M25_ScaleSets";

    private BetSet? m_betCurrencies;

    /// <summary>Adds what each posted balance falls short of the stored one. Runs before the post is stored.</summary>
    public void Record(string userId, IReadOnlyList<PlayerItem> posted)
    {
        var currencies = BetCurrencies();
        foreach (var item in posted)
        {
            if (!currencies.Contains(item.Reference))
                continue;
            var held = database
                .Query(
                    "SELECT item FROM inventory_items WHERE user_id = ?1 AND reference = ?2",
                    row => (long)ItemJson.Read<PlayerItem>(row.GetString(0)).Quantity(),
                    userId,
                    item.Reference
                )
                .FirstOrDefault();
            var fall = held - Math.Max(0, item.Quantity());
            if (fall > 0)
                database.Execute(
                    """
                    INSERT INTO round_spending VALUES (?1, ?2, ?3)
                        ON CONFLICT DO UPDATE SET spent = spent + excluded.spent
                    """,
                    userId,
                    item.Reference,
                    fall
                );
        }
    }

    /// <summary>Whether the player has paid for a round in some room that plays the set since their last win.</summary>
    public bool HasPaidForRound(string userId, string jackpotSet)
    {
        var spent = database
            .Query(
                "SELECT currency, spent FROM round_spending WHERE user_id = ?1",
                row => (Currency: row.GetString(0), Spent: row.GetInt64(1)),
                userId
            )
            .ToDictionary(row => row.Currency, row => row.Spent);
        return RoundPrices(jackpotSet).Any(price => spent.GetValueOrDefault(price.Currency) >= price.Amount);
    }

    /// <summary>Starts the count again after a win.</summary>
    public void Settle(string userId) => database.Execute("DELETE FROM round_spending WHERE user_id = ?1", userId);

    // Every post asks, on the writer; the set is made again only when the modes are replaced.
    private HashSet<string> BetCurrencies()
    {
        var modes = content.All(Modes);
        if (m_betCurrencies is { } kept && ReferenceEquals(kept.Modes, modes))
            return kept.Currencies;
        HashSet<string> currencies =
        [
            .. modes
                .Where(mode => RewardContent.Text(mode, "jackpotSet").Length > 0)
                .Select(mode => RewardContent.Text(mode, "betPerCardCurrency")),
        ];
        m_betCurrencies = new(modes, currencies);
        return currencies;
    }

    private sealed record BetSet(IReadOnlyList<JsonObject> Modes, HashSet<string> Currencies);

    private IEnumerable<(string Currency, long Amount)> RoundPrices(string jackpotSet) =>
        from stage in content.All(Stages)
        let mode = content.Find(Modes, RewardContent.Text(stage, "modeKey"))
        where mode is not null && RewardContent.Text(mode, "jackpotSet") == jackpotSet
        select (RewardContent.Text(mode, "betPerCardCurrency"), LowestPrice(stage, mode));

    /// <summary>
    /// The least a round of the room can cost: its fewest cards at its lowest bet, scaled by the smallest factors that
    /// the player's level and the room's level can give, and rounded down, so that no real round costs less.
    /// </summary>
    private long LowestPrice(JsonObject stage, JsonObject mode)
    {
        if (mode["freePlay"] is JsonValue free && free.TryGetValue(out bool isFree) && isFree)
            return 0;
        var cards = Math.Min(Number(stage, "m_minNumberOfCards"), Number(stage, "m_maxNumberOfCards"));
        var scale =
            SmallestScalar(RewardContent.Text(mode, "betPerCardMinScaleSet"))
            * SmallestScalar(RewardContent.Text(stage, "levelDifficultyScaleSet"));
        var perCard = Math.Max(1, Math.Floor(Number(stage, "betPerCardMin") * scale));
        return (long)(Math.Max(0, cards) * perCard);
    }

    // A level that no entry covers takes the factor 1.
    private double SmallestScalar(string scaleSet) =>
        (content.Find(ScaleSets, scaleSet)?["scaleSetEntries"] as JsonArray ?? [])
            .OfType<JsonObject>()
            .Select(entry => Number(entry, "scalar"))
            .Append(1)
            .Min();

    private static double Number(JsonObject? document, string name) =>
        document?[name] is JsonValue value && value.TryGetValue(out double number) ? number : 0;
}
