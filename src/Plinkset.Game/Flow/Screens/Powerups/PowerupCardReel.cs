/*
 * Builds one power-up card slot and drives it from face down to revealed and highlighted.
 * InitializeWithPowerup stores the power-up, SetupCard then fills the hidden face from it,
 * TurnFaceUp shows that face over the back, and ShowHighlights adds the badges. These steps share
 * m_powerupData, so InitializeWithPowerup has to come first; a null there stands for an empty
 * slot, which keeps showing its back.
 */
using static Plinkset.Game.Round.Powerups.PXPowerupData;

namespace Plinkset.Game.Flow.Screens.Powerups;

/// <summary>One of the three card slots.</summary>
public sealed class PowerupCardReel : Behaviour
{
    private PowerupConfig? m_powerupData;
    private Node m_card = null!;
    private Node m_face = null!;
    private Surface m_backgroundImage = null!;
    private PXDynamicImage powerupImage = null!;
    private PXText m_powerupName = null!;
    private Node StarBurst = null!;
    private Node EpicBadge = null!;
    private Node RareBadge = null!;

    /// <summary>What the clips move.</summary>
    public Node Card => m_card;

    /// <summary>
    /// An empty slot gives null here, which matches no pattern, so it counts as neither rare nor
    /// epic.
    /// </summary>
    private bool IsRare => m_powerupData?.m_powerupType is PowerupType.ExtraDaub;

    private bool IsEpic =>
        m_powerupData?.m_powerupType
            is PowerupType.DoubleDaub
                or PowerupType.InstantBingo
                or PowerupType.TripleDaub
                or PowerupType.QuadrupleDaub;

    public static Node Build()
    {
        var view = new PowerupCardReel();
        var face = Ui.Page(
            Kit.Sunburst(190, Color.White.WithAlpha(0.85f)).Moved(0, 30).Into(out view.StarBurst),
            Kit.Icon(size: 128).Moved(0, 30).Bobbing(3).Into(out view.powerupImage),
            Kit.Text("", TextStyles.Heading with { Wraps = true })
                .Sized(164, 66)
                .At(Anchor.Bottom, 0, Space.Medium)
                .Into(out view.m_powerupName),
            Kit.Chip("PX#EPIC!", ButtonColor.Red).On(Anchor.Top).PoppingIn().Into(out view.EpicBadge),
            Kit.Chip("PX#RARE", ButtonColor.Purple).On(Anchor.Top).PoppingIn().Into(out view.RareBadge)
        );
        face.With(new Surface(Stock(ButtonColor.Blue)), out view.m_backgroundImage).Hidden().Into(out view.m_face);
        var back = Ui.Page(Kit.Medallion("icon/high-voltage", ButtonColor.Purple, 110), face)
            .OnSurface(Stock(ButtonColor.Purple))
            .Into(out view.m_card);
        return Ui.Box(190, 270, back).With(view);
    }

    public void InitializeWithPowerup(PowerupConfig? powerup)
    {
        m_powerupData = powerup;
        HideHighlights();
    }

    /// <summary>
    /// Hides the face before the null test, so a slot reused without a power-up still goes back to
    /// its purple back instead of showing the previous face.
    /// </summary>
    public void SetupCard()
    {
        m_face.Active = false;
        if (m_powerupData is null)
            return;
        powerupImage.SetBaseSprite(m_powerupData.m_imagePath);
        // ShortName has already looked the text up, hence false for the second argument.
        m_powerupName.SetText(PowerupSimpleListItem.ShortName(m_powerupData), false);
        m_backgroundImage.Look = Stock(IsEpic || IsRare ? ButtonColor.Amber : ButtonColor.Blue);
    }

    public void TurnFaceUp()
    {
        // An empty slot stays face down, though the card sound plays for it too.
        m_face.Active = m_powerupData is not null;
        Sfx.Play(PXSoundEvents.EventKey.PlaceCard);
    }

    /// <summary>
    /// The starburst goes with the epic badge only: ExtraDaub gives (false, false, true),
    /// TripleDaub gives (true, true, false).
    /// </summary>
    public void ShowHighlights() => (StarBurst.Active, EpicBadge.Active, RareBadge.Active) = (IsEpic, IsEpic, IsRare);

    public void HideHighlights() => StarBurst.Active = EpicBadge.Active = RareBadge.Active = false;

    private static Plate Stock(ButtonColor color) =>
        new(Palette.Of(color).Top, Palette.Of(color).Bottom)
        {
            Radius = 20,
            Edge = Palette.Cream,
            EdgeWidth = 6,
            Shadow = 4,
        };
}
