namespace Plinkset.Game.Social.Inbox;

/// <summary>The sender of a message; only the id and name are read.</summary>
public sealed class UserFrom
{
    public string? fid;
    public string? gcid;
    public string? gid;
    public string? id;
    public string? name;
}
