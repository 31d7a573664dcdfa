/*
 * Gives a room its look and its rules text, and swaps that look when an event rotates the art. The
 * properties read the current art records and turn missing values into empty ones, so callers need
 * no null checks; the rules fall back to the room's mode. RotateArtSet asks GetRotatedArtSet for
 * the set that belongs to the event's start and replaces the art, pursuit, assembly and character
 * data together. Properties are read afresh on each call, so they show the new art at once.
 */
using Plinkset.Game.Round.Special;

namespace Plinkset.Game.Round.Rooms;

public sealed partial class Stage
{
    // Not quite a day; art pools are ordered with this period in mind.
    private const double ArtRotationSeconds = 84_600;

    /// <summary>
    /// Null when the art has no such record; the pursuit properties then read as empty strings.
    /// </summary>
    private RDStageArtPursuit? m_stageArtPursuit;
    private RDStageArtCharacter? m_stageArtCharacter;
    private AssemblyData? m_defaultAssemblyData;

    public RDStageArt m_stageArt { get; private set; }

    public string artReference => m_stageArt.reference ?? "";
    public string name => m_stageArt.name ?? "";
    public string assetBundle => m_stageArt.assetBundle ?? "";
    public string callerAssetBundle => m_stageArt.callerAssetBundle ?? "";
    public string BackgroundSpritePath => m_stageArt.backgroundSpritePath ?? "";
    public string PostcardSpritePath => m_stageArt.postcardSpritePath ?? "";
    public string StageViewSpritePath => m_stageArt.stageViewSpritePath ?? "";
    public string PuzzleViewPrefab => m_stageArt.puzzleViewPrefab ?? "";
    public string DynamicColorPrimary => m_stageArt.colorCodePrimary ?? "";
    public string DynamicColorSecondary => m_stageArt.colorCodeSecondary ?? "";
    public string DynamicColorTertiary => m_stageArt.colorCodeTertiary ?? "";
    public string mainFrameColor => m_stageArt.mainFrameColor ?? "";
    public string cardBackground => m_stageArt.cardBackground ?? "";
    public string cardOverlay => m_stageArt.cardOverlay ?? "";
    public string voicePrefix => m_stageArt.voicePrefix ?? "";
    public IReadOnlyList<string> musicTracks => m_stageArt.musicTracks ?? [];

    public string pursuitMeterBackground => m_stageArtPursuit?.meterBackground ?? "";
    public string pursuitParallaxFar => m_stageArtPursuit?.parallaxFar ?? "";
    public string pursuitParallaxMid => m_stageArtPursuit?.parallaxMid ?? "";
    public string pursuitParallaxNear => m_stageArtPursuit?.parallaxNear ?? "";
    public string pursuitMoverImage => m_stageArtPursuit?.moverImage ?? "";
    public string pursuitGoalImage => m_stageArtPursuit?.goalImage ?? "";
    public string pursuitGoalStateImage => m_stageArtPursuit?.goalStateImage ?? "";
    public string pursuitProgressImage => m_stageArtPursuit?.progressImage ?? "";
    public string PursuitFilledBingoIndicatorImage => m_stageArtPursuit?.filledBingoIndicatorImage ?? "";
    public string PursuitEmptyBingoIndicatorImage => m_stageArtPursuit?.emptyBingoIndicatorImage ?? "";

    public string m_characterSheet => m_stageArtCharacter?.characterSheet ?? "";
    public string m_characterPathTile => m_stageArtCharacter?.pathTile ?? "";
    public string m_characterBingoTile => m_stageArtCharacter?.bingoTile ?? "";

    /// <summary>
    /// The art's own path wins. The mode's may be empty too, in which case RulesScreenPrefab uses
    /// the general template.
    /// </summary>
    public string rulesPrefabPath =>
        string.IsNullOrEmpty(m_stageArt.rulesPrefabPath) ? m_mode.RulesPrefabPath : m_stageArt.rulesPrefabPath;
    /// <summary>
    /// An empty list counts as missing, so the mode's lines are shown. The icons check the same
    /// condition, which keeps the art's icons from appearing beside the mode's text.
    /// </summary>
    public IReadOnlyList<string> rulesText =>
        m_stageArt.rulesText is { Count: > 0 } lines ? lines : m_mode.RulesText ?? [];

    // A record without icons reads as an empty list, so only a list with icons counts as the art's own.
    public IReadOnlyList<string> rulesIcons =>
        m_stageArt is { rulesText.Count: > 0, rulesIcons: { Count: > 0 } icons } ? icons : m_mode.RulesIcons ?? [];

    /// <summary>The path of the template that shows the room's rules.</summary>
    public string RulesScreenPrefab() =>
        rulesPrefabPath.Length > 0 ? rulesPrefabPath : "Prefabs/LobbyView/Rules/GameRulesState";

    /// <summary>
    /// Depends on the player's active dauber, not on this room's art.
    /// </summary>
    public DauberStyle GetDauberStyle() => Game.userController.GetActiveDauber();

    public static string ExtraCallsTopBarIcon() => "Sprites/Icons/TopBar/iconTopBar3More";

    /// <summary>Changes the look of a room without fixed art when its event starts an iteration.</summary>
    public void RotateArtSet(int eventStart)
    {
        // A fixed art reference takes precedence over the pool, and without a pool there is
        // nothing to rotate; in both cases no download is started.
        if (
            !string.IsNullOrEmpty(m_stageData.m_stageArtReference) || m_stageData.m_rotatorArtPool is not { Count: > 0 }
        )
            return;
        // The four fields change together, or not at all when no set is found, so parts of two
        // looks are not mixed.
        if (
            GetRotatedArtSet(eventStart, out var pursuitArt, out var assemblyData, out var stageArtCharacter) is { } art
        )
            (m_stageArt, m_stageArtPursuit, m_defaultAssemblyData, m_stageArtCharacter) = (
                art,
                pursuitArt,
                assemblyData,
                stageArtCharacter
            );
        // Comes after the swap, because the new art may name another bundle.
        DownloadAssetBundles();
    }

    /// <summary>
    /// Works out the set for a start time without changing the room. When it returns null, the
    /// three out values are null as well.
    /// </summary>
    public RDStageArt? GetRotatedArtSet(
        int eventStart,
        out RDStageArtPursuit? pursuitArt,
        out AssemblyData? assemblyData,
        out RDStageArtCharacter? stageArtCharacter
    )
    {
        (pursuitArt, assemblyData, stageArtCharacter) = (null, null, null);
        if (m_stageData.m_rotatorArtPool is not { Count: > 0 } pool)
            return null;
        // The start is divided into whole periods that wrap round the pool. With 3 sets, a start
        // of 200,000 is period 2 and takes entry 2, while 300,000 is period 3 and wraps to entry
        // 0. A negative start could leave a negative remainder, which Math.Max raises to 0.
        var art = m_depotController.GetArtSet(
            pool[Math.Max(0, (int)Math.Floor(eventStart / ArtRotationSeconds) % pool.Count)]
        );
        // The companion records are found through the art's own references, so they can be looked
        // up only once the art is known.
        if (art is not null)
        {
            pursuitArt = m_depotController.GetPursuitArtSet(art.stageArtPursuit);
            // Combines the mode's assembly reference with this art, so the same mode can get
            // different assembly data from each set.
            assemblyData = m_depotController.CreateAssemblyData(m_mode.m_assemblyDataReference, art);
            stageArtCharacter = m_depotController.GetStageArtCharacterSet(art.stageArtCharacter);
        }
        return art;
    }
}
