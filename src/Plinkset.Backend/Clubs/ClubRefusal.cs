namespace Plinkset.Backend.Clubs;

/// <summary>Ends a club call with a code of the service, answered as a body that the game reads.</summary>
internal sealed class ClubRefusal(ClubCode code, string message) : Exception(message)
{
    public ClubCode Code => code;
}
