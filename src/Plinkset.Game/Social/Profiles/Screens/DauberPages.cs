using Plinkset.Game.Store.Screens;

namespace Plinkset.Game.Social.Profiles.Screens;

/// <summary>The profile's panel of daubers: a grid of one page, a note when there are none, and page arrows.</summary>
public static class DauberPages
{
    public static Node Build(
        string emptyText,
        Action previous,
        Action next,
        string pageName,
        out Node empty,
        out Node grid,
        out PXText pageText,
        out PXUIButton previousButton,
        out PXUIButton nextButton
    )
    {
        PXUIButton? back = null,
            on = null;
        var panel = Kit.Panel(
                Ui.Column(
                    Space.Medium,
                    Ui.Column(Space.Medium, Kit.Hero("icon/artist-palette", 120), Kit.Body(emptyText)).Into(out empty),
                    Ui.Grid(4, Space.Medium).Into(out grid),
                    Ui.Row(
                        Space.Large,
                        Kit.IconButton("icon/left-arrow", ButtonColor.Green, previous)
                            .Named("Previous" + pageName)
                            .Set<PXUIButton>(button => back = button),
                        Kit.Heading("1", 26).Into(out pageText),
                        Kit.IconButton("icon/right-arrow", ButtonColor.Green, next)
                            .Named("Next" + pageName)
                            .Set<PXUIButton>(button => on = button)
                    )
                )
            )
            .Fill();
        (previousButton, nextButton) = (back!, on!);
        return panel;
    }

    public static bool IsPageValid(int page, int perPage, int count) => page >= 1 && (page - 1) * perPage < count;

    /// <summary>Fills the grid with one page of cards and sets the arrows and the page number.</summary>
    public static void Show<T>(
        int page,
        int perPage,
        IReadOnlyList<T> items,
        Func<T, Node> card,
        Node grid,
        Node empty,
        PXText pageText,
        PXUIButton previousButton,
        PXUIButton nextButton
    )
    {
        foreach (var child in grid.Children.ToList())
            child.Destroy();
        foreach (var item in items.Skip((page - 1) * perPage).Take(perPage))
            grid.AddChild(card(item));
        empty.Active = items.Count == 0;
        pageText.SetText(page.AsString(), false);
        // Greyed, so an arrow that leads nowhere does not look tappable.
        nextButton.SetInteractiveState(IsPageValid(page + 1, perPage, items.Count));
        previousButton.SetInteractiveState(IsPageValid(page - 1, perPage, items.Count));
    }

    /// <summary>A dauber's store card: an owned one is put into use with a tap, another is bought.</summary>
    public static Node Cell(LegacyStoreItem item)
    {
        var cell = DauberItemGridView.Build();
        cell.Get<DauberItemGridView>()!.SetViewProductData(item);
        return cell;
    }
}
