using Plinkset.Backend.Hosting;

namespace Plinkset.Backend.Videos;

/// <summary>Serves the content's videos.</summary>
public sealed class VideoService(BackendOptions options) : IService
{
    public void Map(Routes routes) => routes.Get("/videos/{name}", Download, Access.Public);

    // The name is compared with the files that exist, and never becomes part of a path.
    private Reply Download(Call call) =>
        new DirectoryInfo(Path.Combine(options.ContentFolder, "videos")) is { Exists: true } folder
        && folder.EnumerateFiles().FirstOrDefault(file => file.Name == call.RouteValues["name"]) is { } video
            ? new Reply(File.ReadAllBytes(video.FullName), "image/webp")
            : throw ApiException.NotFound("There is no such video.");
}
