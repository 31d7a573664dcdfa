namespace Plinkset.Game.Platform.DeepLinks;

/// <summary>The deep-link service's answer about one link.</summary>
public sealed class DeepLinkStatusResponse
{
    public int status_code;
    public string? config_reference;
    public string? link_id;
    public int expires_at_in_seconds;
    public int starts_at_in_seconds;
}
