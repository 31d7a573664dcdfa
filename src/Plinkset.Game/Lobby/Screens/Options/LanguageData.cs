namespace Plinkset.Game.Lobby.Screens.Options;

public sealed record LanguageData(string languageCode, string displayName)
{
    public static IEnumerable<LanguageData> Selectable() =>
        Plinkset
            .Get()
            .cultureFunnels.SelectableCultures()
            .Select(culture => new LanguageData(culture.culture ?? "", culture.displayName ?? ""));
}
