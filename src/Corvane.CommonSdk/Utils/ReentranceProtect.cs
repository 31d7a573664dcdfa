/*
 * Guards a section with one flag per instance, which the last Execute overload takes and releases
 * for the others. The flag does not record a thread, so a call from another thread is turned away
 * just like a nested one.
 */
namespace Corvane.CommonSdk.Utils;

/// <summary>Keeps a section from running inside itself. A second entry does not wait: it gets the default.</summary>
public sealed class ReentranceProtect
{
    private static readonly Func<bool> s_noResult = () => false;

    private int m_inSection;

    public bool InSection => Volatile.Read(ref m_inSection) != 0;

    public void Execute(Action critSection) =>
        Execute(
            () =>
            {
                critSection();
                return false;
            },
            s_noResult
        );

    public T Execute<T>(Func<T> critSection, T defVal) => Execute(critSection, () => defVal);

    public T Execute<T>(Func<T> critSection, Func<T> defVal)
    {
        // Exchange tests and sets in one step, so of two simultaneous callers only one sees 0. The
        // refused one leaves before the try and thus cannot clear the other's flag.
        if (Interlocked.Exchange(ref m_inSection, 1) != 0)
            return defVal();
        try
        {
            return critSection();
        }
        finally
        {
            // Runs even if the section throws; otherwise the instance would refuse all later
            // entries.
            Volatile.Write(ref m_inSection, 0);
        }
    }
}
