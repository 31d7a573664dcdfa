/*
 * Answers public downloads of asset bundles by version and name. Download checks both route
 * values, then either builds the hash manifest from the built folder or looks for one file, first
 * in the data folder and then in the built content. Nothing is cached, so files are looked up and
 * read again on each request.
 */
using System.Security.Cryptography;
using Plinkset.Backend.Hosting;

namespace Plinkset.Backend.Bundles;

/// <summary>
/// Serves asset bundles. A file bundles/VERSION/NAME in the data folder publishes that version; otherwise the built
/// content's copy answers for every version.
/// </summary>
public sealed class BundleService(BackendOptions options) : IService
{
    /// <summary>
    /// Reserved: Download answers this name with the manifest before it looks for files, so a
    /// bundle called this is never served.
    /// </summary>
    private const string ManifestName = "BuiltBundles";

    private string BuiltFolder => Path.Combine(options.ContentFolder, "bundles", "android");

    public void Map(Routes routes) => routes.Get("/bundles/{version}/android/{name}", Download, Access.Public);

    /// <summary>The hash of each built bundle, for developers to compare with their own.</summary>
    private Dictionary<string, string> Manifest() =>
        !Directory.Exists(BuiltFolder)
            ? throw ApiException.NotFound(
                "No bundles were built: the content has no folder bundles/android, so there is no BuiltBundles manifest."
            )
            : Directory
                .EnumerateFiles(BuiltFolder, "*.zip")
                .ToDictionary(
                    file => Path.GetFileNameWithoutExtension(file),
                    file => Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(file)))
                );

    private Reply Download(Call call)
    {
        var name = call.RouteValues["name"];
        // The name becomes part of a path, so separators are refused, and so is a leading dot,
        // which rules out "..".
        var isPlainName =
            name.Length is > 0 and <= 128
            && name[0] != '.'
            && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-' or '.');
        // The path uses the parsed number, not the route's text: "007" looks in folder "7".
        if (!isPlainName || !uint.TryParse(call.RouteValues["version"], out var version))
            throw ApiException.BadRequest("Not a bundle's name and version.");

        if (name == ManifestName)
            return Reply.Json(Manifest());

        // Order matters: the first existing file wins. A published file has no extension, while a
        // built one ends in .zip.
        string[] places =
        [
            Path.Combine(options.DataFolder, "bundles", $"{version}", name),
            Path.Combine(BuiltFolder, name + ".zip"),
        ];
        return Array.Find(places, File.Exists) is { } file
            ? new Reply(File.ReadAllBytes(file), "application/zip")
            : throw ApiException.NotFound($"There is no bundle {name}.");
    }
}
