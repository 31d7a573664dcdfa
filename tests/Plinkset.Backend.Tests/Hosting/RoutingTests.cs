/*
 * Checks that an unknown path, or a known path called with the wrong method, gives 404 with the
 * status and path repeated in the JSON body.
 */
namespace Plinkset.Backend.Tests.Hosting;

public sealed class RoutingTests
{
    [Theory]
    [InlineData("GET", "/no/such/route")]
    [InlineData("POST", "/status")]
    [InlineData("GET", "/api/login/guest")]
    public async Task A_path_or_method_that_no_route_takes_gets_404_in_the_error_form(string method, string path)
    {
        using var backend = new TestBackend();

        var answer = await backend.Anonymous.Call(method, path);

        Assert.Equal((404, 404, path), (answer.Status, (int)answer.Json["status"]!, answer.Text("path")));
    }
}
