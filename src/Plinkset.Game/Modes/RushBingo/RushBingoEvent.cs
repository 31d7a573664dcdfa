namespace Plinkset.Game.Modes.RushBingo;

/// <summary>A scheduled spell of Rush Bingo: four small cards, cherries as stakes, extra balls for sale.</summary>
public sealed class RushBingoEvent : GameEvent
{
    public RushBingoEvent(
        RDRushBingoEvent record,
        RDRushBingoData dataSet,
        RDRushBingoArt? artSet,
        IEventDepotController depot
    )
        : base(record, depot)
    {
        m_eventData = record;
        m_dataSet = dataSet;
        m_artSet = artSet;
        m_bingoPatterns = [.. (dataSet.bingos ?? []).Select(RushBingoPattern.From)];
        m_hudIcon = GetHudIcon();
        m_lobbyBanner = GetLobbyBanner();
    }

    public RDRushBingoEvent m_eventData { get; }
    public RDRushBingoData m_dataSet { get; }
    public RDRushBingoArt? m_artSet { get; }

    /// <summary>Shared by every game of the event.</summary>
    public List<RushBingoPattern> m_bingoPatterns { get; }

    public string m_backgroundImage => m_artSet?.backgroundImage ?? "";
    public int m_betPerCardMinimum => m_dataSet.betPerCardMinimum;
    public int m_betPerCardIncrementValue => m_dataSet.betPerCardIncrementValue;
    public int m_betPerCardIncrement => m_dataSet.betPerCardIncrements;

    /// <summary>Never fewer than the four cards hold, so that every call can land on a card.</summary>
    public int m_numBalls => Math.Max(m_dataSet.numBalls, RushBingoGameLogicConfig.CardNumberCount);

    public int m_numDefaultCalls => m_dataSet.numDefaultCalls;
    public int m_numMaxExtraCalls => m_dataSet.numMaxExtraCalls;

    public float m_callInterval => m_dataSet.callInterval;
    public int m_bigWinThreshold => m_dataSet.bigWinThreshold;

    /// <summary>Made once from the art set, so that what the lobby changes on it stays.</summary>
    public override HudIcon? GetHudIcon() => m_hudIcon ??= BuildHudIcon();

    public override LobbyBanner? GetLobbyBanner() => m_lobbyBanner ??= BuildLobbyBanner();

    public override bool DownloadAssetBundles() => DownloadAssetBundle(m_artSet?.assetBundle);

    // The records name no event, so the tiles that list it take the mode's own name, as its screen shows it.
    public override string GetTitle() => "PX#Rush Bingo";

    private HudIcon? BuildHudIcon() =>
        m_artSet is null
            ? null
            : new HudIcon(
                m_reference,
                m_artSet.lobbyIcon,
                HudIconType.Sprite,
                "",
                HudIconType.Invalid,
                "",
                displayPriority: 8,
                animTrigger: HudAnimTrigger.Bounce,
                showsTimer: false,
                showBackgroundStarburst: false,
                isOnlineOnly: true,
                locations: [0]
            );

    private LobbyBanner? BuildLobbyBanner() =>
        m_artSet is null
            ? null
            : new LobbyBanner(
                m_reference,
                RushBingoEventsModule.BannerTemplate,
                "",
                m_artSet.lobbyBannerBackgroundImage,
                "ScriptableObjects/Themes/LobbyBanners/Red",
                sortOrder: 11,
                maxShowCount: 6,
                "",
                "",
                "",
                "",
                useCustomBackground: true,
                showTimer: false,
                location: 2,
                imageType: 1,
                backgroundImageType: 1,
                time: m_game.m_time,
                disableBgOffset: true
            );
}
