using System.Collections;

namespace Corvane.CommonSdk.Collections;

/// <summary>A collection whose JSON form is the plain collection inside it.</summary>
internal interface ICollectionWrapper
{
    IEnumerable Wrapped { get; }
}
