namespace Plinkset.Game.Net.Inventory.Clubs;

/// <summary>A body in which the shared inventory service reports its own status.</summary>
public class DrumoStatusResponse
{
    public int status_code { get; init; }
}
