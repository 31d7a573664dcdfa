namespace Plinkset.Game.Economy;

/// <summary>A bonus of a share of the main reward on the next store purchase that allows it.</summary>
public sealed class Coupon(RDCoupon record)
{
    private Help? m_help;

    public RDCoupon m_data => record;
    public string Reference => record.reference ?? "";
    public int DurationInSeconds => record.durationInSeconds;

    /// <summary>The bonus as a fraction of the main reward, such as 0.25.</summary>
    public float Efficiency => record.efficiency;

    /// <summary>When the queued coupon runs out; -1 until it is handed out as the active one.</summary>
    public int ExpiryTime { get; set; } = -1;

    public Help? GetHelp() => m_help ??= CasualGame.Get().m_helps.Get(nameof(RDCoupon));
}
