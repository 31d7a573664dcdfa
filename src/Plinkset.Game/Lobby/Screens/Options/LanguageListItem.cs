namespace Plinkset.Game.Lobby.Screens.Options;

public sealed partial class LanguageListItem : ListViewItem
{
    public const string PrefabPath = "Prefabs/LobbyView/LanguageListItem";

    private readonly QDLanguageSelect m_languageSelect = new();

    public override Vector2 GetSize() => Node.Rect.Size * Node.Scale;

    protected override void OnStart() => m_languageSelect.Setup((LanguageData)data!);

    [Template(PrefabPath)]
    private static Node Build(LanguageListItem view) =>
        QDLanguageSelect.Build(view.m_languageSelect).With(view.m_languageSelect);
}
