/*
 * Supplies a child's replacement id, or null where there is none.
 */
namespace Corvane.CommonSdk.Zuli;

public interface IZuliCoppa
{
    string? CoppaId { get; }
}
