/*
 * Renders music and effect recipes to Ogg files by piping raw samples through the external oggenc
 * program. The constructor registers the option and the action; Render then picks clips by path,
 * and Encode handles each one, reporting success as a bool that Render counts into the exit code.
 */
using System.CommandLine;
using System.ComponentModel;
using System.Diagnostics;

namespace Glimmerhold.Tools.Sounds;

/// <summary>Renders the recipes into the Ogg Vorbis files that the game plays.</summary>
internal sealed class SoundsCommand : ToolCommand
{
    public SoundsCommand() : base("sounds", "Render the effects and the music into content/audio.")
    {
        var only = new Option<string>("--only") { Description = "Only the clips whose path contains this, so that others may be replaced by hand." };
        Options.Add(only);
        SetAction(parsed => Render(parsed.GetValue(only) ?? ""));
    }

    private static int Render(string only)
    {
        (string Path, Func<Tape> Render)[] clips =
        [
            ("music/Main", Music.Home),
            ("music/Game", Music.Play),
            .. Effect.All.Select(effect => ($"effects/{effect.Name}", (Func<Tape>)effect.Render)),
        ];
        // The match is case-sensitive, and a filter that matches nothing ends as 0 of 0, with exit
        // code 0.
        var chosen = Array.FindAll(clips, clip => clip.Path.Contains(only));
        // Counting drives the work, on several threads at once, so recipes must not share a Tape
        // or other mutable state.
        var written = chosen.AsParallel().Count(clip => Encode(clip.Render(), Path.Combine(ContentFolder.Shipped.Root, "audio", clip.Path + ".ogg")));
        Console.WriteLine($"{written} of {chosen.Length} clips written.");
        return written == chosen.Length ? 0 : 1;
    }

    // A fixed serial number makes the same samples give the same file.
    private static bool Encode(Tape tape, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Raw input has no header: the rate is passed here, while oggenc's defaults of 16-bit
        // little-endian stereo match Tape.Write.
        string[] arguments = ["--quiet", "--raw", $"--raw-rate={Signal.Rate}", "--quality=5", "--serial=1", "--output", path, "-"];
        try
        {
            using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
            // Write disposes its writer and so closes this pipe; without that end of input, oggenc
            // would keep reading and WaitForExit would hang.
            tape.Write(encoder.StandardInput.BaseStream);
            encoder.WaitForExit();
            return encoder.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            Console.Error.WriteLine($"{path}: 'oggenc' (from vorbis-tools) was not found.");
            return false;
        }
    }
}
