/*
 * Closes the generic builder over CommonSettings and adds nothing of its own.
 */
namespace Corvane.CommonSdk.Settings;

public sealed class CommonSettingsBuilder : AbstractCommonSettingsBuilder<CommonSettings>;
