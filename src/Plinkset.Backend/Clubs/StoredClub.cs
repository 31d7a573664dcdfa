namespace Plinkset.Backend.Clubs;

/// <summary>One club as it is kept. Times are Unix seconds.</summary>
internal sealed record StoredClub(
    string Id,
    string Name,
    string Description,
    string Icon,
    string Lang,
    string Region,
    bool IsPrivate,
    int MaxMembers,
    int MinLevel,
    long Experience,
    string Owner,
    long CreatedAt,
    long LastAccessed,
    bool Simulated
);
