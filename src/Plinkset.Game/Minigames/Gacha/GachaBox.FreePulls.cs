/*
 * Keeps the clock of a box's free pulls: when the last pull was, when the next is due, and how a
 * payment or a rewarded video brings it nearer. The last pull is stored in the metadata as epoch
 * seconds, under a number key and an older text key that are written together. The due time and
 * the time left are worked out from it on each call.
 */
using System.Globalization;

namespace Plinkset.Game.Minigames.Gacha;

public sealed partial class GachaBox
{
    private string PullKey => reference + "_lastpull";

    private string ObsoleteFormattedLastPullKey => string.Format(CultureInfo.InvariantCulture, LastPullKey, reference);

    /// <summary>When the box was last pulled. Older profiles hold it only as text, under a misleading name.</summary>
    public int GetLastPullEpochSeconds()
    {
        // Zero counts as not set and falls through to the text, which is why a reset has to clear
        // both keys.
        if (metadata?.GetTraitInt(PullKey, 0) is { } seconds and not 0)
            return seconds;
        var text = metadata?.GetString(ObsoleteFormattedLastPullKey, "") ?? "";
        var parsed = text.AsDouble(0);
        return parsed > 0 ? (int)Math.Min(parsed, int.MaxValue) : 0;
    }

    public int GetNextPullEpochSeconds()
    {
        if (!usesFreePulls)
            return 0;
        var last = GetLastPullEpochSeconds();
        // A box with no recorded pull is due now. With a last pull at 1000 and a cooldown of 600,
        // the next is due at 1600.
        return last < 1 ? m_game.GetTime() : last + freePullCooldown;
    }

    /// <summary>
    /// Without free pulls the date is put out of reach, since 0 would read as long overdue.
    /// </summary>
    public int GetNextPullDate() => usesFreePulls ? GetNextPullEpochSeconds() : int.MaxValue;

    public bool IsFreePullAvailable() => usesFreePulls && GetNextPullDate() - m_game.GetTime() < 1;

    public int GetCooldownTimeRemaining() =>
        !usesFreePulls || IsFreePullAvailable() ? 0 : GetNextPullDate() - m_game.GetTime();

    public DateTime CooldownTimeRemaining() => TovanTimeController.UnixTimeToDateTime(GetCooldownTimeRemaining());

    public void UpdateLastPullTime(int currentEpochSeconds)
    {
        if (!usesFreePulls || metadata is null)
            return;
        metadata.SetItemTrait(ObsoleteFormattedLastPullKey, currentEpochSeconds.ToString(CultureInfo.InvariantCulture));
        metadata.SetItemTrait(PullKey, currentEpochSeconds);
    }

    public void ResetPullTime()
    {
        if (!usesFreePulls || metadata is null)
            return;
        metadata.SetItemTrait(ObsoleteFormattedLastPullKey, "0");
        metadata.SetItemTrait(PullKey, 0);
    }

    public void ReducePullCooldown()
    {
        // Moves the recorded pull back in time: 30 minutes turn a last pull at 10000 into 8200.
        if (usesFreePulls)
            UpdateLastPullTime(GetLastPullEpochSeconds() - AdCooldownReductionMinutes * 60);
    }

    /// <summary>At least one minute's price.</summary>
    public int GetBuyoutCost() =>
        (int)MathF.Ceiling(MathF.Max(GetCooldownTimeRemaining() / 60f, 1) * freePullBuyoutCostPerMin);

    /// <summary>Whether a rewarded video may shorten the cooldown now.</summary>
    public bool HasAdViews() =>
        AdCooldownReductionMinutes >= 1
        && m_adConfig is { } ads
        && Platform.Ads.AdsController.IsCurrentPlatformSupported()
        && ads.CanDisplayAds(Platform.Ads.AdsController.WatchType.Video)
        && ads.PassesSegmentation()
        && ads.CanViewAd();

    public void BuyoutCooldown(int buyoutCost)
    {
        m_inventory.Transaction(
            currencyItem,
            -buyoutCost,
            GachaTransactionEventName,
            GachaTicketTransactionSourceSink,
            null
        );
        // With the last pull back at 0, the next one is due at once.
        ResetPullTime();
    }
}
