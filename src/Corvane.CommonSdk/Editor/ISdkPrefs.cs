/*
 * Lets a caller save an SDK's preferences without knowing the class behind them.
 */
namespace Corvane.CommonSdk.Editor;

public interface ISdkPrefs
{
    void Save();
}
