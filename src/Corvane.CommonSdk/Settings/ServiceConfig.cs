/*
 * Adds nothing to ServiceSettings: an obsolete second name for it.
 */
namespace Corvane.CommonSdk.Settings;

[Obsolete("Use ServiceSettings instead")]
public class ServiceConfig : ServiceSettings;
