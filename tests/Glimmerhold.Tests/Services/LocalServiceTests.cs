/*
 * Exercises the desktop services that keep settings, events, tables, saves and dates as text or
 * files, and the check on which links may open. Most tests write through a service into a
 * temporary folder and then read the files themselves, so they hold the format on disk as well as
 * the returned values. xUnit makes a new instance of the class for each test case, so no folder is
 * shared between cases, and Dispose releases it afterwards.
 */
using System.Globalization;
using System.Text.Json;
using Glimmerhold.Desktop;

namespace Glimmerhold.Tests.Services;

public sealed class LocalServiceTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void SettingsOverrideOnlyWhatTheyName()
    {
        File.WriteAllText(folder["s.json"], """{ "online": false, "productSet": "Apple", "adUnits": { "AOSBanner": "top" } }""");

        // Assert.Fail is passed as the report callback, so a complaint about this valid file fails
        // the test at once.
        var settings = SettingsFile.Read(folder["s.json"], Assert.Fail);

        Assert.Equal((false, EProductSet.Apple), (settings.Online, settings.ProductSet));
        // The whole object is compared, so an ad unit that the file does not name must have kept
        // its default.
        Assert.Equal(new AdSettings { AOSBanner = "top" }, settings.AdUnits);
    }

    [Theory]
    [InlineData("""{ "online": false, """)]
    [InlineData("""{ "online": false, "olderMpa": true }""")]
    [InlineData("""{ "online": false, "addresses": null }""")]
    [InlineData("""{ "online": false, "integrityKeys": [] }""")]
    [InlineData("null")]
    public void BadSettingsAreNamedInOneLineAndTheDefaultsApply(string text)
    {
        File.WriteAllText(folder["settings.json"], text);
        List<string> reports = [];

        // Four of the texts set online to false before or beside the broken part, yet Online must
        // come out true: one bad entry discards the whole file, not just itself.
        Assert.True(SettingsFile.Read(folder["settings.json"], reports.Add).Online);

        Assert.Contains("settings.json", Assert.Single(reports));
        Assert.DoesNotContain('\n', reports[0]);
    }

    /// <summary>
    /// Openable answers null for a refusal. A mail address needs a recipient, so
    /// "mailto:?subject=Hi" is refused while the one with a name before the question mark passes.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("mailto:help@example.org?subject=Hi%20there", true)]
    [InlineData("mailto:?subject=Hi", false)]
    [InlineData("", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("file://host/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    public void OnlyWebAndMailAddressesOpen(string address, bool opens) => Assert.Equal(opens, Link.Openable(address) != null);

    [Fact]
    public void TheAnalyticsFileStaysBoundedAndKeepsTheNewestEvents()
    {
        var analytics = new AnalyticsFile(folder["events"], limit: 1000);
        for (int i = 0; i < 100; i++)
        {
            // The line break inside the value matters: events are read back by line, so a raw
            // break would split one event into two unreadable halves.
            analytics.Send(EAnalyticsChannel.Events, "Shop", new Dictionary<string, string> { ["n"] = $"line\n{i}" });
        }

        // The bound covers the folder's files together, up to twice the limit of 1000, and the
        // lower end of 1 rules out passing with nothing written.
        Assert.InRange(Directory.GetFiles(folder.Path).Sum(file => new FileInfo(file).Length), 1, 2000);
        using var last = JsonDocument.Parse(File.ReadLines(folder["events"]).Last());
        Assert.Equal("line\n99", last.RootElement.GetProperty("parameters").GetProperty("n").GetString());
    }

    [Fact]
    public void RowsFollowTheirTablesColumnsAndTablesStayInTheirFolder()
    {
        var sheet = new CsvSpreadsheet(folder["sheets"]);
        sheet.CreateTable(["level", "note", "date"], "Runs");
        sheet.CreateObject("""{ "note": "won, just", "level": 7 }""", "Runs");
        sheet.CreateTable(["level"], "Runs");
        // Taken from the sheets folder, this name would land directly in the temporary folder,
        // which is where the last assertion looks. GetFiles does not descend, so Runs.csv in
        // sheets is not counted.
        sheet.CreateTable(["level"], "../Outside");

        // Values follow the header, not the order in the JSON: level 7 comes first, the note is
        // quoted for its comma, and the missing date leaves an empty last field. The second
        // CreateTable for Runs must leave header and row alone.
        Assert.Equal(["level,note,date", "7,\"won, just\","], File.ReadAllLines(folder["sheets/Runs.csv"]));
        Assert.Empty(Directory.GetFiles(folder.Path));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileWhole()
    {
        var files = new LocalFiles(folder.Path);
        files.WriteText(folder["0007.json"], "old");
        // A directory occupying the temporary file's name makes the next write fail before the old
        // file is replaced.
        Directory.CreateDirectory(folder["0007.json.tmp"]);

        Assert.ThrowsAny<IOException>(() => files.WriteText(folder["0007.json"], "new"));

        Assert.Equal("old"u8, files.ReadBytes(folder["0007.json"]));
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("th-TH")]
    [InlineData("ar-SA")]
    public void StoredDatesMeanTheSameInEveryCulture(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        // Thai and Saudi cultures use other default calendars, so formatting with the current
        // culture would give another year than 2026.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            var date = new DateTime(2026, 3, 4, 5, 6, 7);
            Assert.Equal("2026-03-04 05:06:07", StoredDate.Write(date));
            Assert.Equal(date, StoredDate.Read("2026-03-04 05:06:07"));
            Assert.Equal(date.Date, StoredDate.Read("2026/03/04 00:00:00"));
            // February 30 has the right shape but is no real day, so both ways of building a date
            // must answer null instead of throwing.
            Assert.Null(StoredDate.Read("2026-02-30 00:00:00"));
            Assert.Null(StoredDate.FromParts(2026, 2, 30));
        }
        finally
        {
            // The culture belongs to the running thread, so it is put back even when an assertion
            // throws, or later tests there would inherit it.
            CultureInfo.CurrentCulture = before;
        }
    }
}
