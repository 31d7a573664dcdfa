namespace Plinkset.Game.Lobby.Screens.Options;

/// <summary>Lists every selectable language in the row or column that it is put on.</summary>
public sealed class LanguagesListView : Behaviour
{
    public List<LanguageListItem> items { get; } = [];

    public bool listRefreshScheduled { get; set; } = true;

    protected override void OnUpdate()
    {
        if (!listRefreshScheduled)
            return;
        listRefreshScheduled = false;
        items.ForEach(item => item.Node.Destroy());
        items.Clear();
        foreach (var language in LanguageData.Selectable())
        {
            if (Templates.Create<LanguageListItem>(LanguageListItem.PrefabPath, Node) is not { } item)
            {
                Log.Error("CurrencyStoreListView ERROR: instantiated a listview item without a listviewitem component");
                continue;
            }
            (item.index, item.data, item.parent) = (items.Count, language, this);
            items.Add(item);
        }
    }
}
