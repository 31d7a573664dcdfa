using System.Runtime.InteropServices;

namespace Plinkset.Backend.Clubs;

/// <summary>
/// Unicode's normal forms and confusable skeleton, from the system's ICU: the program runs with invariant
/// globalization, so .NET's own normalization knows only ASCII. Each answer is null where the system has no ICU.
/// </summary>
internal static class Confusables
{
    private const int MaxLength = 1024;

    private static readonly Icu? s_icu = Icu.Load();

    /// <summary>NFKC with full case folding, which also drops what is invisible.</summary>
    public static string? Folded(string text) => s_icu is { } icu ? Normalized(icu, icu.Folding, text) : null;

    /// <summary>Canonical decomposition, which parts letters from their accents.</summary>
    public static string? Decomposed(string text) => s_icu is { } icu ? Normalized(icu, icu.Decomposition, text) : null;

    /// <summary>The skeleton: two texts that look alike have one.</summary>
    public static string? Skeleton(string text) =>
        s_icu is { } icu
            ? Call(
                text,
                (input, output) =>
                    (
                        icu.GetSkeleton(icu.Checker, 0, input, input.Length, output, output.Length, out var status),
                        status
                    )
            )
            : null;

    private static string? Normalized(Icu icu, nint form, string text) =>
        Call(
            text,
            (input, output) => (icu.Normalize(form, input, input.Length, output, output.Length, out var status), status)
        );

    // ICU reports a failure as a status above zero.
    private static string? Call(string text, Func<string, char[], (int Length, int Status)> transform)
    {
        if (text.Length > MaxLength)
            return null;
        var output = new char[MaxLength * 4];
        var (length, status) = transform(text, output);
        return status <= 0 && length is >= 0 and <= MaxLength * 4 ? new string(output, 0, length) : null;
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate nint Open(out int status);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl, CharSet = CharSet.Unicode)]
    private delegate int Transform(
        nint service,
        string text,
        int length,
        [Out] char[] output,
        int capacity,
        out int status
    );

    [UnmanagedFunctionPointer(CallingConvention.Cdecl, CharSet = CharSet.Unicode)]
    private delegate int SkeletonOf(
        nint checker,
        uint type,
        string text,
        int length,
        [Out] char[] output,
        int capacity,
        out int status
    );

    private sealed record Icu(
        nint Folding,
        nint Decomposition,
        Transform Normalize,
        nint Checker,
        SkeletonOf GetSkeleton
    )
    {
        // ICU names its functions after its version. What it opens here lives as long as the process.
        public static Icu? Load()
        {
            for (var version = 99; version >= 50; version--)
            {
                if (
                    !NativeLibrary.TryLoad($"libicuuc.so.{version}", out var common)
                    || !NativeLibrary.TryLoad($"libicui18n.so.{version}", out var international)
                )
                    continue;
                T Function<T>(nint library, string name) =>
                    NativeLibrary.TryGetExport(library, $"{name}_{version}", out var address)
                        ? Marshal.GetDelegateForFunctionPointer<T>(address)
                        : throw new EntryPointNotFoundException(name);
                try
                {
                    var folding = Function<Open>(common, "unorm2_getNFKCCasefoldInstance")(out var folded);
                    var decomposition = Function<Open>(common, "unorm2_getNFDInstance")(out var decomposed);
                    var checker = Function<Open>(international, "uspoof_open")(out var opened);
                    return folded > 0 || decomposed > 0 || opened > 0 || checker == 0
                        ? null
                        : new Icu(
                            folding,
                            decomposition,
                            Function<Transform>(common, "unorm2_normalize"),
                            checker,
                            Function<SkeletonOf>(international, "uspoof_getSkeleton")
                        );
                }
                catch (EntryPointNotFoundException)
                {
                    return null;
                }
            }
            return null;
        }
    }
}
