/*
 * Leaves storage to subclasses and makes new ids as random GUIDs unless overridden.
 */
namespace Corvane.CommonSdk.Zuli;

public abstract class AbstractZuliNative : IZuliNative
{
    public abstract string? GetZuli();

    public abstract void PutZuli(string newZuli);

    public virtual string? GenerateZuli() => Guid.NewGuid().ToString();
}
