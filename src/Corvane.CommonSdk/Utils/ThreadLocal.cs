namespace Corvane.CommonSdk.Utils;

/// <summary>
/// One slot with a fallback. Despite the name every thread sees the same value: SDK work runs on the main thread,
/// and a scope entered there holds for callbacks that arrive on others.
/// </summary>
public sealed class ThreadLocal<T>
{
    private T? m_value;

    public ThreadLocal()
    {
        if (typeof(T).IsValueType && Nullable.GetUnderlyingType(typeof(T)) is null)
            throw new ArgumentException("Type of ThreadLocal must be nullable.");
    }

    [Obsolete("Use the DefaultValue property if you need to set it")]
    public ThreadLocal(T defaultValue) => DefaultValue = defaultValue;

    public T? DefaultValue { get; set; }

    public T? Get() => m_value ?? DefaultValue;

    public void Set(T? value) => m_value = value;

    public void Remove() => m_value = default;
}
