namespace Plinkset.Game.Net.SignIn;

/// <param name="token">The identity token that the sign-in service takes.</param>
public sealed record SIWAUser(string userid, string token, string authorizationCode, string fullname, string email);
