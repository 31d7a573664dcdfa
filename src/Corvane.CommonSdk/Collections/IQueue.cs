namespace Corvane.CommonSdk.Collections;

/// <summary>First in, first out. An empty queue answers with the default value.</summary>
public interface IQueue<T>
{
    void Enqueue(T data);
    T? Dequeue();
    T? Peek();
    void Clear();
}
