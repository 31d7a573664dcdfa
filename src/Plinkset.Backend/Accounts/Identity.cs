using Plinkset.Backend.Hosting;
using Plinkset.Backend.Storage;

namespace Plinkset.Backend.Accounts;

/// <summary>
/// One way into an account. The linked providers are local accounts with no issuer to ask, so the secret that an
/// identity first shows is the one that it must show ever after.
/// </summary>
internal sealed record Identity(string Provider, string Subject, string SecretHash)
{
    public const string FacebookProvider = "facebook";
    public const string GuestProvider = "guest";
    public const string AppleProvider = "apple";
    private const int MaxSecretLength = 4096;

    public static Identity Guest(string credential) => NamedBySecret(GuestProvider, credential);

    public static Identity Apple(Call call, string member) =>
        NamedBySecret(AppleProvider, call.Text(member, MaxSecretLength));

    public static Identity Facebook(Call call) =>
        call.Number("facebook_id") is > 0 and var id
            ? new(FacebookProvider, id.ToString(), Secrets.Hash(call.Text("access_token", MaxSecretLength)))
            : throw ApiException.BadRequest("\"facebook_id\" must be above zero.");

    private static Identity NamedBySecret(string provider, string secret)
    {
        var hash = Secrets.Hash(secret);
        return new(provider, hash, hash);
    }
}
