/*
 * Answers questions about purchases and logins from an IAPRecord that works on the inventory.
 * RecordIAP and RecordLoginTimestamp update that record and also copy the newest values to the
 * private profile, so both must change together. The getters here read only the record.
 */
namespace Plinkset.Game.Core.Targeting;

public partial class UserProfiler
{
    /// <summary>
    /// Built on first use and then kept, so the inventory must exist by the first call.
    /// </summary>
    private IAPRecord m_iapRecord => field ??= new IAPRecord(game.GetTime, m_inventory);

    public int IAPCount() => m_iapRecord.IAPCount;

    public float IAPMaximum() => ToCents(m_iapRecord.IAPMax);

    public float IAPAverage() => ToCents(m_iapRecord.IAPAverage);

    public float IAPTotal() => ToCents(m_iapRecord.IAPTotal);

    public float LastIAPValue() => ToCents(m_iapRecord.LastIAPValue);

    public string LastIAPName() => m_iapRecord.LastIAPName;

    /// <summary>
    /// Tests the rounded total, so a sum that rounds to 0.00 counts as no spending.
    /// </summary>
    public bool NonSpender() => IAPTotal() == 0;

    public float HardCurrencyIAPMaximum() => m_iapRecord.HardCurrencyIAPMax;

    public float HardCurrencyIAPAverage() => m_iapRecord.HardCurrencyIAPAverage;

    public float HardCurrencyIAPTotal() => m_iapRecord.HardCurrencyIAPTotal;

    public float SoftCurrencyIAPMaximum() => m_iapRecord.SoftCurrencyIAPMax;

    public float SoftCurrencyIAPAverage() => m_iapRecord.SoftCurrencyIAPAverage;

    public float SoftCurrencyIAPTotal() => m_iapRecord.SoftCurrencyIAPTotal;

    /// <summary>Counts from 1970 for a player who has never bought anything.</summary>
    public float MinutesSinceLastPurchase() => MinutesSince(Math.Max(0, m_iapRecord.GetLastIAPTimestamp()));

    /// <returns>-1 while it is unknown.</returns>
    public float MinutesSinceLastLogin() => MinutesSince(m_iapRecord.GetLastLoginTimestamp());

    public void RecordIAP(string saleName, string? itemName, float price)
    {
        m_iapRecord.RecordIAP(saleName, itemName, price);
        m_privateUserProfile.last_spend_time = game.GetTime();
        m_privateUserProfile.last_spend_amount = price;
    }

    public void RecordLoginTimestamp()
    {
        // Read before the next line updates the record, so the profile gets the value from before
        // that update.
        m_privateUserProfile.last_time_played = m_iapRecord.GetCurrentLoginTimestamp();
        m_iapRecord.RecordLoginTimestamp();
    }

    private Func<DateTime> m_currentTimeCallback => game.GetCurrentTime;

    /// <summary>
    /// Negative input means unknown and gives -1; with 300 stored and a clock at 900 seconds after
    /// 1970, the result is 10.
    /// </summary>
    private float MinutesSince(long unixTime) =>
        unixTime < 0 ? -1 : (float)(m_currentTimeCallback() - DateTime.UnixEpoch.AddSeconds(unixTime)).TotalMinutes;

    /// <summary>
    /// Rounds to two decimals but keeps the unit: 4.987 becomes 4.99, not 499.
    /// </summary>
    private static float ToCents(float price) => (float)Math.Round(price, 2);
}
