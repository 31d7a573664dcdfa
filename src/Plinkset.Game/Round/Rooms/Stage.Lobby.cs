/*
 * Supplies the room's lobby banner and the template of its tile. ShouldShowLobbyBanner decides
 * whether a banner is due, GetLobbyBanner picks the early-release offer or the announcement, and
 * CreateBanner adds the parts that both share. The pick follows IsEarlyReleaseAvailable at each
 * call, so a room moves from one banner to the other with no stored state.
 */
namespace Plinkset.Game.Round.Rooms;

public sealed partial class Stage
{
    /// <summary>
    /// Separate from the parameterless IsReady, which tests the downloads and the running event.
    /// </summary>
    public override bool IsReady(bool ignoreLevelGate) => true;

    public override int GetNotificationCount() => 1;

    public override bool ShouldShowLobbyBanner()
    {
        if (!IsStageUnlocked())
            return false;
        if (IsEarlyReleaseAvailable())
            return true;

        // Age is negative before the start, when only buyers of the early release pass. With 7
        // banner days the banner ends 604800 seconds after the start; with the default of 0 it
        // never shows from the start on.
        long age = (long)Game.GetTime() - GetScheduleStart();
        return age < (long)Game.m_gameSettings.GetInt("stage_banner_days", 0) * TovanTimeController.secondsInDay
            && (age >= 0 || IsEarlyReleasePurchased());
    }

    public override LobbyBanner? GetLobbyBanner()
    {
        // A banner that is due can still be null here, so callers must expect that.
        if (!Game.RequireBundle(assetBundle))
            return null;
        return IsEarlyReleaseAvailable() ? GetEarlyReleaseBanner() : GetAnnouncementBanner();
    }

    public LobbyBanner GetEarlyReleaseBanner()
    {
        bool isHighRoller = lobbyKey == RDStage.LobbyKey.HighRollerLobby;
        return CreateBanner(
            new()
            {
                prefabPath = isHighRoller
                    ? "Prefabs/Lobby/Banners/EarlyStageReleaseBanner_HighRollers"
                    : "Prefabs/Lobby/Banners/EarlyStageReleaseBanner_Common",
                sortOrder = -1,
                maxShowCount = 100,
                primaryText = "Play The New Stage Early!",
                secondaryText = name,
                tertiaryText = "",
                buttonText = "Play Now",
                bannerLocation = (int)RDLobbyBanner.BannerLocation.MainLobby,
            }
        );
    }

    public LobbyBanner GetAnnouncementBanner() =>
        CreateBanner(
            new()
            {
                prefabPath = "Prefabs/Lobby/Banners/NewStageAnnouncementBanner",
                sortOrder = 15,
                maxShowCount = 6,
                primaryText = name,
                secondaryText = "New Stage",
                buttonText = "Play Now!",
                bannerLocation = (int)RDLobbyBanner.BannerLocation.Both,
            }
        );

    public bool HasStageViewPrefabOverride() => !string.IsNullOrEmpty(m_stageArt.stageViewPrefabOverride);

    /// <summary>The template of the room's tile in the lobby.</summary>
    public string? GetStageViewPrefab()
    {
        if (HasStageViewPrefabOverride())
            return m_stageArt.stageViewPrefabOverride;

        // An event room takes the tile of its running event's lobby, and falls back to its own key
        // when no event is found.
        var key = lobbyKey == RDStage.LobbyKey.Event ? ActiveStageEvent?.m_lobbyKey ?? lobbyKey : lobbyKey;
        return m_depotController.GetLobbyTileTemplate(key);
    }

    private LobbyBanner CreateBanner(RDLobbyBanner banner)
    {
        // These assignments come last and overwrite what the caller set, so the two banners can
        // differ only in the other fields.
        banner.reference = reference;
        banner.imagePath = StageViewSpritePath;
        banner.backgroundImagePath = BackgroundSpritePath;
        banner.imageType = banner.backgroundImageType = (int)LobbyBannerImageType.Sprite;
        banner.themePath = "ScriptableObjects/Themes/LobbyBanners/Aluminum";
        banner.useCustomBackground = banner.disableBGOffset = true;
        return new(banner, Game.m_time);
    }
}
