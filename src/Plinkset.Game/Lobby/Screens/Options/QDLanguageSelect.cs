using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Lobby.Screens.Options;

/// <summary>A language's button. Choosing one starts the game again in that language.</summary>
public sealed partial class QDLanguageSelect : Behaviour
{
    public const string PrefabPath = "Prefabs/LobbyView/Options/LanguagePXButton";

    private const PXButtonColors backgroundOnColor = PXButtonColors.Green;
    private const PXButtonColors backgroundOffColor = PXButtonColors.Blue;

    private PXUIButton m_button = null!;

    public string languageCode { get; private set; } = "";

    [Template(PrefabPath)]
    public static Node Build(QDLanguageSelect view) =>
        Kit.SmallButton("", ButtonColor.Blue, view.OnClick).Wide(150).Into(out view.m_button).With(new PXButton());

    public void Setup(LanguageData language)
    {
        languageCode = language.languageCode;
        m_button.SetText(language.displayName, localized: false);
        var isActive = Plinkset.Get().m_localization.GetCultureCode() == languageCode;
        m_button.SetState(true, isActive ? backgroundOnColor : backgroundOffColor);
    }

    // The language's caller is fetched by the load that follows; a download begun here would end with this root.
    private void OnClick()
    {
        Plinkset.Get().m_localization.SetCurrentLanguage(Localizations.GetLanguageFromCode(languageCode));
        Plinkset.Get().ReloadUserData();
    }
}
