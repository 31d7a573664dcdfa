/*
 * Handles what a cell does in the rooms with special rules. In Character mode Configure calls
 * LoadCharacterCell, the daub uncovers the treasure, and the rewards wait until OnAgentTraverse
 * plays them. ShowSpecialTile is where the special-item timer ends: it hands the cell to the grid
 * in Assembly and Pursuit mode and does nothing in other modes.
 */
using Plinkset.Game.Round.Screens.SpecialRooms.Walks;

namespace Plinkset.Game.Round.Screens.Cards;

public sealed partial class CardCellView
{
    private PXDynamicImage? m_characterStageBingoTileImage;

    public bool HasAgentTraversed { get; private set; }

    /// <summary>Made from the round's template, which only character rooms have.</summary>
    public CharacterStageCellPathHighlight? CharacterStagePathHighlight =>
        field ??= grid.GetCellPathHighlightPrefab() is { } template
            ? Templates.Create<CharacterStageCellPathHighlight>(template, Node)
            : null;

    /// <returns>Whether this is the character's first visit.</returns>
    public bool OnAgentTraverse()
    {
        if (HasAgentTraversed)
            return false;
        // Set before the rewards play, so that a repeated visit returns false and plays nothing.
        HasAgentTraversed = true;
        VisualizeRewards();
        return true;
    }

    private void LoadCharacterCell()
    {
        // LoadDauber reads this style once, at the first use of LoadedDauber, so it has to be set
        // before the Show below.
        dauberStyle = grid.GetCharacterStageDauberStyle() ?? dauberStyle;
        CharacterStagePathHighlight?.Initialize();
        if (data.m_isFreeCell)
        {
            m_freeStar?.Active = false;
            LoadedDauber.Show(useAnimation: false);
        }

        if (!m_isSpecialBingoCell)
            return;
        ShowTile(Looks.GoldCell);
        // Leaves room at the right and the bottom for the treasure icon.
        labelText.Node.Fill(new Insets(0, 0, 16, 20));
        Node.AddChild(
            Kit.Icon(size: 50).At(Anchor.BottomRight, 5, -3).Swaying(7).Into(out m_characterStageBingoTileImage)
        );
        m_characterStageBingoTileImage!.SetBaseSprite(grid.GetCharacterBingoTileSpritePath());
    }

    /// <summary>With the number gone, the treasure takes the middle of its cell.</summary>
    private void UncoverCharacterBingoTile()
    {
        if (m_characterStageBingoTileImage?.Node is { } treasure)
            TovanAnim.Get().PopAndJiggle(treasure.Sized(68).On(Anchor.Center), PopSeconds);
    }

    private void ShowSpecialTile()
    {
        if (m_gameMode == RDMode.GameMode.Assembly)
            grid.DaubAssemblyItem(Node.WorldPosition);
        else if (m_gameMode == RDMode.GameMode.Pursuit)
            grid.DaubMeterItem(Node);
    }
}
