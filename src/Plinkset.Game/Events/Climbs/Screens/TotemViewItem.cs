/*
 * Turns a Totem's lock, level, progress and activation time into what its card shows. Initialize
 * must come first, because the refresh methods take colours and heart settings from m_totemView
 * and OnUpdate takes the time from m_game; SetTotem then fills the card. UpdateDynamicElements is
 * the shared refresh, run by SetTotem and after a summon, while OnUpdate repeats part of it about
 * once a second as a totem waits. The picture's clip and the start of the hearts lie outside that
 * refresh, so UpdateImageAnimation and InitializeHeartParticleSystem have to be called separately.
 */
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>One totem: its picture, reward, level and progress, and the button that summons it.</summary>
public sealed partial class TotemViewItem : Behaviour
{
    public const string IdleClip = "Totem_Idle";
    public const string HoverClip = "Totem_Hover";
    public const string LockedClip = "Totem_Locked";
    public const string LevelIdleClip = "LevelDisplay_Idle";

    /// <summary>
    /// A fraction of the way to the next level, inclusive: at 0.75 the picture hovers, at 0.74 it
    /// idles.
    /// </summary>
    private const float m_imageAnimThreshold = 0.75f;
    private const float m_imageAnimIdleSpeed = 1;
    private const float m_imageAnimHoverSpeed = 1.6f;
    private const float m_progressBarFillDuration = 0.6f;
    private const TovanAnimEaseType m_progressFillEaseType = TovanAnimEaseType.EaseOutCubic;
    private const float m_minLevelAnimatorSpeed = 0.5f;
    private const float m_maxLevelAnimatorSpeed = 0.75f;
    private const float m_summonButtonAnimSpeed = 0.5f;
    private const float m_heartParticleRadiusPercentage = 0.35f;

    private Plinkset m_game = null!;
    private TotemView m_totemView = null!;
    private Totem? m_totem;
    private float m_updateCounter;

    public Totem? Totem => m_totem;

    public void Initialize(TotemView totemView)
    {
        m_totemView = totemView;
        m_game = Plinkset.Get();
        StopHeartParticleSystem(clear: true);
        m_imageAnimator.Speed = m_imageAnimIdleSpeed;
        // A normalised speed counts pulses a second, whatever the clip's length.
        m_summonButtonAnimation.Speed = m_summonButtonAnimSpeed * m_summonButtonAnimation.LengthOf(PulseClip);
    }

    public void SetTotem(Totem newTotem, bool usingAnimatedUpdate)
    {
        m_totem = newTotem;
        UpdateConstantElements();
        UpdateDynamicElements(usingAnimatedUpdate);
    }

    public void OnSummonClick()
    {
        if (m_totem is not { } totem)
            return;
        // Shut before the totem is activated, so that a second click cannot summon again while the
        // rewards are handed over. UpdateDynamicElements then sets the button from the totem's new
        // state.
        m_summonButton.SetInteractiveState(false);
        totem.ActivateTotem(out var rewards);
        m_totemView.OnTotemSummon(rewards);
        UpdateDynamicElements(false);
    }

    public void SetSizeDelta(Vector2 sizeDelta) => Node.Sized(sizeDelta.X, sizeDelta.Y);

    public void InitializeHeartParticleSystem()
    {
        // Reads the laid-out width, so the card needs its size by now; a width of 170 gives a
        // radius of 59.5 and an emitter 119 across.
        var radius = MathF.Abs(m_aspectHolderTransform.Rect.Width) * m_heartParticleRadiusPercentage;
        m_heartParticleSystem.Node.Sized(2 * radius);
        StartHeartParticleSystem();
    }

    public void StartHeartParticleSystem()
    {
        // A running emitter is left alone, so repeated calls do not restart the hearts.
        if (m_totem is not { } totem || m_heartParticleSystem.IsEmitting || totem.IsTotemLocked())
            return;
        var sets = m_totemView.TotemHeartParticleParameters;
        // Level 1 takes the first set and levels beyond the list take the last: with three sets,
        // level 5 gives index 2, and level 0 gives index 0. The list must hold at least one set,
        // as an empty one makes the index -1.
        var set = sets[Math.Min(Math.Max(totem.GetTotemLevel() - 1, 0), sets.Count - 1)];
        // The set's lifetime, speed and size are the upper ends of ranges, so that hearts differ
        // from one another: a lifetime of 2 gives 1.6 to 2.
        m_heartParticleSystem.Style = m_heartParticleSystem.Style with
        {
            Rate = set.EmissionRate,
            MaxParticles = set.MaxParticles,
            Life = (set.StartLifetime * 0.8f, set.StartLifetime),
            Speed = (set.StartSpeed * 0.6f, set.StartSpeed),
            Size = (set.StartSize * 0.7f, set.StartSize),
            Colors = [m_totemView.GetLevelColour(totem.GetTotemLevel())],
        };
        m_heartParticleSystem.Play();
    }

    public void StopHeartParticleSystem(bool clear = true)
    {
        m_heartParticleSystem.Stop();
        if (clear)
            m_heartParticleSystem.Clear();
    }

    public void UpdateSummonButtonAnimation()
    {
        if (m_totem?.IsTotemActive() == true)
            m_summonButtonAnimation.Play(PulseClip);
        else
            m_summonButtonAnimation.Stop();
    }

    public void UpdateImageAnimation()
    {
        if (m_totem is not { } totem)
            return;
        m_imageAnimator.Stop();
        // Locked is tested first, so a locked totem's picture stays still however much progress it
        // has.
        if (totem.IsTotemLocked())
            m_imageAnimator.Play(LockedClip);
        else if (totem.IsMaxLevel() || totem.GetPercentageProgressToNextLevel() >= m_imageAnimThreshold)
        {
            m_imageAnimator.Speed = m_imageAnimHoverSpeed;
            m_imageAnimator.Play(HoverClip);
        }
        else
        {
            m_imageAnimator.Speed = m_imageAnimIdleSpeed;
            m_imageAnimator.Play(IdleClip);
        }
    }

    public void UpdateConstantElements()
    {
        if (m_totem is not { } totem)
            return;
        m_nameText.SetText(totem.m_displayName);
        // When the art does not load, the picture keeps the sprite it had.
        if (Art.Load(totem.m_spritePath) is { } picture)
            m_totemImage.Sprite = picture;
        m_rewardDescriptionText.SetText(totem.GetDescription(), false);
    }

    public void UpdateDynamicElements(bool isAnimated)
    {
        // Goes first because it switches the progress bar on or off, and UpdateLevelProgress reads
        // that switch to decide whether to write the level and progress texts.
        UpdateState();
        UpdateLevelProgress(isAnimated);
        UpdateHeartParticleEffect();
        UpdateSummonButtonAnimation();
    }

    public void UpdateLevelProgress(bool isAnimated)
    {
        if (m_totem is not { } totem)
            return;
        var progress = totem.GetPercentageProgressToNextLevel();
        if (m_progressBar.Node.Active)
        {
            m_levelText.SetText(totem.GetTotemLevel().AsString(), false);
            if (totem.IsMaxLevel())
            {
                progress = 1;
                m_progressBar.Label.Text = "MAX";
            }
            else
                m_progressBar.Label.Text =
                    $"{totem.GetCurrentProgressToNextLevel().AsString()}/{totem.GetRequiredProgressToNextLevel().AsString()}";
        }
        m_levelDisplayAnimator.Stop();
        m_levelDisplayLockAnimator.Stop();
        var locked = totem.IsTotemLocked();
        if (!locked || totem.GetCurrentProgressToNextLevel() > 0)
        {
            // An unlocked badge beats faster as the next level nears, within limits: progress 0.2
            // gives speed 0.5, 0.6 stays 0.6 and 1 gives 0.75.
            m_levelDisplayAnimator.Speed = locked
                ? 1
                : Math.Clamp(progress, m_minLevelAnimatorSpeed, m_maxLevelAnimatorSpeed);
            m_levelDisplayAnimator.Play(LevelIdleClip);
        }
        else
            m_levelDisplayLockAnimator.Play(LevelIdleClip);
        // The animated fill runs from 0, not from the bar's last value, and its end callback sets
        // the exact fraction. At zero progress there is nothing to run, so the bar is set
        // directly.
        if (isAnimated && progress != 0)
            TovanAnim
                .Get()
                .AnimateFloat(
                    0,
                    progress,
                    m_progressBarFillDuration,
                    fill => m_progressBar.Fraction = fill,
                    () => m_progressBar.Fraction = progress,
                    curveType: m_progressFillEaseType
                );
        else
            m_progressBar.Fraction = progress;
    }

    public void UpdateState()
    {
        if (m_totem is not { } totem)
            return;
        var locked = totem.IsTotemLocked();
        var active = totem.IsTotemActive();
        var hasProgress = totem.GetCurrentProgressToNextLevel() > 0;

        m_summonButton.Node.Active = !locked;
        m_summonButton.SetState(active, PXButtonColors.Green);
        m_summonButtonText.Node.Active = active;
        // An unlocked totem's button carries either the summon label or the countdown to the
        // activation time, not both.
        m_summonButtonTimerText.Active = !locked && !active;
        if (!locked && !active)
            m_summonButtonTimer.Initialize(totem.GetActivationTime(), true, "Summon");
        // Progress separates two locked looks: with some, the bar and the corner lock show; with
        // none, only the lock over the picture. An unlocked totem shows the bar and the level
        // badge.
        m_progressBar.Node.Active = !locked || hasProgress;
        m_levelDisplayParent.Active = !locked;
        m_levelDisplayLockIcon.Active = locked && hasProgress;
        m_centerLockIcon.Active = locked && !hasProgress;

        var colours = locked ? m_totemView.LockedPanelColours : m_totemView.DefaultPanelColours;
        m_background.Look = new Plate(
            Color.Lerp(colours.BackgroundColour, Color.White, 0.12f),
            colours.BackgroundColour
        )
        {
            Radius = 24,
            EdgeWidth = 4,
            Edge = colours.OutlineColour,
            LipHeight = 8,
            Lip = colours.ShadowColour,
        };
        m_rewardDescriptionText.SetColor(colours.TextColour);
        // Only a totem that can be summoned now shows in full colour.
        m_totemImage.Desaturation = active ? 0 : 1;
    }

    public void UpdateHeartParticleEffect()
    {
        if (m_totem is not { } totem)
            return;
        // Recolours the hearts to suit the level but does not start them. For a locked totem the
        // emitter is stopped without Clear, so hearts already out are not wiped at once.
        if (!totem.IsTotemLocked())
            m_heartParticleSystem.Style = m_heartParticleSystem.Style with
            {
                Colors = [m_totemView.GetLevelColour(totem.GetTotemLevel())],
            };
        else if (m_heartParticleSystem.IsAlive)
            m_heartParticleSystem.Stop();
    }

    protected override void OnUpdate()
    {
        if (m_totem is not { } totem)
            return;
        m_updateCounter += Clock.Delta;
        if (m_updateCounter < 1)
            return;
        // Restarts from 0 instead of keeping the remainder, so the gap between refreshes is a
        // second or slightly more.
        m_updateCounter = 0;
        // Only a totem whose activation time lies ahead, or is this very moment, is refreshed
        // here; one whose time has passed is left as it is.
        if (totem.GetActivationTime() >= m_game.GetTime())
        {
            UpdateState();
            UpdateSummonButtonAnimation();
        }
    }
}
