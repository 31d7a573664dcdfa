/*
 * Marks a class as settings, without members, so CommonSettings and ServiceSettings share a type.
 */
namespace Corvane.CommonSdk.Settings;

public interface IServiceSettings;
