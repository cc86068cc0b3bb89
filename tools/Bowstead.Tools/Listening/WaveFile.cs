/*
 * Writes a clip as 16-bit PCM behind a 44-byte WAV header. Readers rely on the order and width of
 * the header's fields, and the argument's type picks the width BinaryWriter uses, hence the casts
 * to short.
 */
using System.Runtime.InteropServices;

namespace Bowstead.Tools.Listening;

internal static class WaveFile
{
    /// <summary>
    /// What follows the size field besides samples: 4 for WAVE, 8 + 16 for the format chunk and 8
    /// for the data chunk's header.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const int FormatBytes = 16;
    private const short Uncompressed = 1;

    public static void Write(string path, SoundClip clip)
    {
        var bytes = MemoryMarshal.AsBytes(clip.Samples().Result.AsSpan());
        var frameBytes = clip.Channels * sizeof(short);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + bytes.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Uncompressed);
        file.Write((short)clip.Channels);
        file.Write(SoundClip.SampleRate);
        file.Write(SoundClip.SampleRate * frameBytes);
        file.Write((short)frameBytes);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(bytes.Length);
        file.Write(bytes);
    }
}
