/*
 * Collects a club's name, motto, icon, region and privacy, checks them and passes them to the
 * ClubViewController. Setup supplies the choices and the price and must run first; Refresh then
 * loads an existing club into the same controls. The mode decides which controls are open, whether
 * the price is checked and whether accepting creates or updates. Errors go to a popup of the
 * controller, and the form stays as it was.
 */
namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>The form that starts a club, lets its owner change it (not its name) and shows the others its settings.</summary>
public sealed partial class ClubEditView : CasualView
{
    public const int MIN_CHARS = 1;
    /// <summary>
    /// Limits both the name and the motto, and is itself allowed: 30 characters pass and 31 do not.
    /// </summary>
    public const int MAX_CHARS = 30;
    /// <summary>
    /// Serves as the option's text and as the value that OnEditsAccepted compares the caption with,
    /// so the two must stay the same.
    /// </summary>
    private const string Public = "Public";
    private const string Private = "Private";

    public enum EditViewMode
    {
        Editing = 0,
        Creating = 1,
        Viewing = 2,
    }

    public enum EditErrors
    {
        InsufficientCurrency = 0,
        NameEmpty = 1,
        MottoTooLong = 2,
        NameTooShort = 3,
        NameTooLong = 4,
    }

    private TextField clubNameField = null!;
    private TextField clubMottoField = null!;
    private DropDown regionDropdown = null!;
    private DropDown privacyDropdown = null!;
    private Node regionDropdownArrow = null!;
    private Node privacyDropdownArrow = null!;
    private PXText costText = null!;
    private PXDynamicImage costIcon = null!;
    private PXDynamicImage clubIcon = null!;
    private PXUIButton clubIconButton = null!;
    private Node updateButton = null!;
    private Node costHolder = null!;
    private PXText titleText = null!;
    private PXText submitText = null!;
    /// <summary>
    /// Null until OnIconChange accepts an icon; an empty reference is sent in that case.
    /// </summary>
    private ClubIcon? icon;
    private List<ClubIcon> clubIcons = [];
    private EditViewMode m_editViewMode = EditViewMode.Creating;
    private int creationCost;
    /// <summary>
    /// Locks the privacy choice in every mode, besides changing the price label.
    /// </summary>
    private bool m_isFreeClub;
    private string creationCurrency = "";

    public EditViewMode Mode => m_editViewMode;

    private const int RequestedMemberLimit = 10;
    private const int MinimumMemberLevel = 1;

    private static CasualGame Game => CasualGame.Get();

    /// <summary>
    /// The form works only under a ClubViewController; with another kind of parent the cast throws.
    /// </summary>
    private ClubViewController Controller => (ClubViewController)m_parentController!;

    public void Setup(
        List<ClubIcon> icons,
        IReadOnlyList<string> regionNames,
        int cost,
        string currency,
        EditViewMode viewMode,
        bool isFreeClub
    )
    {
        (clubIcons, creationCost, creationCurrency, m_editViewMode) = (icons, cost, currency, viewMode);
        if (icons.Count > 0)
            OnIconChange(icons[0]);
        // An empty list is replaced by one blank option, so that index 0, which ClearFields
        // selects, always exists.
        regionDropdown.Options = regionNames.Count > 0 ? regionNames : [""];
        privacyDropdown.Options = [Public, Private];
        m_isFreeClub = isFreeClub;
        // N0 groups the digits by the current culture, so 2500 reads 2,500 in English.
        costText.SetText(isFreeClub ? "FREE" : cost.ToString("N0"), false);
        // Without a path for the currency, the image already shown is left in place.
        if (InventoryHelper.GetIconPath(currency) is { Length: > 0 } path)
            costIcon.SetBaseSprite(path);
        // Reads the mode and m_isFreeClub, so both are stored before this call.
        ApplyMode();
        ClearFields();
    }

    /// <summary>Fills the form with a club's settings, for its owner to change or for a member to look at.</summary>
    public void Refresh(
        string name,
        string description,
        string? region,
        ClubIcon? clubIcon,
        bool isPrivate,
        EditViewMode viewMode
    )
    {
        m_editViewMode = viewMode;
        ApplyMode();
        clubNameField.Text = name;
        clubMottoField.Text = description;
        // The match is exact. A region that is not among the options leaves the drop-down where it
        // stood.
        if (regionDropdown.Options.ToList().IndexOf(region ?? "") is >= 0 and var index)
            regionDropdown.Index = index;
        // With the options from Setup, a private club gives index 1 and a public one 0; a missing
        // option also falls back to 0.
        privacyDropdown.Index = privacyDropdown.Options.ToList().IndexOf(isPrivate ? Private : Public)
            is >= 0
                and var privacy
            ? privacy
            : 0;
        OnIconChange(clubIcon);
    }

    /// <summary>
    /// Creating opens every field, Editing all but the name, and Viewing none. The arrows follow
    /// their drop-downs, so a locked choice does not look like one that opens.
    /// </summary>
    private void ApplyMode()
    {
        bool viewing = m_editViewMode == EditViewMode.Viewing;
        bool creating = m_editViewMode == EditViewMode.Creating;
        updateButton.Active = !viewing;
        regionDropdown.Interactable = !viewing;
        privacyDropdown.Interactable = !viewing && !m_isFreeClub;
        regionDropdownArrow.Active = regionDropdown.Interactable;
        privacyDropdownArrow.Active = privacyDropdown.Interactable;
        clubMottoField.Interactable = !viewing;
        clubIconButton.SetInteractiveState(!viewing);
        clubNameField.Interactable = creating;
        costHolder.Active = creating;
        titleText.SetText(
            m_editViewMode switch
            {
                EditViewMode.Creating => "PX#Start a club",
                EditViewMode.Editing => "PX#Change the club",
                _ => "PX#Club settings",
            }
        );
        submitText.SetText(creating ? "PX#Create" : "PX#Save");
    }

    public void OnIconChange(ClubIcon? newIcon)
    {
        // A null icon keeps the present one, and the same reference again does not reload the
        // image.
        if (newIcon is null || icon?.Reference == newIcon.Reference)
            return;
        icon = newIcon;
        clubIcon.SetBaseSprite(newIcon.GetIconImagePath());
    }

    public void OnIconClick() => ClubIconSelectionView.Open(this, clubIcons);

    /// <summary>
    /// Goes back to the first region and to Public, but leaves the icon as it is.
    /// </summary>
    public void ClearFields()
    {
        clubNameField.Text = "";
        clubMottoField.Text = "";
        regionDropdown.Index = 0;
        privacyDropdown.Index = 0;
    }

    /// <summary>
    /// Gathers the errors instead of stopping at the first, up to three: one for funds, one for the
    /// name and one for the motto. When creating with enough funds, an empty name and a motto of 31
    /// characters give NameEmpty and MottoTooLong.
    /// </summary>
    public List<EditErrors> EvaluateData(string name, string motto)
    {
        var errors = new List<EditErrors>();
        // The price matters only for a new club, so saving changes does not look at the inventory.
        if (m_editViewMode == EditViewMode.Creating && Game.m_inventory.QuantityOfItem(creationCurrency) < creationCost)
            errors.Add(EditErrors.InsufficientCurrency);
        // The name tests are one chain, so an empty name is not reported as too short as well.
        if (name.Length == 0)
            errors.Add(EditErrors.NameEmpty);
        else if (name.Length < MIN_CHARS)
            errors.Add(EditErrors.NameTooShort);
        else if (name.Length > MAX_CHARS)
            errors.Add(EditErrors.NameTooLong);
        if (motto.Length > MAX_CHARS)
            errors.Add(EditErrors.MottoTooLong);
        return errors;
    }

    /// <summary>
    /// Adds one line for each error, in the order of the list. The last arm stands for NameTooLong,
    /// so a new error needs an arm of its own.
    /// </summary>
    public string GetErrorMessage(List<EditErrors> errors) =>
        "Something went wrong!"
        + string.Concat(
            errors.Select(error =>
                error switch
                {
                    EditErrors.InsufficientCurrency =>
                        $"\n- You do not have enough {LM.Text(Game.m_items.Get(creationCurrency).GetName(creationCost))} to create a club",
                    EditErrors.NameEmpty => "\n- Please enter a club name",
                    EditErrors.MottoTooLong => $"\n- The club motto must be under {MAX_CHARS} characters",
                    EditErrors.NameTooShort => $"\n- The club name must be over {MIN_CHARS} characters",
                    _ => $"\n- The club name must be under {MAX_CHARS} characters",
                }
            )
        );

    public void OnEditsAccepted()
    {
        // Only spaces are cut from the ends. The trimmed text is both checked and sent, so a name
        // of three spaces counts as empty.
        var name = clubNameField.Text.Trim(' ');
        var motto = clubMottoField.Text.Trim(' ');
        var errors = EvaluateData(name, motto);
        if (errors.Count > 0)
        {
            Controller.ShowErrorPopup(GetErrorMessage(errors), ClubViewController.ErrorIcon);
            return;
        }
        // Any caption other than Public counts as private, so an unexpected one does not open the
        // club to everyone.
        bool isPrivate = privacyDropdown.Caption != Public;
        // Viewing hides the button, so a press in the other branch means Editing. The update
        // carries no name, because the name is open only while creating.
        if (m_editViewMode == EditViewMode.Creating)
            Controller.OnCreateClub(
                name,
                motto,
                icon?.Reference ?? "",
                "en",
                regionDropdown.Caption,
                isPrivate,
                RequestedMemberLimit,
                MinimumMemberLevel
            );
        else
            Controller.OnUpdateClub(motto, icon?.Reference ?? "", "en", isPrivate, regionDropdown.Caption);
    }

    /// <summary>
    /// The form does not hide itself here; it passes itself to the controller, which decides what
    /// follows.
    /// </summary>
    public void OnCancel() => Controller.OnEditViewCancel(this);

    // A new club starts from an empty form each time, whatever was typed before.
    protected override void OnShow(Action? onShowComplete)
    {
        // In the other modes this would wipe the settings that Refresh wrote before the form was
        // shown.
        if (m_editViewMode == EditViewMode.Creating)
            ClearFields();
        base.OnShow(onShowComplete);
    }

    protected override void OnHideStart(Action? onHideComplete)
    {
        Sfx.Play(PXSoundEvents.EventKey.OnWindowViewHide);
        base.OnHideStart(onHideComplete);
    }
}
