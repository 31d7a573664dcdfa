/*
 * Builds an item's picture with one template method for each frame path in RarityFrameStyle. Each
 * method passes Around the plate for its kind, round for pets and with a radius of 12 for cards,
 * or null for no frame. Around creates m_Icon, so a template must have built the view before Setup
 * can set the sprite.
 */
namespace Plinkset.Game.Economy.Screens;

/// <summary>An item's picture in the frame of its kind and rarity.</summary>
public sealed partial class RarityFrame : Behaviour
{
    public Image m_Icon = null!;

    public void Setup(Sprite? icon) => m_Icon.Sprite = icon;

    [Template(RarityFrameStyle.DefaultPath)]
    private static Node Bare(RarityFrame view) => view.Around(null);

    [Template(RarityFrameStyle.TicketPath)]
    private static Node Ticket(RarityFrame view) => view.Around(Looks.GoldCell);

    [Template(RarityFrameStyle.BronzePetPath)]
    private static Node BronzePet(RarityFrame view) => view.Around(Bronze with { Radius = Plate.Round });

    [Template(RarityFrameStyle.SilverPetPath)]
    private static Node SilverPet(RarityFrame view) => view.Around(Looks.SilverFrame with { Radius = Plate.Round });

    [Template(RarityFrameStyle.GoldPetPath)]
    private static Node GoldPet(RarityFrame view) => view.Around(Looks.GoldFrame with { Radius = Plate.Round });

    [Template(RarityFrameStyle.BronzeCardPath)]
    private static Node BronzeCard(RarityFrame view) => view.Around(Bronze with { Radius = 12 });

    [Template(RarityFrameStyle.SilverCardPath)]
    private static Node SilverCard(RarityFrame view) => view.Around(Looks.SilverFrame with { Radius = 12 });

    [Template(RarityFrameStyle.GoldCardPath)]
    private static Node GoldCard(RarityFrame view) => view.Around(Looks.GoldFrame with { Radius = 12 });

    /// <summary>
    /// Only the two edge colours differ from the gold frame, so other changes to that frame carry
    /// over to bronze.
    /// </summary>
    private static Plate Bronze =>
        Looks.GoldFrame with
        {
            Edge = Color.Hex(0xF0B07A),
            EdgeBottom = Color.Hex(0xA3571F),
        };

    private Node Around(Plate? frame)
    {
        // Inside a frame the picture shrinks to 0.74, which leaves the plate visible around it.
        var icon = Kit.Icon().Fill().Scaled(frame is null ? 1 : 0.74f).Into(out m_Icon);
        return frame is null ? Ui.Page(icon) : Ui.Page(icon).OnSurface(frame);
    }
}
