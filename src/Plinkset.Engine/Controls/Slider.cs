/*
 * Turns a pointer's horizontal position over the node into a number from Min to Max. A press and a
 * drag take the same path through OnDrag, which assigns Value; the setter rounds, clamps and
 * raises ValueChanged before OnDrag decides whether to raise Moved.
 */
using Plinkset.Engine.Input;

namespace Plinkset.Engine.Controls;

/// <summary>A value chosen along the width of the node.</summary>
public class Slider : Control, IDragTarget
{
    /// <summary>The player moved it.</summary>
    public event Action<float>? Moved;

    /// <summary>The value changed, whoever changed it; for the looks.</summary>
    public event Action<float>? ValueChanged;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }
    public float Fraction => Maths.InverseLerp(Min, Max, Value);

    public float Value
    {
        get;
        set
        {
            // Math.Clamp throws when its bounds are crossed, so a Max below Min counts as Min.
            value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, MathF.Max(Min, Max));
            if (field == value)
                return;
            field = value;
            ValueChanged?.Invoke(value);
        }
    }

    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        if (!Interactable)
            return;
        // Compares stored values, not positions: with WholeNumbers, drags to 3.1 and then 3.3 both
        // store 3, and the second raises nothing.
        var before = Value;
        Value = Maths.Lerp(
            Min,
            Max,
            Maths.InverseLerp(Node.Rect.Left, Node.Rect.Right, Node.ToLocal(pointer.Position).X)
        );
        if (Value != before)
            Moved?.Invoke(Value);
    }
}
