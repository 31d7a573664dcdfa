/*
 * Answers questions about the game mode and room art by reading the current session's config on
 * each call, with nothing cached here. A room may have no assembly data, and the assembly methods
 * then return NoRecipe, null or an empty string.
 */
namespace Plinkset.Game.Round.Screens;

/// <summary>What the round's cards draw of their room, answered from the room of the round being played.</summary>
public partial class GameSceneController
{
    /// <summary>
    /// Needs a running session: without one, this and GetGameMode throw.
    /// </summary>
    private Stage Room => Session!.m_gameConfig.StageData;

    public RDMode.GameMode GetGameMode() => Session!.m_gameConfig.m_eGameMode;

    /// <summary>
    /// Callers can compare with NoRecipe and needn't know whether the room has recipes.
    /// </summary>
    public int GetAssemblyRecipeFromIngredients(IEnumerable<int> ingredients) =>
        Room.m_assemblyData?.GetAssemblyRecipeFromIngredients(ingredients) ?? AssemblyData.NoRecipe;

    public AssemblyData.AssemblyIngredientArt? GetAssemblyIngredientArt(int ingredient) =>
        Room.m_assemblyData?.GetAssemblyIngredientArt(ingredient);

    public AssemblyData.AssemblyRecipeArt? GetAssemblyRecipeArt(int recipe) =>
        Room.m_assemblyData?.GetAssemblyRecipeArt(recipe);

    /// <summary>
    /// Empty, not null, when there is no assembly data or it names no picture.
    /// </summary>
    public string GetAssemblyFailedRecipeSpritePath() => Room.m_assemblyData?.AssemblyFailedRecipeImage ?? "";

    public string GetAssemblyFailedRecipeName() => Room.m_assemblyData?.AssemblyFailedRecipeName ?? "";

    public string GetCharacterSpriteSheetPath() => Room.m_characterSheet;

    public string GetCharacterPathTileSpritePath() => Room.m_characterPathTile;

    public string GetCharacterBingoTileSpritePath() => Room.m_characterBingoTile;
}
