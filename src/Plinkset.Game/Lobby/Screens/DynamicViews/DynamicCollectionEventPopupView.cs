/*
 * Introduces a collection event in an event popup. The base class creates the window and calls
 * Describe, which supplies the title, a fixed message, the background and the collection item's
 * picture as the hero.
 */
using Plinkset.Game.Events.Collection;

namespace Plinkset.Game.Lobby.Screens.DynamicViews;

public sealed partial class DynamicCollectionEventPopupView : DynamicEventPopupView
{
    public const string TemplatePath = "Prefabs/Lobby/DynamicViews/DynamicCollectionEventPopupView";

    /// <summary>
    /// Gives null while the event's bundle is named but not downloaded, so callers must cope
    /// without a popup.
    /// </summary>
    public static DynamicCollectionEventPopupView? Open(CollectionEvent collectionEvent) =>
        Open<DynamicCollectionEventPopupView>(TemplatePath, collectionEvent, collectionEvent.AssetBundle);

    protected override void Describe(GameEvent gameEvent)
    {
        var collectionEvent = (CollectionEvent)gameEvent;
        Fill(
            collectionEvent.GetTitle(),
            "PX#Collect the pieces that drop on your bingo cards to fill the collection and win its prizes!",
            collectionEvent.GetBackgroundImage(),
            collectionEvent.m_collectionItemImagePath
        );
    }

    [Template(TemplatePath)]
    private static Node Build(DynamicCollectionEventPopupView view) => Build(view, "PX#Go Now!");
}
