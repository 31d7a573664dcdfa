/*
 * Keys the ids that DrumoCCPA collects, one id per kind.
 */
namespace Plinkset.Game.Net.Privacy;

public enum IdentifierType
{
    UserID,
    FacebookID,
    DeviceID,
    AdversitingID,
}
