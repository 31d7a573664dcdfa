namespace Plinkset.Game.Round.Model;

/// <summary>A card as the validators see it.</summary>
public interface IBingoValidatorInterface
{
    bool IsCellDaubed(int row, int column);
    int GetCellNumber(int row, int column);

    /// <summary>Daubed for free or by a power-up, and so counted although its number was not called.</summary>
    bool IsFreeDaub(int row, int column);
    bool IsInstantBingo(int row, int column);
    int GetColumnCount();
    int GetRowCount();
    bool IsSpecialBingo(int row, int column);
    bool IsCardMaxedOut();
    bool IsCellRNGDaubed(int row, int column);
    int GetCardIndex();

    /// <summary>A grid by row and column whose open nodes are the daubed cells, now or as planned.</summary>
    List<List<AStar.Node>> GenerateGridForPathFinding(bool useCurrentState, bool includeExtraCalls);
}
