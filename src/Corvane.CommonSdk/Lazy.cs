namespace Corvane.CommonSdk;

/// <summary>A value made by its factory on the first read and kept, a none result too. A factory that throws keeps
/// nothing, so the next read runs it again. No locking: the SDK reads these on the main thread.</summary>
public sealed class Lazy<T>
{
    private readonly Func<T> m_createValue;
    private T m_value = default!;

    public Lazy(Func<T> createValue) =>
        m_createValue = createValue ?? throw new ArgumentNullException(nameof(createValue));

    public bool IsValueCreated { get; private set; }

    public T Value
    {
        get
        {
            if (IsValueCreated)
                return m_value;
            var value = m_createValue();
            m_value = value;
            IsValueCreated = true;
            return value;
        }
    }

    /// <summary>Makes the value when it is not made yet; none reads as the empty text.</summary>
    public override string ToString() => Value?.ToString() ?? "";
}
