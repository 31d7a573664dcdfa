namespace Corvane.CommonSdk.Http;

public enum MultipartSubtype
{
    Mixed,
    FormData,
}
