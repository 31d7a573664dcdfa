/*
 * Checks, against a backend whose content folder holds no bundles directory, that a manifest and a
 * bundle beside it are both answered with 404, the manifest's message naming the folder that is
 * missing.
 */
namespace Plinkset.Backend.Tests.Bundles;

public sealed class BundleServiceTests : IDisposable
{
    private readonly TestBackend m_backend = new();

    public void Dispose() => m_backend.Dispose();

    [Fact]
    public async Task The_manifest_of_a_content_without_built_bundles_says_what_is_missing()
    {
        Assert.False(Directory.Exists(Path.Combine(m_backend.Options.ContentFolder, "bundles")));

        var answer = await m_backend.Anonymous.Get("/bundles/1/android/BuiltBundles");

        Assert.Equal(404, answer.Status);
        Assert.Contains("bundles/android", answer.Text("message"));
        Assert.Equal(404, (await m_backend.Anonymous.Get("/bundles/1/android/rooms")).Status);
    }
}
