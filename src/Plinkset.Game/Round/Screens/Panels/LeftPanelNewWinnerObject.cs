/*
 * Shows a row that turns once from a faint medal placeholder into a winner. PrepPanelMedal sets up
 * the placeholder for a position, DelayedAnimationSet fades it in, and SetPanelWinner fills the
 * row and starts its arrival. One clip machine drives the placeholder and another the winner's
 * content. hasBeenSet, MedalVisible and the placeholder's active flag hold the state from which
 * OnEnable restores both machines.
 */
namespace Plinkset.Game.Round.Screens.Panels;

/// <summary>A row of the winners list: first the medal to be won, then whoever won it.</summary>
public sealed class LeftPanelNewWinnerObject : Behaviour
{
    public const float Height = 76;
    public const int Podium = 3;

    /// <summary>
    /// PrepPanelMedal applies the same limit as 9, because its positions count from 0.
    /// </summary>
    private const int LastMedalRank = 10;
    private const float PlaceholderAlpha = 0.45f;
    private const string m_FirstPlaceSprite = "icon/1st-place-medal";
    private const string m_SecondPlaceSprite = "icon/2nd-place-medal";
    private const string m_ThirdPlaceSprite = "icon/3rd-place-medal";
    private const string m_FourthToTenthPlaceSprite = "icon/sports-medal";

    private PXProfilePicture ProfilePicture = null!;
    private PXDynamicImage DauberImage = null!;
    private PXDynamicImage SmallMedalImage = null!;
    private PXDynamicImage BigMedalImage = null!;
    private Label m_place = null!;
    private Node m_youMark = null!;
    private Node m_PlayerHighlight = null!;
    private Node m_animationObject = null!;
    private ClipMachine m_Animator = null!;
    private ClipMachine m_MedalAnimator = null!;
    private bool hasBeenSet;

    public WinnerData? Winner { get; private set; }

    public bool HasBeenSet => hasBeenSet;

    public bool MedalVisible { get; private set; }

    private Node MedalPlaceholder => BigMedalImage.Node;

    public static Node Build()
    {
        var view = new LeftPanelNewWinnerObject();
        var placeholder = Kit.Icon(size: 54).Faded(0).Into(out view.BigMedalImage);
        // Clips and flags are addressed by these strings: "Visible" is set from
        // DelayedAnimationSet and OnEnable, and "Spin" is triggered from SetPanelWinner, so a
        // rename has to be made at both ends.
        view.m_MedalAnimator = new ClipMachine(
            new Clip("Hidden", 0.2f).Fade(placeholder, (0, PlaceholderAlpha), (0.2f, 0)),
            new Clip("Shown", 0.3f).Fade(placeholder, (0, 0), (0.3f, PlaceholderAlpha)),
            new Clip("Spin", 0.2f).ScaleX(placeholder, (0, 1), (0.2f, 0))
        )
            .When("Visible", true, "Hidden", "Shown")
            .When("Visible", false, "Shown", "Hidden");
        placeholder.With(view.m_MedalAnimator);
        var winner = Ui.Page(
                Kit.Shape(Looks.Highlight with { Edge = Palette.Gold, EdgeWidth = 2.5f })
                    .Fill()
                    .Into(out view.m_PlayerHighlight),
                PXProfilePicture.Build(size: 60).At(Anchor.Left, 8).Into(out view.ProfilePicture),
                Kit.Icon(size: 28).At(Anchor.BottomLeft, 48, 4).Into(out view.DauberImage),
                // The player's own row keeps its place and adds the mark, so that they see where they finished.
                Ui.Column(
                        Space.None,
                        Kit.Heading(size: 24).Sized(56, 30).Into(out view.m_place),
                        Kit.Chip("PX#You", ButtonColor.Green).Hidden().Into(out view.m_youMark)
                    )
                    .Moved(12, 0),
                Kit.Icon(size: 50).At(Anchor.Right, -2).Into(out view.SmallMedalImage)
            )
            .Hidden();
        view.m_animationObject = winner;
        // Quick reaches the same end as Animated, content shown at full scale, but takes no time;
        // OnEnable uses it so that a filled row does not play its arrival again.
        view.m_Animator = new ClipMachine(
            new Clip("Empty", 0),
            new Clip("Animated", 0.55f).Show(winner, 0).Scale(winner, (0, 0.3f), (0.35f, 1, Ease.Back)),
            new Clip("Quick", 0).Show(winner, 0).Scale(winner, (0, 1))
        );
        return Ui.Box(SidePanelController.ContentWidth, Height, placeholder, winner)
            .OnSurface(Looks.Well)
            .With(view.m_Animator)
            .With(view);
    }

    public void PrepPanelMedal(bool visible, int position)
    {
        // Positions count from 0 and ranks from 1: position 0 loads the first-place medal and
        // position 9 the tenth. Past 9 no sprite is loaded, though the flags still follow the
        // visible argument.
        MedalPlaceholder.Active = MedalVisible = visible;
        if (visible && position <= 9)
            BigMedalImage.SetSprite(MedalFor(position + 1));
    }

    /// <param name="Animated">Not used: a row always arrives animated.</param>
    /// <param name="Scroll">Not used: the list scrolls by itself.</param>
    public void SetPanelWinner(WinnerData winner, bool Animated, bool Scroll, bool showParticipationMedal)
    {
        DelayedAnimationSet();
        // The first winner stays. A later call changes neither the data nor the pictures.
        if (hasBeenSet)
            return;
        hasBeenSet = true;
        Winner = winner;
        DauberImage.SetBaseSprite(winner.m_dauberStyle.GetStandardImagePath());
        ProfilePicture.ShowWinner(winner);
        // Ranks up to 3 get a medal either way, ranks 4 to 10 only with showParticipationMedal,
        // and rank 11 none. The arrival plays in both branches.
        if (winner.m_rank < Podium + 1 || (showParticipationMedal && winner.m_rank <= LastMedalRank))
        {
            if (MedalPlaceholder.Active)
            {
                m_MedalAnimator.SetTrigger("Spin");
                MedalVisible = false;
            }
            SmallMedalImage.Node.Faded(1).Active = true;
            TriggerAnimation();
            SmallMedalImage.SetSprite(MedalFor(winner.m_rank));
        }
        else
        {
            SmallMedalImage.Node.Faded(0);
            TriggerAnimation();
        }
        m_place.Text = TextHelper.GetRanking(winner.m_rank);
        m_youMark.Active = winner.m_isLocalPlayer;
        m_PlayerHighlight.Active = winner.m_isLocalPlayer;
    }

    public void TriggerAnimation()
    {
        if (!Exists)
            return;
        // Swaps the placeholder for the winner's content. With the placeholder inactive,
        // DelayedAnimationSet and OnEnable leave the medal machine alone from here on.
        m_animationObject.Active = true;
        MedalPlaceholder.Active = false;
        m_Animator.SetTrigger("Animated");
    }

    public void DelayedAnimationSet()
    {
        // Does nothing until PrepPanelMedal has made the placeholder active, or once a winner has
        // replaced it.
        if (MedalPlaceholder.Active)
            m_MedalAnimator.SetBool("Visible", true);
    }

    // Also when the side panel pages back to the list.
    protected override void OnEnable()
    {
        // Passes MedalVisible instead of true, so a placeholder whose medal has been claimed is
        // not faded in again.
        if (MedalPlaceholder.Active)
            m_MedalAnimator.SetBool("Visible", MedalVisible);
        if (hasBeenSet)
            m_Animator.SetTrigger("Quick");
    }

    /// <summary>
    /// Any rank outside 1 to 3 gets the shared medal, even 50, so the cut-off after rank 10 is kept
    /// by the callers.
    /// </summary>
    private static Sprite? MedalFor(int rank) =>
        Art.Load(
            rank switch
            {
                1 => m_FirstPlaceSprite,
                2 => m_SecondPlaceSprite,
                3 => m_ThirdPlaceSprite,
                _ => m_FourthToTenthPlaceSprite,
            }
        );
}
