namespace Corvane.CommonSdk.Settings;

public sealed class CommonConfigBuilder : AbstractCommonSettingsBuilder<CommonSettings>;
