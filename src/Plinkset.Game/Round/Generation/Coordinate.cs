/*
 * Names a card cell by column, then row, compared by value.
 */
namespace Plinkset.Game.Round.Generation;

public readonly record struct Coordinate(int column, int row);
