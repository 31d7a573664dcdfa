/*
 * Numbers the game features that an RDFeatureIcon can stand for.
 */
namespace Plinkset.Game.RefData.Records.Presentation;

public enum FeatureType
{
    /// <summary>
    /// Lies far outside the 0 to 15 range of the others. Being listed first does not make it the
    /// default: an unset FeatureType is 0, Scratcher.
    /// </summary>
    Alert = 999,
    Scratcher = 0,
    Gacha = 1,
    Pets = 2,
    Spinner = 3,
    Goals = 4,
    /// <summary>
    /// No member has the value 5, so casting 5 gives an unnamed value.
    /// </summary>
    Clubs = 6,
    RewardCalendars = 7,
    Inbox = 8,
    JackpotMinigame = 9,
    FacebookInvite = 10,
    BingoBattle = 11,
    SeasonalStageEvents = 12,
    Stardom = 13,
    Settings = 14,
    Headlines = 15,
}
