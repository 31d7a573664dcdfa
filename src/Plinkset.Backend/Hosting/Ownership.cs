namespace Plinkset.Backend.Hosting;

/// <summary>Which placeholders of a private route name something of the caller's, and how that is checked.</summary>
internal sealed class Ownership
{
    public static ApiException Refusal => ApiException.Forbidden("That belongs to another user.");

    private readonly Dictionary<string, Func<string, string, bool>> m_checks = new()
    {
        ["userId"] = (caller, value) => caller == value,
    };

    /// <param name="isOwner">Given the caller and the placeholder's value.</param>
    public void Add(string placeholder, Func<string, string, bool> isOwner) => m_checks[placeholder] = isOwner;

    public bool Allows(string caller, IReadOnlyDictionary<string, string> routeValues)
    {
        foreach (var (name, value) in routeValues)
        {
            if (m_checks.TryGetValue(name, out var isOwner) && !isOwner(caller, value))
                return false;
        }
        return true;
    }
}
