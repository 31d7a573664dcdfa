namespace Plinkset.Backend.Clubs;

/// <summary>Ends a club call with a code of the service, answered as a body that the game reads.</summary>
internal sealed class ClubRefusal(ClubResponseCode code, string message) : Exception(message)
{
    public ClubResponseCode Code => code;
}
