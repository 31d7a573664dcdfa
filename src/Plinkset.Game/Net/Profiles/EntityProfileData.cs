namespace Plinkset.Game.Net.Profiles;

/// <summary>A profile as the service sends it. What it left out never erases what is known.</summary>
public abstract class EntityProfileData
{
    protected static void Take(ref int known, int received) => known = received >= 0 ? received : known;

    protected static void Take(ref float known, float received) => known = received >= 0 ? received : known;

    protected static void Take(ref string? known, string? received) =>
        known = string.IsNullOrEmpty(received) ? known : received;
}
