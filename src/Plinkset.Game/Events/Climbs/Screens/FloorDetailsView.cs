/*
 * Shows one tower tier as a floor, with its number, objective, progress line and prize. Build
 * creates the texts and binds two clips to the number and the tick. ShowFloorDetails refills the
 * texts and bounces the number, while the tick waits for a separate call to
 * PlayCheckmarkAnimation, so a caller can time it on its own.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>The floor in view: its number, what it asks for, the rounds left and its prize.</summary>
public sealed class FloorDetailsView : CasualViewItem
{
    private PXText m_currentFloorNumberText = null!;
    private PXText m_currentFloorObjectiveText = null!;
    private PXText m_currentFloorProgressText = null!;
    private ItemCycler m_currentFloorPrize = null!;
    private Node m_showCheckMark = null!;
    private ClipPlayer m_clips = null!;

    public static Node Build()
    {
        var view = new FloorDetailsView { ShowAnimationDuration = 0.2f, HideAnimationDuration = 0.15f };
        var number = Kit.Banner("", 54).Into(out view.m_currentFloorNumberText);
        var check = Kit.Tick(46).Into(out view.m_showCheckMark);
        // Both clips overshoot before they settle: the number swells to 1.3 at 0.15 s and is back
        // at 1 by 0.4 s, and the tick grows from nothing to 1.2 at 0.3 s and rests at 1 by 0.8 s.
        view.m_clips = new ClipPlayer(
            new Clip("Bounce", 0.4f).Scale(number, (0, 1), (0.15f, 1.3f), (0.4f, 1, Ease.Back)),
            new Clip("Check", 0.8f).Show(check, 0, 0.8f).Scale(check, (0, 0), (0.3f, 1.2f, Ease.Back), (0.8f, 1))
        );
        return Ui.Column(
                Space.Small,
                Kit.Heading("PX#Floor", 22),
                Ui.Layers(number, check.At(Anchor.Right, 60, 0)),
                Kit.Body().AtMostWide(300).Into(out view.m_currentFloorObjectiveText),
                Kit.Heading("", 22).Into(out view.m_currentFloorProgressText),
                ItemCycler.BuildCounted(60).Into(out view.m_currentFloorPrize)
            )
            .With(view)
            .With(view.m_clips);
    }

    protected override void OnInitialized() => m_showCheckMark.Active = false;

    public void ShowFloorDetails(
        Tower.Tier tier,
        string objectiveText,
        string progressText,
        Tower.Tier.ProgressState state
    )
    {
        // Tier numbers count from 0 and floors from 1, so tier 0 reads "1".
        m_currentFloorNumberText.SetText((tier.Number + 1).AsString(), false);
        m_clips.Play("Bounce");
        m_currentFloorObjectiveText.SetText(objectiveText);
        // A completed tier drops the caller's progress text, whatever it says.
        m_currentFloorProgressText.SetText(state == Tower.Tier.ProgressState.Completed ? "Complete!" : progressText);
        if (tier.GetRewardGroup() is { } reward)
            m_currentFloorPrize.Initialize(reward, 1);
    }

    public void PlayCheckmarkAnimation() => m_clips.Play("Check");
}
