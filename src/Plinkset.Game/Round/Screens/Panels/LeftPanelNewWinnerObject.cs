namespace Plinkset.Game.Round.Screens.Panels;

/// <summary>A row of the winners list: first the medal to be won, then whoever won it.</summary>
public sealed class LeftPanelNewWinnerObject : Behaviour
{
    public const float Height = 76;
    public const int Podium = 3;

    private const int LastMedalRank = 10;

    private PXProfilePicture ProfilePicture = null!;
    private PXDynamicImage DauberImage = null!;
    private PXDynamicImage SmallMedalImage = null!;
    private PXDynamicImage BigMedalImage = null!;
    private Label m_place = null!;
    private Node m_PlayerHighlight = null!;
    private ClipMachine m_Animator = null!;

    public WinnerData? Winner { get; private set; }

    public bool HasBeenSet => Winner is not null;

    public static Node Build()
    {
        var view = new LeftPanelNewWinnerObject();
        var placeholder = Kit.Icon(size: 54).Faded(0.45f).Into(out view.BigMedalImage);
        var winner = Ui.Page(
                Kit.Shape(Looks.Highlight with { Edge = Palette.Gold, EdgeWidth = 2.5f })
                    .Fill()
                    .Into(out view.m_PlayerHighlight),
                PXProfilePicture.Build(size: 60).At(Anchor.Left, 8).Into(out view.ProfilePicture),
                Kit.Icon(size: 28).At(Anchor.BottomLeft, 48, 4).Into(out view.DauberImage),
                Kit.Heading(size: 24).Sized(56, 34).Moved(12, 2).Into(out view.m_place),
                Kit.Icon(size: 50).At(Anchor.Right, -2).Into(out view.SmallMedalImage)
            )
            .Hidden();
        view.m_Animator = new ClipMachine(
            new Clip("Visible", 0),
            new Clip("Animated", 0.55f)
                .ScaleX(placeholder, (0, 1), (0.2f, 0))
                .Show(winner, 0.2f)
                .Scale(winner, (0.2f, 0.3f), (0.55f, 1, Ease.Back))
        );
        return Ui.Box(SidePanelController.ContentWidth, Height, placeholder, winner)
            .OnSurface(Looks.Well)
            .With(view.m_Animator)
            .With(view);
    }

    public void PrepPanelMedal(bool visible, int position) =>
        BigMedalImage.SetSprite(visible ? MedalFor(position + 1) : null);

    public void SetPanelWinner(WinnerData winner, bool showParticipationMedal)
    {
        if (HasBeenSet)
            return;
        Winner = winner;
        DauberImage.SetBaseSprite(winner.m_dauberStyle.GetStandardImagePath());
        ProfilePicture.ShowWinner(winner);
        SmallMedalImage.SetSprite(
            winner.m_rank <= (showParticipationMedal ? LastMedalRank : Podium) ? MedalFor(winner.m_rank) : null
        );
        m_place.Text = winner.m_isLocalPlayer ? LM.Text("PX#You") : TextHelper.GetRanking(winner.m_rank);
        m_PlayerHighlight.Active = winner.m_isLocalPlayer;
        m_Animator.SetTrigger("Animated");
    }

    private static Sprite? MedalFor(int rank) =>
        Art.Load(
            rank switch
            {
                1 => "icon/1st-place-medal",
                2 => "icon/2nd-place-medal",
                3 => "icon/3rd-place-medal",
                _ => "icon/sports-medal",
            }
        );
}
