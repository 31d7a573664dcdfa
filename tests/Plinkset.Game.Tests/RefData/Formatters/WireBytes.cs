/*
 * Turns readable spellings into bytes for the formatter tests: the text is split at its quotes, so
 * even runs are hex and odd runs ASCII, and an empty run adds nothing.
 */
using System.Text;
using MessagePack;

namespace Plinkset.Game.Tests.RefData.Formatters;

internal static class WireBytes
{
    /// <summary>Bytes spelt as hex, with ASCII in single quotes: "81 a1'k' c0".</summary>
    public static byte[] Of(string spelling) =>
        [
            .. spelling
                .Split('\'')
                .SelectMany(
                    (run, index) =>
                        index % 2 == 0 ? Convert.FromHexString(run.Replace(" ", "")) : Encoding.ASCII.GetBytes(run)
                ),
        ];

    public static byte[] FromJson(string json) => MessagePackSerializer.ConvertFromJson(json);
}
