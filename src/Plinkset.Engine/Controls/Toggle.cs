using Plinkset.Engine.Input;

namespace Plinkset.Engine.Controls;

public class Toggle : Control, IClickTarget
{
    /// <summary>The player flipped it.</summary>
    public event Action<bool>? Toggled;

    /// <summary>The value changed, whoever changed it; for the looks.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ValueChanged?.Invoke(value);
        }
    }

    public virtual void OnPointerClick(Pointer pointer)
    {
        if (!Interactable)
            return;
        IsOn = !IsOn;
        Toggled?.Invoke(IsOn);
    }
}
