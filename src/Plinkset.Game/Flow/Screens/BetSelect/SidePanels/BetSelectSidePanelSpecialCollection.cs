using Plinkset.Game.Flow.Screens.Fishing;

namespace Plinkset.Game.Flow.Screens.BetSelect.SidePanels;

/// <summary>How far a collection room's stars and finds have come. A tap opens the collection.</summary>
public static class BetSelectSidePanelSpecialCollection
{
    public static Node Build(GameDataController room)
    {
        var isComplete = room.IsSpecialCollectionComplete();
        var stars = $"{room.GetSpecialCollectionCurrentStars()}/{room.GetSpecialCollectionTotalStars()}";
        var finds = $"{room.GetSpecialCollectionNumberCollected()}/{room.GetSpecialCollectionTotalToCollect()}";
        return SidePanel
            .Build(
                isComplete,
                ShowCollectionScreen,
                Kit.Heading("PX#Collection"),
                Kit.Icon(room.GetSpecialCollectionCollectibleButtonImage(), 100),
                isComplete
                    ? SidePanel.CompleteSign()
                    : Ui.Column(
                        Space.Tiny,
                        Kit.Amount("icon/star", stars, 24),
                        Kit.Amount(room.GetSpecialCollectionCollectibleIcon(), finds, 24)
                    )
            )
            .Named("Collection");
    }

    public static void ShowCollectionScreen()
    {
        var window = WindowController.InstantiateWindowController(GoneFishingCollectionView.CollectionViewPrefab);
        window?.Setup();
        window?.Show();
    }
}
