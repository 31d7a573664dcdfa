/*
 * Shows one prize of the ladder and plays its clips on behalf of the ladder view. Setup supplies
 * the parent, the prize and the normal waiting time, and has to run before the rung is lit.
 * PlayFadeIn and PlayUpgradeAnim each start a wait that OnUpdate counts down: the first ends by
 * letting the parent continue the round, the second by swapping in the upgraded prize. Both share
 * the same timer fields, so one rung can have only one wait pending.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Minigames.Games.Screens;

/// <summary>One rung of the prize ladder.</summary>
public sealed class PrizeLadderItem : Behaviour
{
    private const string m_idleAnim = "Rung_Idle";
    private const string m_enterAnim = "Rung_Enter";
    private const string m_fadeInAnim = "Rung_FadeIn";
    private const string m_fadeOutAnim = "Rung_FadeOut";
    private const string m_upgradeAnim = "Rung_Upgrade";

    private ClipPlayer m_animation = null!;
    private ItemVis m_rewardItemVis = null!;
    private PrizeLadderView m_parentView = null!;
    /// <summary>
    /// Normally the length of the fade-in clip; an upgrade borrows it for its delay, and OnUpdate
    /// puts it back.
    /// </summary>
    private float m_waitDuration;
    private float m_currentInterval;
    private bool m_waitToContinue;
    /// <summary>
    /// Chooses what happens when the wait ends: true swaps the prize, false continues the round.
    /// </summary>
    private bool m_playFancyAnim;
    private Reward? m_upgradedReward;

    public bool IsLit { get; private set; }
    public Reward? Shown { get; private set; }

    public static Node Build()
    {
        var rung = new PrizeLadderItem();
        // The gap of 300 is wider than the 260 plate, which leaves an arrow on either side of it.
        var arrows = Ui.Row(
            300,
            Kit.Icon("Sprites/Minigames/Ladder/ArrowRight", 30),
            Kit.Icon("Sprites/Minigames/Ladder/ArrowLeft", 30)
        );
        var glow = Kit.Shape(Looks.GoldFrame).Sized(280, 52);
        var plate = Ui.Box(260, 48, ItemVis.BuildInline(30).Into(out rung.m_rewardItemVis)).OnSurface(Looks.Card);
        // The clips fit end to end: the fade-in leaves the plate at 1.05, where the fade-out picks
        // it up. The fade-out keeps the glow at a quarter as a trace, which the idle and enter
        // clips clear.
        rung.m_animation = new ClipPlayer(
            new Clip(m_idleAnim, 0).Fade(glow, (0, 0)).Fade(arrows, (0, 0)).Scale(plate, (0, 1)),
            new Clip(m_enterAnim, 0.3f)
                .Scale(plate, (0, 0.3f), (0.3f, 1, Ease.Back))
                .Fade(glow, (0, 0))
                .Fade(arrows, (0, 0)),
            new Clip(m_fadeInAnim, 0.45f)
                .Fade(glow, (0, 0), (0.2f, 1))
                .Fade(arrows, (0, 0), (0.2f, 1))
                .Scale(plate, (0, 1), (0.2f, 1.12f, Ease.Back), (0.45f, 1.05f)),
            new Clip(m_fadeOutAnim, 0.25f)
                .Fade(glow, (0, 1), (0.25f, 0.25f))
                .Fade(arrows, (0, 1), (0.25f, 0))
                .Scale(plate, (0, 1.05f), (0.25f, 1)),
            new Clip(m_upgradeAnim, 0.5f)
                .Fade(glow, (0, 0), (0.12f, 1), (0.5f, 0))
                .Fade(arrows, (0, 0))
                .Scale(plate, (0, 1), (0.15f, 1.2f, Ease.Back), (0.5f, 1))
        );
        return Ui.Layers(glow, plate, arrows).Named("Rung").With(rung.m_animation).With(rung);
    }

    public void Setup(PrizeLadderView parentView, Reward reward)
    {
        m_parentView = parentView;
        m_waitDuration = m_animation.LengthOf(m_fadeInAnim);
        m_rewardItemVis.SetupRewardItemView(reward.ItemName, reward.QuantityMin);
        Shown = reward;
    }

    public void PlayIdle()
    {
        IsLit = false;
        m_animation.Play(m_idleAnim);
    }

    public void PlayEnter()
    {
        IsLit = false;
        m_animation.Play(m_enterAnim);
    }

    /// <summary>
    /// Stops only the lit state and not a running wait, so a fade-in already started will still
    /// continue the round.
    /// </summary>
    public void PlayFadeOut()
    {
        IsLit = false;
        m_animation.Play(m_fadeOutAnim);
    }

    /// <summary>Lights the rung, and after its clip lets the game go on.</summary>
    public void PlayFadeIn()
    {
        IsLit = true;
        m_animation.Play(m_fadeInAnim);
        (m_waitToContinue, m_currentInterval) = (true, 0);
    }

    /// <summary>After the delay the rung turns into its upgraded prize with a flash.</summary>
    public void PlayUpgradeAnim(float delay, Reward upgradedReward)
    {
        (m_upgradedReward, m_playFancyAnim) = (upgradedReward, true);
        (m_waitToContinue, m_currentInterval, m_waitDuration) = (true, 0, delay);
    }

    /// <summary>
    /// Adds up frame time until the wait is over. With a wait of 0.45 s and frames of 0.1 s, it
    /// acts on the fifth frame, at 0.5 s.
    /// </summary>
    protected override void OnUpdate()
    {
        if (!m_waitToContinue)
            return;
        m_currentInterval += Clock.Delta;
        if (m_currentInterval < m_waitDuration)
            return;
        // Cleared before the parent is called, so that a wait begun from within ContinueRound
        // isn't wiped out afterwards.
        m_waitToContinue = false;
        if (!m_playFancyAnim)
        {
            m_parentView.ContinueRound();
            return;
        }
        m_playFancyAnim = false;
        // Gives the timer its normal length back; otherwise the next fade-in would wait for the
        // upgrade's delay.
        m_waitDuration = m_animation.LengthOf(m_fadeInAnim);
        if (m_upgradedReward is { } reward)
        {
            m_rewardItemVis.SetupRewardItemView(reward.ItemName, reward.QuantityMin);
            Shown = reward;
        }
        // The prize has already been swapped when the flash begins, so the clip plays over the new
        // one. The round isn't continued from this branch.
        Sfx.Play(PXSoundEvents.EventKey.OnCellDaubbed);
        m_animation.Play(m_upgradeAnim);
    }
}
