namespace Corvane.CommonSdk.Collections;

/// <summary>Texts that outlive the process. Every change is written at once.</summary>
public interface IStorageDictionary : IDictionary<string, string>;
