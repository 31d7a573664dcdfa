using System.Buffers.Text;
using System.Text;

namespace Plinkset.Game.Net.SignIn;

/// <summary>The claims of an access token. Its signature is for the server to check.</summary>
internal sealed record TovanDecodedJOT(string? iss, string? sub, string? iat, string? exp)
{
    public static TovanDecodedJOT? Decode(string? token)
    {
        if (token?.Split('.') is not [_, var payload, _, ..])
            return null;
        payload = payload.Replace('+', '-').Replace('/', '_');
        return Base64Url.IsValid(payload)
            ? JSONHelper.Parse<TovanDecodedJOT>(Encoding.UTF8.GetString(Base64Url.DecodeFromChars(payload)))
            : null;
    }
}
