/*
 * Holds one person's answer from the social network; the empty defaults let a failed query hand
 * out a blank instance instead of null.
 */
namespace Plinkset.Game.Net.Social;

public sealed class FacebookUserData
{
    public string id { get; set; } = "";
    public string first_name { get; set; } = "";
    public string last_name { get; set; } = "";

    /// <summary>This person has the game too.</summary>
    public bool installed { get; set; }

    public string GetFullName() => $"{first_name} {last_name}";
}
