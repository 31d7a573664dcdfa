/*
 * Looks an item up in the catalogue and shows it as a rarity frame with picture, amount and name.
 * The public SetupRewardItemView overloads resolve the reference and pass plain values to
 * InternalSetupRewardItemView, which clears the view, creates a new frame and fills the texts. The
 * sprite arrives through a callback, so ShowPicture checks that its frame is still the current
 * one. The layout must have assigned the node fields before any of this runs.
 */
namespace Plinkset.Game.Economy.Screens;

/// <summary>One item as the player sees it everywhere: its framed picture, its amount and its name.</summary>
public sealed partial class ItemVis : Behaviour
{
    private static readonly Color s_inactiveTint = new(0.5f, 0.5f, 0.5f);

    private PXText m_amountText = null!;
    /// <summary>
    /// Null in layouts built without a name.
    /// </summary>
    private PXText? m_itemText;
    private Node m_newLabel = null!;
    private Node m_visParent = null!;
    /// <summary>
    /// Replaced at every setup and null after a clear, so tint and material set on it do not carry
    /// over to the next item.
    /// </summary>
    private RarityFrame? m_rarityFrameInstance;

    public enum SpritePath
    {
        SmallImage,
        LargeImage,
        ProductImage,
    }

    /// <summary>Holds the picture.</summary>
    public Node m_VisParent => m_visParent;

    public PXText AmountText => m_amountText;

    public RDItem.ItemRarity m_Rarity { get; private set; }

    /// <summary>
    /// Maps the large-image flag to a SpritePath. A call with just a reference and a quantity lands
    /// here, as the other overload requires a path.
    /// </summary>
    public void SetupRewardItemView(
        string? itemReference,
        int quantity,
        bool isActive = true,
        bool useLargeImage = false,
        bool isNew = false
    ) =>
        SetupRewardItemView(
            itemReference,
            quantity,
            useLargeImage ? SpritePath.LargeImage : SpritePath.SmallImage,
            isActive,
            isNew
        );

    public void SetupRewardItemView(
        string? itemReference,
        int quantity,
        SpritePath spritePath,
        bool isActive = true,
        bool isNew = false,
        bool hideSingularQuantity = false
    )
    {
        var items = Plinkset.Get().m_items;
        // A null, empty or unknown reference blanks the view; m_Rarity keeps its last value.
        if (string.IsNullOrEmpty(itemReference) || items.GetDepot().Get(itemReference) is null)
        {
            ClearItemVis();
            return;
        }

        var item = items.Get(itemReference);
        var path = spritePath switch
        {
            SpritePath.ProductImage => item.GetProductImage(),
            SpritePath.LargeImage => item.LargeImage,
            _ => item.SmallImage,
        };
        // A quantity of 1 or less becomes blank if hideSingularQuantity is set. Otherwise the
        // number is written with separators, led by a plus for names containing "Daily Bonus".
        var amount =
            quantity <= 1 && hideSingularQuantity
                ? ""
                : (item.Name.Contains("Daily Bonus") ? "+" : "") + TextHelper.AddThousandsSeperators(quantity);
        InternalSetupRewardItemView(path, amount, item.GetName(quantity), item.Rarity, item.Depot, isActive, isNew);
    }

    /// <summary>For a prize that is not one item of the catalogue.</summary>
    public void InternalSetupRewardItemView(
        string imagePath,
        string amountText,
        string itemText,
        RDItem.ItemRarity rarity = default,
        string itemType = "",
        bool isActive = true,
        bool isNew = false
    )
    {
        // Removes the old frame first; ShowPicture overwrites the reference, after which the old
        // node could no longer be destroyed from here.
        ClearItemVis();
        m_Rarity = rarity;
        // Creates the frame that the tint below needs, so it has to come first.
        ShowPicture(imagePath, RarityFrameStyle.GetRarityFramePath(rarity, itemType));
        m_amountText.SetText(amountText);
        m_itemText?.SetText(itemText);
        if (!isActive)
            m_rarityFrameInstance?.m_Icon.Color = s_inactiveTint;
        m_newLabel.Active = isNew;
    }

    public void ClearItemVis()
    {
        m_rarityFrameInstance?.Node.Destroy();
        m_rarityFrameInstance = null;
        m_amountText.SetText("");
        m_itemText?.SetText("");
        m_newLabel.Active = false;
    }

    public void SetNewLabel(bool isNew) => m_newLabel.Active = isNew;

    public void SetItemVisMaterial(Material? material) => m_rarityFrameInstance?.m_Icon.Material = material;

    public Material? GetItemImageMaterialForRendering() => m_rarityFrameInstance?.m_Icon.Material;

    private void ShowPicture(string path, string framePath)
    {
        var frame = m_rarityFrameInstance = Templates.Create<RarityFrame>(framePath, m_visParent);
        // The label shares this parent, and the frame goes behind it to leave it visible.
        frame?.Node.SendToBack();
        Plinkset.Get().Resources.LoadSprite(path, Show);

        void Show(bool success, Sprite? sprite)
        {
            // If a second item is set while the first picture loads, the first result finds a
            // different frame and is dropped. A clear has the same effect, as the field is then
            // null.
            if (!Exists || frame != m_rarityFrameInstance)
                return;
            if (!success)
                Log.Warning("Failed to load reward info's image at: " + path);
            // A failed load hides the whole holder, label included; the next successful one shows
            // it again.
            m_visParent.Active = success;
            frame?.Setup(sprite);
        }
    }
}
