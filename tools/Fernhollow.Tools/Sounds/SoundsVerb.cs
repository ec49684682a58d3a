/*
 * Renders the effects and the music, writes them into a folder and prints a table with a row for
 * each file. Effects are stored as WAV directly, while the music is piped through the external
 * program sox to become Ogg. Each file is loaded again before it is measured, so the figures
 * describe what was stored, including any change made by the encoding. The effects come first, so
 * they are already written if sox is missing or fails.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Fernhollow.Tools;

/// <summary>Synthesises every sound of the game and prints how each file measures.</summary>
internal sealed class SoundsVerb() : Verb("sounds", "[DIR]", "Synthesise the effects and the music into DIR (content/audio).")
{
    private const string MusicFile = "BackgroundMusic.ogg";

    public override void Run(CommandLine arguments, TextWriter output)
    {
        var folder = arguments.NextOrNull() ?? Path.Combine("content", "audio");
        arguments.End();

        output.WriteLine("file\tseconds\tpeak_db\tloudness_db");
        foreach (var (name, sound) in SoundEffects.Render())
        {
            var path = Path.Combine(folder, name + ".wav");
            AtomicFile.WriteAllBytes(path, WavFile.Encode(sound));
            Measure(path, output);
        }

        var musicPath = Path.Combine(folder, MusicFile);
        EncodeOgg(Music.Render(), musicPath);
        Measure(musicPath, output);
    }

    private static void Measure(string path, TextWriter output)
    {
        // Peak and loudness are both taken from the decoded frames, in decibels where 0 is full
        // scale.
        var sound = AudioClip.Load(path).Decode();
        var frames = Loudness.Frames(sound);
        var peak = Loudness.Decibels(Loudness.Peak(frames));
        output.WriteLine($"{Path.GetFileName(path)}\t{sound.Length:0.00}\t{peak:0.0}\t{Loudness.Of(frames):0.0}");
    }

    private static void EncodeOgg(Waveform sound, string path)
    {
        try
        {
            // -R makes the encoder repeatable, so that unchanged music gives an unchanged file.
            string[] options = ["-R", "-t", "wav", "-", "-C", "4", "--comment", "", Path.GetFullPath(path)];
            using var sox = Process.Start(new ProcessStartInfo("sox", options) { RedirectStandardInput = true })!;
            // Disposing the stream closes sox's input and so tells it that the sound is complete;
            // waiting for its exit with the pipe still open could last forever.
            using (var input = sox.StandardInput.BaseStream)
                input.Write(WavFile.Encode(sound));
            sox.WaitForExit();
            // The exit code can be read only once the process has ended, hence after the wait.
            if (sox.ExitCode != 0)
                throw new ToolException($"sox could not write {path}.");
        }
        catch (Win32Exception)
        {
            // Process.Start throws Win32Exception when the program can't be started, which is
            // reported as a missing sox.
            throw new ToolException("Encoding the music needs the program sox, which was not found.");
        }
    }
}
