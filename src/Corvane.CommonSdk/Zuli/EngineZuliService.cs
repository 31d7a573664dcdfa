/*
 * Forwards its three collaborators to ZuliService and changes no behaviour.
 */
namespace Corvane.CommonSdk.Zuli;

public sealed class EngineZuliService(IZuliNative zuliNativeImpl, IZuliCoppa coppa, IZuliLocalPersister persister)
    : ZuliService(zuliNativeImpl, coppa, persister);
