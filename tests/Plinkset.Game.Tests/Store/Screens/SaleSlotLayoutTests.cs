/*
 * Measures the text of a running sale on the store's sales tab at a 4:3 and a 16:9 screen size,
 * with one sale or two. The scene comes from the shot methods, and the findings are gathered in a
 * list so that one failure reports them together.
 */
using Plinkset.Game.Store.Screens;

namespace Plinkset.Game.Tests.Store.Screens;

public sealed class SaleSlotLayoutTests
{
    [Theory]
    [InlineData(1024, 768, false)]
    [InlineData(1280, 720, false)]
    [InlineData(1024, 768, true)]
    [InlineData(1280, 720, true)]
    public void A_sale_on_the_sales_tab_reads_at_13_units_or_more_with_no_text_over_another(
        int width,
        int height,
        bool twoSales
    )
    {
        using var game = GameDriver.Boot(new DriverOptions { ScreenSize = new(width, height) });
        if (twoSales)
            SalesTabTests.TwoSales(game);
        else
            StoreShots.Store(game, TabbedStoreView.LEGACY_DYNAMIC_OFFERS_STORE_REFERENCE);
        game.Wait(1);

        var slot = game.FindAll<DynamicOfferStoreItemView>().First(sale => sale.Node.IsActiveInTree).Node;
        var texts = VisibleText.On(game.Host).Where(text => text.Label.Node.IsInside(slot)).ToList();
        Assert.Contains(texts, text => text.Text == "Ends in");
        var problems = new List<string>();
        foreach (var (index, text) in texts.Index())
        {
            // The root of the determinant is the average scale of the node in the world: a scale
            // of 0.5 on both axes gives 0.25, whose root is 0.5, so a fitted size of 26 counts as
            // 13.
            var drawn = text.Label.FittedSize * MathF.Sqrt(MathF.Abs(text.Label.Node.WorldMatrix.GetDeterminant()));
            // The limit sits just under 13 so that rounding does not fail a text.
            if (drawn < 12.95f)
                problems.Add($"\"{text.Text}\" is drawn at {drawn:0.#} units");
            if (text.Label.IsCutOff || text.Label.SplitsAWord)
                problems.Add($"\"{text.Text}\" is cut off");
            // Skipping to index + 1 compares each pair once and no text with itself.
            problems.AddRange(
                from other in texts.Skip(index + 1)
                where text.Area.Intersect(other.Area) is { IsEmpty: false }
                select $"\"{text.Text}\" lies over \"{other.Text}\""
            );
        }
        if (!Screen.Bounds.Contains(slot.WorldRect.Min) || !Screen.Bounds.Contains(slot.WorldRect.Max))
            problems.Add("The sale does not fit on the screen.");
        Assert.Empty(problems);
    }
}
