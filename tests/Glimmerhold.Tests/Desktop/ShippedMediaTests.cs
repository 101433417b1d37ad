/*
 * Checks the shipped pictures, sounds and terms against the game's source, in both directions for
 * sound effects. The source is read as one text, and Named pulls names out of it by regular
 * expression, so a name is found only where it stands as a literal in one of the expected forms.
 * Names that are chosen at run time have to be gathered by running the code, as the sound test
 * does.
 */
using System.Text.RegularExpressions;
using Glimmerhold.Desktop;

namespace Glimmerhold.Tests;

public class ShippedMediaTests
{
    private static readonly string Root = ContentFolder.Shipped.Root;

    /// <summary>
    /// Whole-line comments are dropped so that a name mentioned only there does not count as used.
    /// A comment after code on the same line stays in.
    /// </summary>
    private static readonly string Code = string.Join('\n',
        Directory.GetFiles(Path.Combine(Root, "../src/Glimmerhold.Game"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(File.ReadLines).Where(line => !line.TrimStart().StartsWith("//")));

    [Fact]
    public void EveryPictureCanBeReadAndShowsSomething()
    {
        using var art = ArtLibrary.Shipped();
        Assert.NotEmpty(art.Names);
        Assert.All(art.Names, name =>
        {
            var picture = art[name].Picture;
            Assert.True(picture is not null, art[name].Problem);
            // Scales the longer side to 48, so that large backdrops and small icons are rasterised
            // at a like size.
            using var raster = picture.Rasterise(48 / MathF.Max(picture.Size.X, picture.Size.Y), Finish.Plain);
            Assert.True(raster.Width * raster.Height > 9, "It is blank.");
            Assert.True(!name.StartsWith("backdrop/") || raster.IsOpaque, "A backdrop with holes is slow to draw.");
        });
    }

    [Fact]
    public void EveryPictureThatTheCodeNamesIsThere()
    {
        using var art = ArtLibrary.Shipped();
        string[] names = [.. art.Names];
        // The folders come from the art itself, so a quoted path is checked only if its first part
        // is a folder that has pictures.
        string folders = string.Join('|', names.Where(name => name.Contains('/')).Select(name => name.Split('/')[0]).Distinct());
        var named = Named($"\"((?:{folders})/[\\w/]*[a-z0-9])\"", "")
            .Concat(Named("Kit\\.Icon\\(\"(\\w+)\"", "icons/"))
            .Concat(Named("Kit\\.Glyph(?:Button)?\\(\"(\\w+)\"", "glyphs/"));

        // A name may also be the stem of a family, such as a gem in all its colours.
        Assert.DoesNotContain(named, each => !names.Any(name => name == each || name.StartsWith(each + "_")));
    }

    [Fact]
    public void EverySoundCanBeDecoded()
    {
        string[] files = Directory.GetFiles(Path.Combine(Root, "audio"), "*.ogg", SearchOption.AllDirectories);
        Assert.NotEmpty(files);
        // One non-zero byte in one chunk is enough, so a file that decodes to pure silence fails.
        Assert.All(files, file => Assert.Contains(Pcm.Chunks(file), chunk => chunk.Samples.AsSpan().ContainsAnyExcept((byte)0)));
    }

    [Fact]
    public void EverySoundThatTheCodePlaysIsThere()
    {
        using var game = GameDriver.AtHome();
        List<string> names = [.. Named(@"(?:[Ss]ound\w*|SoundManager\.GetInstance\??|Mixer\.Current)\.Play(?:Clip)?\(""(\w+)""", "")];
        // AnimationListener picks its sounds by number, which the pattern can't see, so the
        // numbers 0 to 99 are played and the mixer's requests join the list.
        SoundMixer.Current.Requested += names.Add;
        Enumerable.Range(0, 100).ToList().ForEach(new AnimationListener().Play);

        // A name with a non-empty group stands for the group's clips, and another name is itself
        // the clip.
        var clips = names.SelectMany(name => SoundGroups.All.GetValueOrDefault(name) is { Clips: [_, ..] group } ? group : [name]);
        Assert.All(clips.Distinct(), clip => Assert.True(Content.Exists($"audio/effects/{clip}.ogg"), clip));
    }

    [Fact]
    public void EverySoundThatShipsIsPlayedSomewhere()
    {
        HashSet<string> named = [.. Named(@"""(\w+)""", ""), .. SoundGroups.All.Values.SelectMany(group => group.Clips)];
        var shipped = Directory.GetFiles(Path.Combine(Root, "audio/effects"), "*.ogg").Select(file => Path.GetFileNameWithoutExtension(file));
        Assert.All(shipped, clip => Assert.Contains(clip, named));
    }

    [Fact]
    public void EveryTermThatTheCodeNamesIsThere()
    {
        using var driver = new Driver();
        // The key must be followed by a comma or a bracket, which passes over keys that are joined
        // together from parts.
        Assert.All(Named(@"\bTerm\(""([\w./]+)""[,)]", "").Distinct(), key => Assert.True(Localization.Has(key), key));
    }

    private static IEnumerable<string> Named(string pattern, string folder) =>
        Regex.Matches(Code, pattern).Select(match => folder + match.Groups[1].Value);
}
