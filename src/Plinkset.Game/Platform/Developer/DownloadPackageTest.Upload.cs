/*
 * Sends a bundle to the upload server as a multipart form, assembled by hand as one byte array,
 * and logs the outcome when the reply arrives.
 */
using System.Text;
using Plinkset.Engine.Web;

namespace Plinkset.Game.Platform.Developer;

public sealed partial class DownloadPackageTest
{
    private void UploadBundle(byte[] data, string fileName, int version)
    {
        var url = settings.uploadServer.TrimEnd('/') + "/upload_bundle";
        // This comes before the call is built, so an address that fails to parse, or plain http to
        // another host, ends the upload with no credential sent.
        if (!WebAddress.TryParse(url, out var address) || !(address.Scheme == Uri.UriSchemeHttps || address.IsLoopback))
        {
            Log.Warning("The upload credential goes only over https, or to this machine.");
            return;
        }

        var boundary = Guid.NewGuid().ToString("N");
        // The bundle's bytes go in raw between encoded text pieces, since passing them through a
        // string would corrupt them. The line break before the closing boundary belongs to the
        // delimiter, not to the data.
        byte[] body =
        [
            .. Text(
                $"{Part("file_name")}{fileName}\r\n{Part("platform")}{AssetBundleData.bundlePlatform}\r\n{Part("version")}{version}\r\n"
            ),
            .. Text(Part("asset_bundle", $"; filename=\"{fileName}\"\r\nContent-Type: application/octet-stream")),
            .. data,
            .. Text($"\r\n--{boundary}--\r\n"),
        ];
        var call = new WebCall("POST", url) { Body = body };
        call.Headers["Authorization"] = $"TVN {settings.uploadCredential}";
        call.Headers["Content-Type"] = $"multipart/form-data; boundary={boundary}";
        Host.Current.Web.Send(call, result => Log.Info(result.IsSuccess ? "upload finished!" : result.Error));

        // Opens a form part; the blank line at its end separates the headers from the value that
        // must follow directly.
        string Part(string name, string more = "") =>
            $"--{boundary}\r\nContent-Disposition: form-data; name=\"{name}\"{more}\r\n\r\n";
        static byte[] Text(string text) => Encoding.UTF8.GetBytes(text);
    }
}
