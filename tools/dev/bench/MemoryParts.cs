using System.Runtime.InteropServices;
using SkiaSharp;
using Vorlax.Desktop;

namespace Vorlax.Dev;

/// <summary>
/// What the resident memory is made of, from the process's own counts: the managed heap, the textures that Skia
/// keeps on the card (which a software driver keeps in the native heap), the engine's caches of pictures, and what
/// the system maps for code and for the window's shared images.
/// </summary>
public static class MemoryParts
{
    private const double Mb = 1048576.0;

    public static List<(string Name, double Bytes)> Read(DesktopPlatform platform) => [.. Count(platform)];

    /// <summary>Each part, in MB, under the prefix.</summary>
    public static void Report(string prefix, List<(string Name, double Bytes)> parts) =>
        parts.ForEach(part => Figure.Report($"{prefix}_{part.Name}_mb", part.Bytes / Mb, "MB"));

    private static IEnumerable<(string Name, double Bytes)> Count(DesktopPlatform platform)
    {
        // What the managed heap holds now, garbage that no collection has come for yet included.
        yield return ("managed", GC.GetTotalMemory(forceFullCollection: false));
        yield return ("managed_committed", GC.GetGCMemoryInfo().TotalCommittedBytes);
        yield return ("sounds", SoundBank.BytesHeld);
        double[] pictures =
        [
            platform.GraphicsCacheBytes, ImageMemory.SpriteBytes, ImageMemory.BakedBytes, ImageMemory.ResampledBytes,
            SKGraphics.GetFontCacheUsed(),
        ];
        yield return ("gpu_cache", pictures[0]);
        yield return ("sprites", pictures[1]);
        yield return ("baked", pictures[2]);
        yield return ("resampled", pictures[3]);
        yield return ("glyphs", pictures[4]);
        if (!OperatingSystem.IsLinux())
            yield break;

        // The native heap holds all of those pictures and the driver's own: its compiled shaders and its state.
        var native = MallInfo();
        yield return ("native_used", native.InUse);
        yield return ("native_other", native.InUse - pictures.Sum());
        yield return ("native_free", native.Free);
        var mapped = MappedResident();
        yield return ("mapped_files", mapped.GetValueOrDefault(Mapping.File));
        yield return ("jit_code", mapped.GetValueOrDefault(Mapping.CompiledCode));
        yield return ("shared_images", mapped.GetValueOrDefault(Mapping.SharedImages));
    }

    /// <summary>The resident bytes of the mappings that are not the heaps, by what they hold.</summary>
    private static Dictionary<Mapping, double> MappedResident()
    {
        Dictionary<Mapping, double> found = [];
        var kind = Mapping.Other;
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields is ["Rss:", var kilobytes, "kB"])
                found[kind] = found.GetValueOrDefault(kind) + double.Parse(kilobytes) * 1024;
            else if (fields is [var range, _, _, _, var inode, ..] && range.Contains('-') && !range.EndsWith(':'))
                kind = fields.Length < 6 ? Mapping.Other : KindOf(string.Join(' ', fields[5..]), inode);
        }
        return found;
    }

    private static Mapping KindOf(string name, string inode) =>
        name.StartsWith("/memfd:doublemapper", StringComparison.Ordinal) ? Mapping.CompiledCode
        : name.StartsWith("/SYSV", StringComparison.Ordinal) ? Mapping.SharedImages
        : name.StartsWith('/') && inode != "0" ? Mapping.File
        : Mapping.Other;

    [DllImport("libc.so.6", EntryPoint = "mallinfo2")]
    private static extern MallocInfo MallInfo();

    private enum Mapping { Other, File, CompiledCode, SharedImages }

    /// <summary>glibc's account of its heap over all its arenas, in bytes.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct MallocInfo
    {
        private readonly nuint _arena;
        private readonly nuint _ordblks;
        private readonly nuint _smblks;
        private readonly nuint _hblks;
        private readonly nuint _hblkhd;
        private readonly nuint _usmblks;
        private readonly nuint _fsmblks;
        private readonly nuint _uordblks;
        private readonly nuint _fordblks;
        private readonly nuint _keepcost;

        /// <summary>Chunks in use, and the large blocks mapped on their own.</summary>
        public double InUse => (double)_uordblks + _hblkhd;

        /// <summary>Free chunks that the heap keeps, whether or not their pages have gone back to the system.</summary>
        public double Free => _fordblks;
    }
}
