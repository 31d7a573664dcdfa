/*
 * Shows one club icon in a pressable cell, with a lock over it while the club's level is too low.
 * Build makes an empty cell, and Setup gives it an icon and a callback and can be called again to
 * reuse the cell for another icon. OnClick passes the icon on only when it is unlocked.
 */
namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>One icon of the picker, with the club level it needs; a locked one does nothing when tapped.</summary>
public sealed class ClubIconCellView : Behaviour
{
    private PXDynamicImage image = null!;
    private Node lockedVisuals = null!;
    private PXText levelText = null!;
    private Action<ClubIcon>? selectionCallback;
    private ClubIcon? clubIcon;
    private bool isLocked;

    public bool IsLocked => isLocked;
    public string? Reference => clubIcon?.Reference;

    public static ClubIconCellView Build()
    {
        var view = new ClubIconCellView();
        Kit.Pressable(
                Ui.Layers(
                        Kit.Icon(size: 84).Into(out view.image),
                        Ui.Layers(
                                Kit.Shape(new Plate(Palette.Dim) { Radius = Plate.Round }).Fill(),
                                Kit.Icon("icon/locked", 40)
                            )
                            .Into(out view.lockedVisuals),
                        Kit.Chip("", ButtonColor.Purple).At(Anchor.Bottom).Into(out view.levelText)
                    )
                    .Sized(96),
                view.OnClick
            )
            .With(view);
        return view;
    }

    public void Setup(ClubIcon icon, Action<ClubIcon> onSelectCallback)
    {
        (clubIcon, selectionCallback) = (icon, onSelectCallback);
        Node.Name = "Icon " + icon.Reference;
        image.SetBaseSprite(icon.GetIconImagePath());
        // Without a current club the level counts as 1, so an icon needing level 1 is open and one
        // needing level 2 is locked.
        int level = CasualGame.Get().m_casualClubs.GetCurrentClub()?.GetCurrentLevel() ?? 1;
        isLocked = level < icon.MinClubLevel;
        lockedVisuals.Active = isLocked;
        levelText.SetText($"{icon.MinClubLevel}", false);
    }

    public void OnClick()
    {
        // clubIcon is null until the first Setup, so a tap on an unfilled cell does nothing.
        if (!isLocked && clubIcon is not null)
            selectionCallback?.Invoke(clubIcon);
    }
}
