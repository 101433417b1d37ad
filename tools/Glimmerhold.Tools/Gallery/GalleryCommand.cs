/*
 * Runs the gallery from the command line: it picks the pages, lets one Studio photograph them,
 * lays the pictures on contact sheets and reports what the Studio gathered. The exit code comes
 * from the errors, the covered controls and the number of pictures.
 */
using System.CommandLine;
using Glimmerhold.Desktop;

namespace Glimmerhold.Tools;

public sealed class GalleryCommand : ToolCommand
{
    public GalleryCommand()
        : base("gallery", "Draw every screen and popup into PNG files; fails if the game logs an error or a control covers another")
    {
        var folder = new Option<string>("--out") { Description = "The folder to write to", HelpName = "DIR", Required = true };
        var language = new Option<string?>("--language") { Description = "A language's number or name", HelpName = "N" };
        var only = new Option<string>("--only") { Description = "Only pages, or else shots, with this in their name", HelpName = "TEXT" };
        var size = CommandLine.SizeOption();
        Array.ForEach<Option>([folder, language, only, size], Options.Add);
        SetAction(parsed => Run(
            new GalleryOptions(parsed.GetRequiredValue(folder), parsed.GetValue(size), LanguageName(parsed.GetValue(language))),
            parsed.GetValue(only) ?? ""));
    }

    /// <summary>
    /// Turns a number into the language's name where there is one, and passes null through for no
    /// choice. A name without a locale file stops the command here, before any page is drawn.
    /// </summary>
    private static string? LanguageName(string? given)
    {
        given = int.TryParse(given, out int number) ? Languages.Numbered(number)?.Name ?? given : given;
        return given is null || ContentFolder.Shipped.Exists($"locale/{given}.txt")
            ? given
            : throw new CannotStartException($"There is no file for the language {given} in content/locale.");
    }

    private static int Run(GalleryOptions options, string only)
    {
        var all = Discovery.All<GalleryPage>().ToList();
        // An empty text is contained in every name, so leaving out --only selects all pages. A
        // text found in no class name runs all pages too, but then it becomes the filter for
        // shots.
        var named = all.FindAll(page => page.GetType().Name.Contains(only, StringComparison.OrdinalIgnoreCase));
        Display.Require();
        using var studio = new Studio(named.Count > 0 ? options : options with { ShotFilter = only });
        (named.Count > 0 ? named : all).ForEach(studio.Run);
        int sheets = ContactSheet.WriteAll(studio.Files, options.Folder);

        studio.Blemishes.ForEach(blemish => Console.WriteLine($"text: {blemish}"));
        studio.Crowded.ForEach(crowded => Console.Error.WriteLine($"overlap: {crowded}"));
        studio.Errors.ForEach(error => Console.Error.WriteLine($"error: {error}"));
        Console.WriteLine($"{studio.Files.Count} pictures and {sheets} contact sheets in {options.Folder}: "
            + $"{studio.Errors.Count} errors, {studio.Crowded.Count} controls over others, {studio.Blemishes.Count} texts to look at");
        // Blemishes are only printed and do not fail the run. No pictures at all does, so a
        // mistyped --only cannot pass for success.
        return studio.Errors.Count > 0 || studio.Crowded.Count > 0 || studio.Files.Count == 0 ? CommandLine.Failure : 0;
    }
}
