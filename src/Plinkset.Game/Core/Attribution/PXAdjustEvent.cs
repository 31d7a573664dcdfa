namespace Plinkset.Game.Core.Attribution;

/// <summary>The milestones reported to the attribution service. The numbers index the environment's event tokens.</summary>
public enum PXAdjustEvent
{
    EVENT_TUTORIAL_COMPLETE,
    Level3,
    Level5,
    Level10,
    Level15,
    Level20,
    Level25,
    Level30,
    Level35,
    Level40,
    Level50,
    Level60,
    Level70,
    Level80,
    Level90,
    Level100,
    ClubCreated,
    ClubJoined,
    PREMIUM_POWERUP_SPIN,
    HighPurchaseValue,
    MidPurchaseValue,
    LowPurchaseValue,
}
