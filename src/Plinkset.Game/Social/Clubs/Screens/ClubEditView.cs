namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>The form that starts a new club.</summary>
public sealed partial class ClubEditView : Behaviour
{
    public const int MIN_CHARS = 1;
    public const int MAX_CHARS = 30;
    private const string Public = "Public";
    private const string Private = "Private";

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
    private PXText costText = null!;
    private PXDynamicImage costIcon = null!;
    private Action<string, string, string, bool>? m_onCreate;
    private Action? m_onCancel;
    private int creationCost;
    private string creationCurrency = "";

    private static CasualGame Game => CasualGame.Get();

    public void Setup(
        IReadOnlyList<string> regionNames,
        int cost,
        string currency,
        Action<string, string, string, bool> onCreate,
        Action onCancel
    )
    {
        creationCost = cost;
        creationCurrency = currency;
        m_onCreate = onCreate;
        m_onCancel = onCancel;
        regionDropdown.Options = regionNames.Count > 0 ? regionNames : [""];
        privacyDropdown.Options = [Public, Private];
        costText.SetText(cost.ToString("N0"), false);
        if (InventoryHelper.GetIconPath(currency) is { Length: > 0 } path)
            costIcon.SetBaseSprite(path);
        ClearFields();
    }

    public void ClearFields()
    {
        clubNameField.Text = "";
        clubMottoField.Text = "";
        regionDropdown.Index = 0;
        privacyDropdown.Index = 0;
    }

    public List<EditErrors> EvaluateData(string name, string motto)
    {
        var errors = new List<EditErrors>();
        if (Game.m_inventory.QuantityOfItem(creationCurrency) < creationCost)
            errors.Add(EditErrors.InsufficientCurrency);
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
        var name = clubNameField.Text.Trim(' ');
        var motto = clubMottoField.Text.Trim(' ');
        var errors = EvaluateData(name, motto);
        if (errors.Count > 0)
        {
            GenericWindowView.ShowMessage(GetErrorMessage(errors), "Sprites/Dialogs/Modals/somethingWentWrong");
            return;
        }
        m_onCreate?.Invoke(name, motto, regionDropdown.Caption, privacyDropdown.Caption != Public);
    }

    public void OnCancel() => m_onCancel?.Invoke();
}
