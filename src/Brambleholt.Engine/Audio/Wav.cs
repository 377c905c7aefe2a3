/*
 * Renders a clip and lays its 16-bit samples behind a 44-byte RIFF header, in one array sized
 * beforehand.
 */
using System.Runtime.InteropServices;

namespace Brambleholt.Engine.Audio;

/// <summary>Writes a clip as a WAV file, to listen to it or measure it outside the game.</summary>
public static class Wav
{
    const int HeaderSize = 44;
    const int FormatSize = 16;
    const short PlainSamples = 1;
    const short BytesPerFrame = Mixer.Channels * sizeof(short);

    public static byte[] Encode(SoundClip clip)
    {
        var data = MemoryMarshal.AsBytes(clip.Render().AsSpan());
        var file = new byte[HeaderSize + data.Length];
        // The stream cannot grow past this array, so the fields before the samples must add up to
        // exactly HeaderSize.
        using var writer = new BinaryWriter(new MemoryStream(file));
        writer.Write("RIFF"u8);
        // RIFF counts only what follows this field, so the tag and the length itself, 4 bytes
        // each, are left out.
        writer.Write(file.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(PlainSamples);
        writer.Write((short)Mixer.Channels);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * BytesPerFrame);
        writer.Write(BytesPerFrame);
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return file;
    }
}
