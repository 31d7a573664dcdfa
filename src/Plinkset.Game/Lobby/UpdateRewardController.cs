namespace Plinkset.Game.Lobby;

/// <summary>
/// Thanks a player for installing a new minor or major version, by a gift in their inbox. The backend pays it, once
/// a version, because a game may not post rewards to an inbox.
/// </summary>
public sealed class UpdateRewardController(Plinkset game) : TovanController
{
    private bool m_isClaiming;

    private UpdateRewardItem? Item => game.m_inventory.GetItem<UpdateRewardItem>(UpdateRewardItem.Reference);

    /// <summary>A new installation starts settled.</summary>
    public void SetUpDefaults()
    {
        if (Item is { AppVersion: "" } item)
            item.AppVersion = game.GetVersion();
    }

    public void CheckForUpdate()
    {
        if (m_isClaiming || !game.IsOnlineAndTimeValid())
            return;
        if (game.m_gameSettings.GetString("update_reward") is not { Length: > 0 } reference)
            return;
        if (game.m_rewardGroups.Get(reference) is null || Item is not { } item || !IsDue(item.AppVersion))
            return;

        var version = game.GetVersion();
        m_isClaiming = true;
        game.WebSend(
            new WebRequest(
                $"users/{game.GetUserID()}/update_reward/claim",
                (response, _) =>
                {
                    m_isClaiming = false;
                    if (!response.Success)
                    {
                        // Still due, so the next visit to the lobby asks again.
                        Log.Error("Error sending inbox update reward msg.");
                        return;
                    }
                    item.AppVersion = version;
                    game.m_casualInbox.QueryInbox(null);
                }
            )
            {
                m_parameters = { ["version"] = version },
            }
        );
    }

    /// <summary>Only a new minor or major version is due; a patch is not.</summary>
    private bool IsDue(string settledVersion)
    {
        var settled = Version.TryParse(settledVersion, out var parsed) ? parsed : new Version(0, 0, 0);
        var current = Version.Parse(game.GetVersion());
        return current.Major > settled.Major || current.Minor > settled.Minor;
    }
}
