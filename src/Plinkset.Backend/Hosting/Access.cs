namespace Plinkset.Backend.Hosting;

public enum Access
{
    /// <summary>Needs a valid token. A <c>{userId}</c> in the route must be the token's user.</summary>
    Private,

    Public,
}
