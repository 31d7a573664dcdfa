/*
 * Shows one winner's picture, place and dauber. Build starts the content at scale zero; SetWinner
 * fills it and plays its arrival, while InitView shows a row that already has its winner without
 * one.
 */
namespace Plinkset.Game.Round.Screens.Panels;

/// <summary>The older row of a winners list, which names the place or the player instead of showing a medal.</summary>
public sealed class LeftPanelWinnerObject : Behaviour
{
    private PXProfilePicture m_picture = null!;
    private PXDynamicImage m_dauber = null!;
    private PXText m_name = null!;
    private ClipMachine m_animator = null!;

    public bool HasWinner { get; private set; }

    public static Node Build()
    {
        var view = new LeftPanelWinnerObject();
        var content = Ui.Row(
                Space.Small,
                PXProfilePicture.Build(48).Into(out view.m_picture),
                Kit.Tag().Styled(style => style with { IsRich = false }).Growing().Into(out view.m_name),
                Kit.Icon(size: 30).Into(out view.m_dauber)
            )
            .Fill(Space.Tiny);
        // Both transitions start from "empty", so whichever flag is set first decides how the
        // content appears. Setting "AlreadySet" after an arrival does not move the row again.
        view.m_animator = new ClipMachine(
            new Clip("empty", 0).Scale(content, (0, 0)),
            new Clip("arrive", 0.35f).Scale(content, (0, 0), (0.35f, 1, Ease.Back)),
            new Clip("shown", 0).Scale(content, (0, 1))
        )
            .When("AlreadySet", true, "empty", "shown")
            .When("Set", true, "empty", "arrive");
        return Ui.Box(SidePanelController.ContentWidth, 56, content)
            .OnSurface(Looks.Well)
            .With(view.m_animator)
            .With(view);
    }

    public void InitView() => m_animator.SetBool("AlreadySet", HasWinner);

    public void SetWinner(WinnerData winner)
    {
        m_name.SetText(TextHelper.GetRanking(winner.m_rank));
        m_dauber.SetBaseSprite(winner.m_dauberStyle.GetStandardImagePath());
        m_picture.ShowWinner(winner);
        m_animator.SetBool("Set", true);
        HasWinner = true;
    }

    /// <summary>
    /// Belongs after SetWinner, which writes the place into the same label and would overwrite the
    /// name. The false turns localization off, since a name is not a text key.
    /// </summary>
    public void ApplyFacebookUserDataStyle(FacebookUserData data) => m_name.SetText(data.GetFullName(), false);
}
