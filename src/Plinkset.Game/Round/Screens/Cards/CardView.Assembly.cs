/*
 * Plays the recipes of an Assembly card in order, one for each bingo. Each daubed item takes the
 * next ingredient from the card's stack and sends it to a socket, and its landing is recorded
 * under its bingo index. Landings, bingos and finished animations can interleave, so each of them
 * calls TryToPlayAssemblyBingo, which starts the next recipe only when it is ready.
 * ConfigureAssemblyCard must run first, as it makes the views.
 */
using Plinkset.Game.Round.Screens.SpecialRooms.Recipes;

namespace Plinkset.Game.Round.Screens.Cards;

public sealed partial class CardView
{
    private const int IngredientsPerBingo = AssemblyData.ASSEMBLY_INGREDIENTS_PER_RECIPE;

    /// <summary>
    /// Indexed by bingo; each inner list holds the ingredients that have landed, in the order of
    /// landing.
    /// </summary>
    private readonly List<List<int>> m_assemblyIngredientsCollected = [];

    /// <summary>For each valid or failed bingo, the valid ones before it.</summary>
    private readonly List<int> m_assemblyBingoAnimValidBingoIndices = [];

    /// <summary>
    /// Null on a card without recipes. The three views below are then unset too, so test this
    /// before using them.
    /// </summary>
    private AssemblyData? m_recipeBook;
    private AssemblyStageItemSocketsView m_assemblySocketsView = null!;
    private AssemblyStageBingoIndicators m_assemblyBingoIndicators = null!;
    private AssemblyBingoOverlay m_assemblyBingoOverlay = null!;
    private int m_assemblyIngredientsDaubed;
    private int m_assemblyBingoAnimationsPlayed;

    public void DaubAssemblyItem(Vector2 cellPosition)
    {
        var stack = m_CardData.m_assemblyIngredientStack;
        if (m_recipeBook is null || m_assemblyIngredientsDaubed >= stack.Count)
            return;
        // Whole-number division groups the stack into recipes: with 3 to a recipe, daubs 0 to 2
        // would go to bingo 0 and daub 3 to bingo 1. Both values are fixed before the count moves
        // on, as the callback uses them later.
        var (ingredient, bingoIndex) = (
            stack[m_assemblyIngredientsDaubed],
            m_assemblyIngredientsDaubed / IngredientsPerBingo
        );
        m_assemblyIngredientsDaubed++;
        m_assemblySocketsView.SocketItem(
            bingoIndex,
            m_parentController.RoundScene.GetAssemblyIngredientArt(ingredient)?.m_image,
            cellPosition,
            () => OnItemSocketAnimationComplete(ingredient, bingoIndex)
        );
    }

    private void ConfigureAssemblyCard(Stage stage)
    {
        m_recipeBook = stage.m_assemblyData;
        if (m_recipeBook is null)
            return;
        ReplaceHeader(
            Ui.Row(
                0,
                Kit.Cover("Sprites/GameView/SpecialRooms/awning", 14),
                Ui.Spacer(),
                AssemblyStageItemSocketsView.Build().Into(out m_assemblySocketsView),
                Ui.Spacer(),
                AssemblyStageBingoIndicators.Build().Into(out m_assemblyBingoIndicators),
                Ui.Gap(Space.Tiny)
            )
        );
        m_assemblySocketsView.Initialize();
        m_assemblyBingoIndicators.Initialize(
            m_recipeBook.AssemblyEmptyBingoIndicatorImage,
            m_recipeBook.AssemblyFilledBingoIndicatorImage,
            m_maxBingoCount
        );
        // Covers the cells but not the header or the frame: the top inset is 14 + 68 = 82, the
        // others are 14.
        Node.AddChild(
            AssemblyBingoOverlay
                .Build()
                .Fill(
                    new Insets(
                        CardShape.Padding,
                        CardShape.Padding + CardShape.HeaderHeight,
                        CardShape.Padding,
                        CardShape.Padding
                    )
                )
                .Into(out m_assemblyBingoOverlay)
        );
    }

    private void OnItemSocketAnimationComplete(int ingredient, int bingoIndex)
    {
        // An ingredient of a later recipe may land first: index 1 on an empty list adds two inner
        // lists.
        while (m_assemblyIngredientsCollected.Count <= bingoIndex)
            m_assemblyIngredientsCollected.Add([]);
        m_assemblyIngredientsCollected[bingoIndex].Add(ingredient);
        TryToPlayAssemblyBingo();
    }

    private void OnAssemblyBingo()
    {
        // Stored now, because m_validBingoIndex may have moved on by the time the recipe plays.
        m_assemblyBingoAnimValidBingoIndices.Add(m_validBingoIndex);
        TryToPlayAssemblyBingo();
    }

    /// <summary>A recipe waits for its bingo, for its last ingredient to land, and for the recipe before it.</summary>
    private void TryToPlayAssemblyBingo()
    {
        // The count rises only when an animation ends, so while one plays this is still its index,
        // and IsPlaying keeps it from starting twice.
        var next = m_assemblyBingoAnimationsPlayed;
        if (
            m_recipeBook is null
            || m_assemblyBingoOverlay.IsPlaying
            || next >= m_assemblyBingoAnimValidBingoIndices.Count
            || m_assemblyIngredientsCollected.ElementAtOrDefault(next)
                is not { Count: >= IngredientsPerBingo } ingredients
        )
            return;

        var recipe = m_parentController.RoundScene.GetAssemblyRecipeFromIngredients(ingredients);
        m_assemblySocketsView.ClearSockets(next);
        m_assemblyBingoOverlay.Play(
            m_parentController.RoundScene,
            ingredients,
            recipe,
            m_assemblyBingoAnimValidBingoIndices[next],
            () => OnAssemblyBingoAnimationComplete(recipe != AssemblyData.NoRecipe)
        );
    }

    private void OnAssemblyBingoAnimationComplete(bool wasValid)
    {
        // A failed recipe fills no indicator but still counts as played, so that it does not hold
        // up the next.
        if (wasValid)
            m_assemblyBingoIndicators.SetNextIndicatorFilled();
        m_assemblyBingoAnimationsPlayed++;
        // Starts a recipe that became ready during the animation; this relies on IsPlaying being
        // false by now.
        TryToPlayAssemblyBingo();
    }
}
