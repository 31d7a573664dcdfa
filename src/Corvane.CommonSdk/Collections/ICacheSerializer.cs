/*
 * Turns values into bytes and back; Deserialize must accept what Serialize returned.
 */
namespace Corvane.CommonSdk.Collections;

public interface ICacheSerializer<T>
{
    byte[] Serialize(T value);
    T Deserialize(byte[] bytes);
}
