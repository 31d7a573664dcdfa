/*
 * Paints on the field's behalf from its caret and selection, using the label's own character cells
 * so that both match the letters.
 */
using Plinkset.Engine.Drawing;

namespace Plinkset.Engine.Text;

/// <summary>Draws a field's selection and its blinking caret, behind the text.</summary>
internal sealed class TextCursor(TextField field) : Graphic
{
    private const float CaretWidth = 2;

    private static readonly Color s_selection = Color.Hex(0x4FC8FF).WithAlpha(0.55f);

    protected internal override void Draw(DrawContext context)
    {
        if (!field.HasFocus)
            return;

        var label = field.Label;
        for (var index = field.Selection.Start.Value; index < field.Selection.End.Value; index++)
            context.DrawRect(label.CharacterBounds(index), s_selection);

        var cell = label.CharacterBounds(field.Caret);
        // Lit for the first 0.55 of each second since the last move, so it stays visible during
        // typing.
        if ((Clock.RealTime - field.MovedAt) % 1 < 0.55)
            context.DrawRect(cell with { X = cell.X - CaretWidth / 2, Width = CaretWidth }, label.Color);
    }
}
