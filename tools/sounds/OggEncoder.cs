/*
 * Pipes raw 16-bit samples into an oggenc process, which writes the file itself. Write starts the
 * process, sends the samples and then waits for the exit code. A missing program and a non-zero
 * code both surface as an IOException.
 */
using System.ComponentModel;
using System.Diagnostics;
using Tessella.Sounds.Synthesis;

namespace Tessella.Sounds;

/// <summary>Writes Ogg Vorbis through oggenc. The fixed stream serial makes every run give the same bytes.</summary>
static class OggEncoder
{
    public static void Write(string path, Signal[] channels)
    {
        using var encoder = Start(path, channels.Length);
        WriteSamples(encoder.StandardInput.BaseStream, channels);
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
        {
            throw new IOException($"oggenc could not write {path} (exit code {encoder.ExitCode}).");
        }
    }

    static Process Start(string path, int channels)
    {
        // The mono effects are tiny and all transient, so they get the best quality.
        var quality = channels == 1 ? 10 : 5;
        string[] arguments =
        [
            "--quiet", "--serial=1", $"--quality={quality}", $"--output={path}",
            "--raw", "--raw-bits=16", $"--raw-chan={channels}", $"--raw-rate={Signal.Rate}", "-",
        ];

        try
        {
            return Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        }
        catch (Win32Exception error)
        {
            throw new IOException("oggenc is missing: install vorbis-tools and put oggenc on the PATH.", error);
        }
    }

    static void WriteSamples(Stream stream, Signal[] channels)
    {
        // Disposing the writer flushes it and closes oggenc's input, which tells oggenc the sound
        // is over; left open, WaitForExit would wait forever.
        using var writer = new BinaryWriter(new BufferedStream(stream));
        // Samples are interleaved, one from each channel in turn, so every channel needs at least
        // the length of the first.
        for (var index = 0; index < channels[0].Length; index++)
        {
            foreach (var channel in channels)
            {
                // Full scale 1 becomes 32767; samples have to stay between -1 and 1 to fit.
                writer.Write((short)Math.Round(channel[index] * short.MaxValue));
            }
        }
    }
}
