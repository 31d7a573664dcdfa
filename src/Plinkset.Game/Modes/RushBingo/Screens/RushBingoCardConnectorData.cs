namespace Plinkset.Game.Modes.RushBingo.Screens;

/// <summary>The cells, by column and row, that one cell of a card is already joined to by a line.</summary>
public sealed class RushBingoCardConnectorData
{
    public List<(int Column, int Row)> connectedCoords { get; } = [];
}
