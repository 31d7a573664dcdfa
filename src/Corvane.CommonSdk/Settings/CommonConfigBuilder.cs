/*
 * Builds CommonSettings, not the obsolete CommonConfig, through the inherited builder.
 */
namespace Corvane.CommonSdk.Settings;

[Obsolete("Use CommonSettingsBuilder")]
public sealed class CommonConfigBuilder : AbstractCommonSettingsBuilder<CommonSettings>;
