/*
 * Reads a CSV of measured levels, draws it as a PNG through DifficultyCurve and prints the lines
 * of CurveReport. The file is read in full before drawing starts, so a bad row leaves no picture
 * behind.
 */
using System.CommandLine;
using Glimmerhold.Desktop;

namespace Glimmerhold.Tools;

/// <summary>Draws the difficulty curve from what <c>levels measure</c> wrote, and sums it up.</summary>
public sealed class CurveVerb : Command
{
    private readonly Option<string> from = new("--from") { Description = "The CSV of 'levels measure'.", HelpName = "FILE", Required = true };
    private readonly Option<string> to = new("--out") { Description = "The PNG to draw.", HelpName = "FILE", Required = true };

    public CurveVerb()
        : base("curve", "Draws measured win rates as a PNG, and prints them by stretch of the campaign.")
    {
        Array.ForEach<Option>([from, to], Options.Add);
        SetAction(parsed =>
        {
            List<Measured> levels;
            // A malformed row and an unreadable file both become a CannotStartException that keeps
            // the message, which for a bad row names the line.
            try
            {
                levels = Measured.Read(parsed.GetRequiredValue(from));
            }
            catch (Exception failure) when (failure is FormatException or IOException)
            {
                throw new CannotStartException(failure.Message);
            }

            using var curve = new DifficultyCurve();
            curve.Write(levels, parsed.GetRequiredValue(to));
            CurveReport.Lines(levels).ToList().ForEach(Console.WriteLine);
            return 0;
        });
    }
}
