/*
 * Adds nothing to CommonSettings: an obsolete second name that compiles with a warning.
 */
namespace Corvane.CommonSdk.Settings;

[Obsolete("Use CommonSettings instead")]
public class CommonConfig : CommonSettings;
