namespace Plinkset.Game.Net.SignIn;

internal sealed class TovanAuthLoginResponse : TovanAuthData
{
    public string? refresh_token { get; set; }

    /// <summary>A new guest credential; empty while the old one holds.</summary>
    public string? credential { get; set; }

    public long userCreationDateTime { get; set; }

    public override bool IsValid() =>
        base.IsValid() && !string.IsNullOrEmpty(refresh_token) && GetExpirationTime() > 0 && GetIssueTime() > 0;
}
