/*
 * Writes samples as a 16-bit PCM WAV file, a 44-byte header followed by the interleaved data.
 */
using System.Runtime.InteropServices;

namespace Vorlax.Dev;

public static class WavFile
{
    public static void Write(string path, Samples samples)
    {
        var data = MemoryMarshal.AsBytes(samples.Data.AsSpan(0, samples.Frames * samples.Channels));
        var frameBytes = samples.Channels * sizeof(short);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The size of all that follows this field: the 44 header bytes less the first 8, plus the
        // data.
        file.Write(36 + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)samples.Channels);
        file.Write(Samples.Rate);
        // Bytes per second; a stereo frame takes 4 bytes.
        file.Write(Samples.Rate * frameBytes);
        file.Write((short)frameBytes);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
