using System.Security.Cryptography;
using Plinkset.Game.Core.Util;

namespace Plinkset.StandIns.Accounts;

/// <summary>An identity kept in a file. Whoever has the file can sign in to the game account that it is linked to.</summary>
internal sealed record LocalAccount(string Id, string Secret)
{
    public const string FirstName = "Local";
    public const string LastName = "Player";

    public static LocalAccount? Find(string path) => Parse(VitalFile.Read(path, text => Parse(text) is not null));

    public static LocalAccount FindOrCreate(string path)
    {
        if (Find(path) is { } known)
            return known;

        var account = new LocalAccount(
            RandomNumberGenerator.GetString("123456789", 16),
            RandomNumberGenerator.GetHexString(64)
        );
        VitalFile.Write(path, JSONHelper.ToJson(account));
        return account;
    }

    private static LocalAccount? Parse(string? text) =>
        JSONHelper.Parse<LocalAccount>(text) is { Id: not null, Secret: not null } account ? account : null;
}
