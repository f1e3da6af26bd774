/*
 * Writes a fixed 44-byte header and then the samples that the sound prepares. Readers find the
 * header's fields by position, so the order of the writes and the width of each value's type are
 * part of the format.
 */
using Brackenmoor.Engine.Audio;

namespace Brackenmoor.Tools.Sheets;

/// <summary>Writes a sound as a 16-bit mono WAV file.</summary>
static class WavFile
{
    /// <summary>
    /// Counts what follows the RIFF size field, up to the samples: "WAVE" 4, the format chunk 8 +
    /// 16, the data chunk's head 8.
    /// </summary>
    const int HeaderSizeAfterRiff = 36;
    const int FormatSize = 16;
    const short PcmFormat = 1;
    const short Channels = 1;
    const short BytesPerSample = sizeof(short);

    public static void Write(Sound sound, string file)
    {
        var samples = sound.Prepare();
        using var writer = new BinaryWriter(File.Create(file));
        // A u8 literal goes out as bare bytes; a string would get a length prefix.
        writer.Write("RIFF"u8);
        // For 100 samples this is 36 + 200 = 236.
        writer.Write(HeaderSizeAfterRiff + samples.Length * BytesPerSample);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(PcmFormat);
        writer.Write(Channels);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(BytesPerSample * 8));
        writer.Write("data"u8);
        writer.Write(samples.Length * BytesPerSample);
        foreach (var sample in samples)
            writer.Write(sample);
    }
}
