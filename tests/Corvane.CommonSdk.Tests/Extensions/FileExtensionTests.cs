/*
 * Checks that compressed text survives a directory copy and that copying onto an existing file
 * fails.
 */
namespace Corvane.CommonSdk.Tests.Extensions;

public sealed class FileExtensionTests : SdkTest
{
    [Fact]
    public void A_compressed_text_survives_a_copy_of_its_tree()
    {
        var (source, copy) = (Folder.AddPath("source"), Folder.AddPath("copy"));
        // An empty subdirectory still counts as an empty directory, and the copy has to merge into
        // it.
        Directory.CreateDirectory(copy.AddPath("inner"));
        Assert.True(copy.IsEmptyDirectory());
        "grüße".CompressToFile(source.AddPath("inner", "file"));

        source.CopyDirectory(copy);

        Assert.False(copy.IsEmptyDirectory());
        Assert.Equal("grüße", copy.AddPath("inner", "file").DecompressFromFile(encoding: null));
        Assert.Throws<IOException>(() => source.CopyDirectory(copy));
    }
}
