/*
 * Shows one monument at its tier and plays its growth to the next. Initialize reads the tier and
 * sets the starting look, and OnLandViewShow starts the stars and the final tier's effects once
 * the land is visible. OnBuild begins a timed animation that OnUpdate advances: HalfWay swaps the
 * picture and EndBuild settles the effects, lights the new star and reports back. An early end
 * goes through EndBuild too, so no step is skipped.
 */
namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>One monument on the land: its picture for its tier, the scaffolding while it grows, its tier stars.</summary>
public sealed partial class BingoBattleMonument : Behaviour
{
    public const string MONUMENT_NOT_BUILT_SPRITE_PATH =
        "Assets/Resources/Sprites/BingoBattles/bingobattles_monument_starter_flag.png";
    /// <summary>
    /// The staff constants count tiers from one, while the picture names count from zero.
    /// </summary>
    public const string STAFF_TIER_ONE_SPRITE_PATH =
        "Assets/Resources/Sprites/BingoBattles/bingobattles_land_staff_tier_0_generic.png";
    public const string STAFF_TIER_TWO_SPRITE_PATH =
        "Assets/Resources/Sprites/BingoBattles/bingobattles_land_staff_tier_1_generic.png";
    public const string STAFF_TIER_THREE_SPRITE_PATH =
        "Assets/Resources/Sprites/BingoBattles/bingobattles_land_staff_tier_2_generic.png";
    public const string BUILD_ANIMATION_NAME = "BingoBattle_Monument_OnBuild";
    public const string FINAL_TIER_ANIMATION_NAME = "BingoBattle_Monument_FinalTier";
    public const int DEAFAULT_SORT_ORDER = 1;
    public const int ON_INTERACTION_SORT_ORDER = 3;

    /// <summary>
    /// Tracks just the timed build; the looping final-tier clip leaves this at Null.
    /// </summary>
    public enum AnimationType
    {
        Null = 0,
        Build = 1,
    }

    private const float m_tierStarTransitionDuration = 0.3f;
    private const float m_tierStarTransitionInterval = 0.15f;
    private const float m_finalTierShineFadeDuration = 0.3f;
    private const float m_glowFadeDuration = 0.3f;
    private static readonly Color m_tierStarDefaultColor = Color.White.WithAlpha(0.5f);
    private static readonly Color m_glowFinalTierColour = Palette.GoldTop;
    private static readonly Color m_godRaysFinalTierColour = Palette.Gold.WithAlpha(0.6f);

    private BingoBattleLandView m_landView = null!;
    private int m_id = -1;
    /// <summary>
    /// Minus one before Initialize, 0 for a monument not built yet, then the tier shown. OnBuild
    /// raises it at once, so during the first half of a build it is ahead of the picture.
    /// </summary>
    private int m_currentTier = -1;
    private bool m_isBuildView;
    /// <summary>
    /// Indexed by tier, with slot 0 there to keep the numbers in line. It is filled in the build
    /// scene only; elsewhere it stays empty, and no staff is shown.
    /// </summary>
    private readonly List<string> m_staffImageSpritePaths = [];
    /// <summary>
    /// True from OnBuild until HalfWay has run, so the swap happens exactly once per build.
    /// </summary>
    private bool m_isInvokingHalfCompleteLogic;
    private AnimationType m_currentAnimationType;
    /// <summary>
    /// Held until EndBuild, which runs it once and lets go of it.
    /// </summary>
    private Action? m_onAnimationComplete;
    private float m_currentAnimationElapsedTime;
    private float m_currentAnimationDuration;

    public int Tier => m_currentTier;

    public bool IsAnimating => m_currentAnimationType != AnimationType.Null;

    public Node RT => Node;

    public void Initialize(BingoBattleLandView landView, int monumentId, bool isBuildView)
    {
        m_landView = landView;
        m_id = monumentId;
        m_isBuildView = isBuildView;
        m_currentAnimationType = AnimationType.Null;
        // Read first because the branches below, the button and the picture all depend on it.
        m_currentTier = landView.GetMonumentTier(monumentId);
        Node.Name = "Monument" + monumentId.AsString();
        if (isBuildView)
        {
            m_staffImageSpritePaths.Clear();
            m_staffImageSpritePaths.AddRange([
                "",
                STAFF_TIER_ONE_SPRITE_PATH,
                STAFF_TIER_TWO_SPRITE_PATH,
                STAFF_TIER_THREE_SPRITE_PATH,
            ]);
            UpdateStaffImage();
            foreach (var star in m_tierIndicatorImages)
            {
                star.Desaturation = 1;
                star.Color = m_tierStarDefaultColor;
                // Shrunk to nothing so that ShowTierStars can pop them in when the land appears.
                star.Node.Scale = Vector2.Zero;
            }
        }
        else if (m_currentTier < 1)
        {
            // Outside the build scene an unbuilt monument isn't shown, so no picture is loaded for
            // it and OnLandViewShow passes over it.
            Node.Active = false;
            return;
        }
        else
        {
            m_staffImage.Node.Active = false;
            m_tierIndicatorContainer.Active = false;
        }
        SetButtonState();
        SetMonumentSprite(MonumentSpritePath(m_currentTier));
        UpdateSortOrder(false);
    }

    /// <summary>
    /// The starter flag stands in for tiers below 1 and also for a tier that has no picture path.
    /// </summary>
    private string MonumentSpritePath(int tier) =>
        tier < 1
            ? MONUMENT_NOT_BUILT_SPRITE_PATH
            : m_landView.GetMonumentSpritePath(m_id, tier) ?? MONUMENT_NOT_BUILT_SPRITE_PATH;

    private void SetButtonState() => SetButtonParentActive(m_isBuildView && !IsFinalTier());

    public void SetButtonParentActive(bool isActive) => m_buildButton.Active = isActive;

    private void UpdateStaffImage()
    {
        // The list holds four entries, so tiers 1 to 3 show a staff, while 0 and anything from 4
        // up hide it.
        if (m_currentTier < 1 || m_currentTier >= m_staffImageSpritePaths.Count)
        {
            m_staffImage.Node.Active = false;
            return;
        }
        m_staffImage.Node.Active = true;
        m_staffImage.Sprite = Art.Load(m_staffImageSpritePaths[m_currentTier]);
        m_staffImage.Color = Color.White;
    }

    public void OnLandViewShow()
    {
        if (!Node.Active)
            return;
        // Colours can be set on each show whatever the tier, since the group opacity set below
        // decides whether the effects are seen.
        SetGlowColour(m_glowFinalTierColour);
        SetGodRaysColour(m_godRaysFinalTierColour);
        if (IsFinalTier())
        {
            m_animation.Play(FINAL_TIER_ANIMATION_NAME);
            SetFinalTierEffects(visible: true, animated: false);
        }
        else
        {
            // Stops just the final tier's loop, leaving a build clip that may be playing alone.
            if (m_animation.Current?.Name == FINAL_TIER_ANIMATION_NAME)
                m_animation.Stop();
            SetFinalTierEffects(visible: false, animated: false);
        }
        if (m_isBuildView)
            ShowTierStars();
        SetFinalTierParticles(IsFinalTier());
    }

    /// <summary>
    /// Particles run only if the controller allows them; otherwise the emitter is stopped, even at
    /// the final tier.
    /// </summary>
    private void SetFinalTierParticles(bool on)
    {
        if (on && m_landView.IsUsingParticleSystems())
            m_finalTierParticleSystem.Play();
        else
            m_finalTierParticleSystem.Stop();
    }

    private void ShowTierStars()
    {
        for (var i = 0; i < m_tierIndicatorImages.Count; i++)
        {
            var star = m_tierIndicatorImages[i];
            // At tier 2 the stars at index 0 and 1 light up and the rest stay grey. Each starts
            // 0.15 s after the one before, so index 3 begins at 0.45 s.
            var lit = i < m_currentTier;
            var anim = TovanAnim.Get();
            Desaturate(star, lit ? 0 : 1, m_tierStarTransitionDuration, i * m_tierStarTransitionInterval);
            anim.ChangeColor(
                star,
                lit ? Color.White : m_tierStarDefaultColor,
                m_tierStarTransitionDuration,
                null,
                i * m_tierStarTransitionInterval,
                TovanAnimEaseType.Linear
            );
            anim.Scale(
                star.Node,
                Vector2.Zero,
                Vector2.One,
                m_tierStarTransitionDuration,
                null,
                i * m_tierStarTransitionInterval,
                TovanAnimEaseType.EaseOutBack
            );
        }
    }

    public void OnBuildButtonPress() => m_landView.OnMonumentBuildButtonPress(m_id);

    public void OnBuild(int newTier, Action? onComplete)
    {
        // A build still running is finished first; otherwise its callback would be overwritten
        // below and never called.
        if (m_currentAnimationType == AnimationType.Build)
            EndBuild();
        // Taken after EndBuild and before the new tier is stored, so EndBuild can later light just
        // the stars between the two.
        var previousTier = m_currentTier;
        m_currentTier = newTier;
        m_previousTier = previousTier;
        // Hidden for the whole build; EndBuild brings it back unless the final tier has been
        // reached.
        SetButtonParentActive(false);
        m_isInvokingHalfCompleteLogic = true;
        m_onAnimationComplete = onComplete;
        m_currentAnimationElapsedTime = 0;
        m_currentAnimationType = AnimationType.Build;
        m_currentAnimationDuration = m_animation.LengthOf(BUILD_ANIMATION_NAME);
        UpdateSortOrder(true);
        if (m_landView.IsUsingParticleSystems())
            m_cloudParticleSystem.Play();
        m_animation.Play(BUILD_ANIMATION_NAME);
        Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.Hammer);
    }

    /// <summary>
    /// The tier before the running build, the starting point for lighting stars in EndBuild.
    /// </summary>
    private int m_previousTier;

    protected override void OnUpdate()
    {
        if (m_currentAnimationType != AnimationType.Build)
            return;
        m_currentAnimationElapsedTime += Clock.Delta;
        // With a 0.9 s clip the swap comes at 0.45 s. On a slow frame that passes both marks, this
        // check runs first and the end follows in the same update.
        if (m_isInvokingHalfCompleteLogic && m_currentAnimationElapsedTime >= m_currentAnimationDuration / 2)
            HalfWay();
        if (m_currentAnimationElapsedTime >= m_currentAnimationDuration)
            EndBuild();
    }

    private void HalfWay()
    {
        // Cleared before the work so that neither OnUpdate nor EndBuild runs it again.
        m_isInvokingHalfCompleteLogic = false;
        if (m_currentTier > 0)
            m_tierIndicatorContainer.Active = true;
        SetMonumentSprite(MonumentSpritePath(m_currentTier));
        UpdateStaffImage();
    }

    /// <summary>
    /// Finishes a running build at once: the monument takes its final look and the waiting callback
    /// still runs. With no build running it does nothing.
    /// </summary>
    public void HandleAnimationInterruption()
    {
        if (m_currentAnimationType == AnimationType.Build)
            EndBuild();
    }

    private void EndBuild()
    {
        // Set first, so that IsAnimating is already false for anything the callback triggers.
        m_currentAnimationType = AnimationType.Null;
        m_cloudParticleSystem.Stop();
        // A build cut short before its midpoint still needs the new picture and staff.
        if (m_isInvokingHalfCompleteLogic)
            HalfWay();
        var final = IsFinalTier();
        SetFinalTierEffects(final, animated: true);
        SetFinalTierParticles(final);
        if (final)
            m_animation.Play(FINAL_TIER_ANIMATION_NAME);
        else if (m_animation.Current?.Name == FINAL_TIER_ANIMATION_NAME)
            m_animation.Stop();
        SetTierIndicatorStarMaterialStates(m_previousTier, m_currentTier, animateChange: true);
        SetButtonState();
        UpdateSortOrder(false);
        var done = m_onAnimationComplete;
        // Cleared before the call, so that if the callback starts another build, that build's
        // callback isn't wiped.
        m_onAnimationComplete = null;
        done?.Invoke();
        // Comes after the callback: in the build scene the popup row is unlocked first and then
        // refreshed.
        m_landView.OnMonumentBuildComplete(m_id);
    }

    /// <summary>
    /// Changes just the stars between two tiers. From 2 to 3 it lights index 2 at once; from 4 down
    /// to 2 it dims index 3, then index 2 after 0.15 s; equal tiers change nothing. Going up,
    /// currentTier is used as an index, so it must be at least 0.
    /// </summary>
    public void SetTierIndicatorStarMaterialStates(int currentTier, int nextTier, bool animateChange)
    {
        var anim = TovanAnim.Get();
        var step = 0;
        var duration = animateChange ? m_tierStarTransitionDuration : 0.01f;
        if (nextTier >= currentTier)
            for (var i = currentTier; i < nextTier && i < m_tierIndicatorImages.Count; i++, step++)
            {
                Desaturate(m_tierIndicatorImages[i], 0, duration, step * m_tierStarTransitionInterval);
                anim.ChangeColor(
                    m_tierIndicatorImages[i],
                    Color.White,
                    duration,
                    null,
                    step * m_tierStarTransitionInterval
                );
            }
        else
            for (var i = currentTier; i > nextTier && i - 1 < m_tierIndicatorImages.Count && i >= 1; i--, step++)
            {
                Desaturate(m_tierIndicatorImages[i - 1], 1, duration, step * m_tierStarTransitionInterval);
                anim.ChangeColor(
                    m_tierIndicatorImages[i - 1],
                    m_tierStarDefaultColor,
                    duration,
                    null,
                    step * m_tierStarTransitionInterval
                );
            }
    }

    // An unlit star is grey as well as faint.
    private static void Desaturate(Image star, float amount, float duration, float delay) =>
        TovanAnim
            .Get()
            .AnimateFloat(
                star.Desaturation,
                amount,
                duration,
                value => star.Desaturation = value,
                null,
                delay,
                TovanAnimEaseType.Linear
            );

    /// <summary>
    /// Shine, glow and rays change together through their groups' opacity. Showing the land sets it
    /// directly, while the end of a build fades it.
    /// </summary>
    private void SetFinalTierEffects(bool visible, bool animated)
    {
        var alpha = visible ? 1 : 0;
        foreach (
            var (node, duration) in new[]
            {
                (m_finalTierShineCanvasGroup, m_finalTierShineFadeDuration),
                (m_glowCanvasGroup, m_glowFadeDuration),
                (m_godRays, m_glowFadeDuration),
            }
        )
        {
            if (animated)
                TovanAnim.Get().Fade(node, alpha, duration, curveType: TovanAnimEaseType.Linear);
            else
                node.GetOrAdd<Group>().Alpha = alpha;
        }
    }

    /// <summary>World position of the star that tier lights.</summary>
    public Vector2 GetTierIndicatorPosition(int tier) =>
        tier >= 1 && tier <= m_tierIndicatorImages.Count
            ? m_tierIndicatorImages[tier - 1].Node.WorldPosition
            : Node.WorldPosition;

    /// <summary>
    /// Follows the same range as UpdateStaffImage, so null means that no staff is shown at this
    /// tier.
    /// </summary>
    public string? GetStaffSpritePath() =>
        m_currentTier >= 1 && m_currentTier < m_staffImageSpritePaths.Count
            ? m_staffImageSpritePaths[m_currentTier]
            : null;

    public bool IsBuilt() => m_currentTier > 0;

    /// <summary>
    /// Tiers above the maximum count as final too, so the button stays hidden for them.
    /// </summary>
    public bool IsFinalTier() => m_currentTier >= BattleData.MAX_TIER;

    /// <summary>A monument being built draws over its neighbours.</summary>
    public void UpdateSortOrder(bool isBeingInteractedWith)
    {
        // Nothing is undone on false: the monument stays in front until another is raised. Ids
        // aren't affected, because the land view keeps its own list.
        if (isBeingInteractedWith)
            Node.BringToFront();
    }

    public void SetMonumentSprite(string path)
    {
        var sprite = Art.Load(path);
        m_image.Sprite = sprite;
        // The shine lies over the picture, so it gets the same sprite to keep the same outline.
        SetFinalTierShineGradientSprite(sprite);
    }

    public void SetFinalTierShineGradientSprite(Sprite? sprite) => m_finalTierShineGradientImage.Sprite = sprite;

    public void SetGlowColour(Color colour) => m_glowImage.Color = colour;

    public void SetGodRaysColour(Color colour) => m_godRaysImage.Color = colour;
}
