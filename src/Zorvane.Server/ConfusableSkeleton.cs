using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Zorvane.Server;

/// <summary>
/// The comparison form of a nickname: NFKC with case folding, then the confusable skeleton of Unicode's
/// security mechanisms (UTS #39), with accents taken off, folded once more. Both mappings come from ICU,
/// the Unicode library that .NET itself runs on here, with the Unicode data it ships; none is our own table.
/// Two names with the same form look alike to a reader.
/// </summary>
public static class ConfusableSkeleton
{
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate IntPtr OpenFn(ref int error);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl, CharSet = CharSet.Unicode)]
    private delegate int NormalizeFn(IntPtr normalizer, [MarshalAs(UnmanagedType.LPWStr)] string src, int length,
        [Out] char[] dest, int capacity, ref int error);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl, CharSet = CharSet.Unicode)]
    private delegate int SkeletonFn(IntPtr checker, uint type, [MarshalAs(UnmanagedType.LPWStr)] string id, int length,
        [Out] char[] dest, int capacity, ref int error);

    private sealed record Icu(string Version, NormalizeFn Normalize, IntPtr Folder, SkeletonFn Skeleton, IntPtr Checker);

    private static readonly Lazy<Icu?> icu = new(Find);

    /// <summary>Whether ICU was found; without it names are compared by NFKC and case folding alone.</summary>
    public static bool Available => icu.Value is not null;

    /// <summary>What the forms were computed with; a change means the stored forms are computed again.</summary>
    public static string Version => icu.Value is { } i ? "icu-" + i.Version + "-v1" : "plain-v1";

    /// <summary>The comparison form of a name.</summary>
    public static string Of(string name)
    {
        var i = icu.Value;
        if (i is null) return Unaccented(name.Normalize(NormalizationForm.FormKC).ToLowerInvariant());
        var folded = Normalize(i, name);
        var skeleton = Call(folded, (char[] buf, ref int err) => i.Skeleton(i.Checker, 0, folded, folded.Length, buf, buf.Length, ref err));
        return Normalize(i, Unaccented(skeleton));
    }

    private static string Normalize(Icu i, string s) =>
        Call(s, (char[] buf, ref int err) => i.Normalize(i.Folder, s, s.Length, buf, buf.Length, ref err));

    private delegate int Filler(char[] buffer, ref int error);

    private static string Call(string s, Filler fill)
    {
        var buffer = new char[Math.Max(16, s.Length * 4)];
        for (int round = 0; round < 2; round++)
        {
            int error = 0;
            int n = fill(buffer, ref error);
            // U_BUFFER_OVERFLOW_ERROR: the length needed came back.
            if (error == 15) { buffer = new char[n + 1]; continue; }
            if (error > 0) throw new InvalidOperationException("ICU error " + error.ToString(CultureInfo.InvariantCulture));
            return new string(buffer, 0, n);
        }
        throw new InvalidOperationException("ICU asked for more room twice");
    }

    /// <summary>The text without its combining marks: "Alíce" and "Alice" are one name to a reader.</summary>
    private static string Unaccented(string s)
    {
        var sb = new StringBuilder(s.Length);
        foreach (var r in s.Normalize(NormalizationForm.FormD).EnumerateRunes())
            if (Rune.GetUnicodeCategory(r) != UnicodeCategory.NonSpacingMark) sb.Append(r.ToString());
        return sb.ToString().Normalize(NormalizationForm.FormC);
    }

    private static Icu? Find()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return null;
        for (int v = 90; v >= 50; v--)
        {
            var n = v.ToString(CultureInfo.InvariantCulture);
            if (!NativeLibrary.TryLoad("libicuuc.so." + n, out var uc)) continue;
            if (!NativeLibrary.TryLoad("libicui18n.so." + n, out var i18n)) continue;
            try
            {
                var suffix = NativeLibrary.TryGetExport(uc, "unorm2_getNFKCCasefoldInstance_" + n, out _) ? "_" + n : "";
                var getFolder = Marshal.GetDelegateForFunctionPointer<OpenFn>(NativeLibrary.GetExport(uc, "unorm2_getNFKCCasefoldInstance" + suffix));
                var normalize = Marshal.GetDelegateForFunctionPointer<NormalizeFn>(NativeLibrary.GetExport(uc, "unorm2_normalize" + suffix));
                var open = Marshal.GetDelegateForFunctionPointer<OpenFn>(NativeLibrary.GetExport(i18n, "uspoof_open" + suffix));
                var skeleton = Marshal.GetDelegateForFunctionPointer<SkeletonFn>(NativeLibrary.GetExport(i18n, "uspoof_getSkeleton" + suffix));
                int e1 = 0, e2 = 0;
                var folder = getFolder(ref e1);
                var checker = open(ref e2);
                if (e1 > 0 || e2 > 0 || folder == IntPtr.Zero || checker == IntPtr.Zero) continue;
                return new Icu(n, normalize, folder, skeleton, checker);
            }
            catch (EntryPointNotFoundException)
            {
            }
        }
        return null;
    }
}
