namespace Plinkset.Backend.Tests.Storage;

public sealed class DatabaseTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(50)]
    [InlineData(8192)]
    public async Task A_truncated_database_is_refused_and_left_as_it_is(int length)
    {
        using var backend = new TestBackend();
        await backend.SignIn();
        backend.Server.Stop();
        var path = Path.Combine(backend.Options.DataFolder, "backend.db");
        var torn = File.ReadAllBytes(path)[..length];
        File.WriteAllBytes(path, torn);

        var refusal = Assert.Throws<InvalidDataException>(backend.Restart);

        Assert.Contains($"{path} is damaged", refusal.Message);
        Assert.Equal(torn, File.ReadAllBytes(path));
    }
}
