/*
 * Accepts a refresh reply when its token names a user and both times parsed as non-negative
 * numbers, zero included.
 */
namespace Plinkset.Game.Net.SignIn;

internal sealed class TovanAuthRefreshResponse : TovanAuthData
{
    public override bool IsValid() => base.IsValid() && GetExpirationTime() >= 0 && GetIssueTime() >= 0;
}
