namespace Corvane.CommonSdk.Http;

public sealed class MixedMultipartRequestBuilder(Uri uri)
    : AbstractMultipartRequestBuilder<MixedMultipartRequestBuilder>(uri, MultipartSubtype.Mixed)
{
    public static MixedMultipartRequestBuilder Create(Uri uri) => new(uri);

    public static MixedMultipartRequestBuilder Create(string uri) => new(uri.ToUri());
}
