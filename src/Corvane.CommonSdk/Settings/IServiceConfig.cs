/*
 * Marks settings under a second interface name, adding no members to IServiceSettings.
 */
namespace Corvane.CommonSdk.Settings;

public interface IServiceConfig : IServiceSettings;
