/*
 * Connects the tower event to its scene: Initialize takes a snapshot of the player's standing,
 * collects pending rewards and prepares the background, and the accessors then give the views what
 * they need. Values that describe the change since the last visit are fixed at that point, while
 * cooldown, booster and protection are asked of the event on each call. Without a usable tower
 * m_activeEvent is null and the accessors fall back to empty, zero, false or null. Purchases go to
 * the event, and their results go on to the tower's view.
 */
using System.Globalization;

namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>One tower: replays what happened since the player last looked, and pays the floors climbed.</summary>
public sealed partial class TowerSceneController : EventSceneController
{
    public const string SCENE_NAME = "TowerScene";
    public new const string PARAM_EVENT_REF = "Tower";

    private TowerViewController m_ViewController = null!;
    private Image overlaySprite = null!;
    private Tower? m_activeEvent;
    private List<FinalizedReward> m_rewardsSinceLastViewing = [];
    private bool m_hasTowerLooped;
    private bool m_hasFailedTier;
    private int m_lastViewedTierIndex;
    private int m_currentTierIndex;
    private List<Tower.Tier> m_tiers = [];
    private int m_decoRandomizerSeed;

    /// <summary>
    /// The reference travels under the same key that EventParameter returns, so the two must stay
    /// equal for the scene to find its tower.
    /// </summary>
    public static bool Open(Tower tower, string previousScene) =>
        OpenEventScene(SCENE_NAME, tower.m_reference, previousScene, PARAM_EVENT_REF);

    public Tower? Event => m_activeEvent;

    // Without its tower the scene still comes up, so that its first tick can lead the player back.
    public override void Initialize()
    {
        m_activeEvent = OpenedEvent<Towers, Tower>();
        if (m_activeEvent is { } tower && tower.GetAllTiers() is { Count: > 0 } tiers)
        {
            tower.OnShownEvent();
            // Both indices are read before the pending rewards are paid, so they describe the
            // standing on arrival. A missing tier counts as 0, the same as the bottom floor.
            m_lastViewedTierIndex = tower.GetLastClaimedTier()?.Number ?? 0;
            m_currentTierIndex = tower.GetCurrentTier()?.Number ?? 0;
            m_tiers = tiers;
            m_hasTowerLooped = tower.AwardPendingRewards(out m_rewardsSinceLastViewing);
            // A lower floor than the last claimed one means a fall, unless the tower started over.
            // Claimed 3 and current 2 is a failure; claimed 3 and current 0 after a loop is not.
            m_hasFailedTier = m_currentTierIndex < m_lastViewedTierIndex && !m_hasTowerLooped;
            // The sky may come with the tower's bundle, so it is shown once it has loaded.
            Game.Resources.LoadSprite(
                tower.Sky,
                (loaded, sky) =>
                {
                    // The load may finish after the scene has gone, and then there is nothing left
                    // to draw on.
                    if (!loaded || sky is null || !Exists)
                        return;
                    AnimateToActiveBackground(sky, 0.3f);
                    overlaySprite.Sprite = sky;
                }
            );
            // Taken from the tower itself and not drawn at random, so reopening a tower with the
            // same start gives the same seed.
            m_decoRandomizerSeed = tower.Start();
        }
        else
        {
            // A tower without floors cannot be shown: say why, then lead back.
            if (m_activeEvent is not null)
                GetAllTiers();
            m_activeEvent = null;
        }
        // Left until last, when m_activeEvent has its final value for the ActiveEvent override.
        base.Initialize();
    }

    protected override string EventParameter => PARAM_EVENT_REF;

    protected override GameEvent? ActiveEvent => m_activeEvent;

    public string GetEventName() => m_activeEvent?.EventName ?? "";

    public RewardGroup? GetFinalPrize() => m_activeEvent?.GetFinalReward();

    /// <summary>
    /// Returns null for a missing event, a missing list and an empty list alike, logging which it
    /// was, so a list that comes back has at least one floor.
    /// </summary>
    public List<Tower.Tier>? GetAllTiers()
    {
        if (m_activeEvent is null)
        {
            Log.Error("Event data is null");
            return null;
        }
        var tiers = m_activeEvent.GetAllTiers();
        if (tiers is null)
            Log.Error("Event data list is null");
        else if (tiers.Count == 0)
            Log.Error("Event data list is empty");
        else
            return tiers;
        return null;
    }

    public int GetCurrentTierIndex() => m_currentTierIndex;

    public int GetLastViewedTierIndex() => m_lastViewedTierIndex;

    public float GetTierProgressPercent() => m_activeEvent?.GetTierProgressPercent() ?? 0;

    /// <summary>
    /// Looks in the list stored by Initialize; an index outside it gives null instead of an
    /// exception.
    /// </summary>
    public Tower.Tier? GetFloorAtIndex(int index) => index >= 0 && index < m_tiers.Count ? m_tiers[index] : null;

    public bool IsOnCooldown() => m_activeEvent?.IsOnCooldown() ?? false;

    public int GetCooldownEnd() => m_activeEvent?.GetCooldownEnd() ?? 0;

    public bool HasFailedTier() => m_hasFailedTier;

    public bool HasLooped() => m_hasTowerLooped;

    public bool IsEventComplete() => m_activeEvent?.IsEventComplete() ?? false;

    public List<FinalizedReward> GetFinalizedRewards() => m_rewardsSinceLastViewing;

    public int GetRandomizerSeed() => m_decoRandomizerSeed;

    public string GetSkyGradientSpritePath() => m_activeEvent?.Sky ?? "";

    public string GetHorizonDetailSpritePath() => m_activeEvent?.HorizonDetail ?? "";

    public string GetTowerBottomSpritePath() => m_activeEvent?.Foliage ?? "";

    public string GetTowerTopSpritePath() => m_activeEvent?.CloudPuff ?? "";

    /// <summary>
    /// Makes a new list on each call, so a caller may shuffle the result without disturbing the
    /// event.
    /// </summary>
    public List<string> GetFloorDecoSpritePaths() =>
        m_activeEvent is { } t ? [t.FloorDeco1, t.FloorDeco2, t.FloorDeco3, t.FloorDeco4, t.FloorDeco5] : [];

    public List<string> GetWallDecoSpritePaths() =>
        m_activeEvent is { } t ? [t.WallDeco1, t.WallDeco2, t.WallDeco3, t.WallDeco4, t.WallDeco5] : [];

    public List<string> GetWallpaperSpritePaths() =>
        m_activeEvent is { } t ? [t.Wallpaper1, t.Wallpaper2, t.Wallpaper3, t.Wallpaper4, t.Wallpaper5] : [];

    public List<string> GetCloudSpritePath() =>
        m_activeEvent is { } t ? [t.Clouds1, t.Clouds2, t.Clouds3, t.Clouds4] : [];

    /// <summary>
    /// Any index past the end counts as the top as well: with 10 floors, 9 and everything above it.
    /// </summary>
    public bool IsTopFloor(int index) => index >= m_tiers.Count - 1;

    public bool IsBottomFloor(int index) => index == 0;

    public string GetObjectiveText(Tower.Tier tier) =>
        string.Format(
            CultureInfo.InvariantCulture,
            "Earn {0} {1} in {2} {3}",
            tier.TargetQuantity.AsString(),
            LM.Text(Game.m_items.Get(ItemConstants.Tokens).GetName(tier.TargetQuantity)),
            tier.TargetRounds.AsString(),
            PluralizeRound(tier.TargetRounds)
        );

    /// <summary>
    /// With 5 target rounds and 3 played, left is 2 and the text reads "2 Bingo rounds remaining".
    /// Without an event no rounds count as played.
    /// </summary>
    public string GetRemainingText(Tower.Tier tier)
    {
        var left = tier.TargetRounds - (m_activeEvent?.GetRoundProgress() ?? 0);
        return string.Format(CultureInfo.InvariantCulture, "{0} {1} remaining", left.AsString(), PluralizeRound(left));
    }

    public static string PluralizeRound(int count) => count < 2 ? "Bingo round" : "Bingo rounds";

    public bool IsBoosterAvailable() => m_activeEvent?.CanPurchaseBooster() ?? false;

    public bool IsBoosterPurchased() => m_activeEvent?.IsBoosterPurchased() ?? false;

    public string GetFormattedBoosterPrice() => m_activeEvent?.GetFormattedBoosterIAPPrice() ?? "";

    public bool IsProtectionAvailable() => m_activeEvent?.CanPurchaseProtection() ?? false;

    public string GetFormattedProtectionPrice() => m_activeEvent?.GetFormattedProtectionIAPPrice() ?? "";

    /// <summary>
    /// The result can arrive after the player has left the scene, hence the check before touching
    /// the view. Every result other than Success goes to the failure handler. Without an event
    /// nothing happens and no handler is called.
    /// </summary>
    public void PurchaseBooster() =>
        m_activeEvent?.PurchaseBooster(result =>
        {
            if (!Exists)
                return;
            if (result == TovanPurchaseResult.Success)
                m_ViewController.OnBoosterPurchaseComplete();
            else
                m_ViewController.OnBoosterPurchaseFailed();
        });

    public void PurchaseProtection() =>
        m_activeEvent?.PurchaseProtection(result =>
        {
            if (!Exists)
                return;
            if (result == TovanPurchaseResult.Success)
                m_ViewController.OnProtectionPurchaseComplete();
            else
                m_ViewController.OnProtectionPurchaseFailed();
        });

    /// <summary>
    /// The event records the refusal first, so the view's fall sequence runs against the updated
    /// event.
    /// </summary>
    public void DeclineProtection()
    {
        m_activeEvent?.DeclineProtection();
        m_ViewController.OnProtectionDecline();
    }

    /// <summary>
    /// The tower's view comes after the background and the overlay picture, which Initialize fills
    /// once the sky has loaded.
    /// </summary>
    [Template("Scenes/" + SCENE_NAME)]
    private static Node Build(TowerSceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            Kit.Picture("", 0, 0).Fill().Into(out scene.overlaySprite),
            TowerViewController.Build().Into(out scene.m_ViewController)
        );
}
