/*
 * Checks that the preference store brings back committed values after a kill, a damaged database
 * or a refused write, and that a data folder has one holder at a time. The tests change values
 * through one store, then open another on the same or a copied folder and read them back. Stores
 * opened by one test share the reports list, so its assertions count complaints over all those
 * openings.
 */
using Glimmerhold.Desktop;

namespace Glimmerhold.Tests.Services;

public sealed class SqliteStoreTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly List<string> reports = [];

    private string Database => folder[SqlitePreferenceStore.FileName];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AKilledGameRestartsWithItsLastCommit()
    {
        using var store = Open();
        store.SetString("Gold", "500");
        store.SetString("it's; odd", "ü\n");
        store.SetString("Gone", "1");
        store.Commit();
        store.DeleteKey("Gone");
        store.Commit();
        // This value is never committed before the files are copied, so the restarted store must
        // still find 500. Gone was committed and then deleted in a second commit, so it must be
        // absent.
        store.SetString("Gold", "0");

        // The files as they are while the store is still open are what a kill leaves behind.
        using var wreck = new TemporaryFolder();
        foreach (string file in Directory.GetFiles(folder.Path))
        {
            File.Copy(file, wreck[Path.GetFileName(file)]);
        }

        using var restarted = new SqlitePreferenceStore(wreck.Path, reports.Add);
        Assert.Equal(("500", "ü\n", null), (restarted.Find("Gold"), restarted.Find("it's; odd"), restarted.Find("Gone")));
        Assert.Empty(reports);
    }

    [Theory]
    [InlineData("overwritten")]
    [InlineData("emptied")]
    [InlineData("cut short")]
    public void ADamagedDatabaseIsSetAsideAndTheLastGoodCopyIsUsed(string damage)
    {
        // There is no Commit in this block: closing the store has to save the value.
        using (var first = Open())
        {
            first.SetString("Gold", "500");
        }

        byte[] whole = File.ReadAllBytes(Database);
        // The three kinds of damage differ in what is left: full length with no valid content, no
        // bytes at all, or an intact beginning that stops halfway.
        byte[] damaged = damage switch
        {
            "overwritten" => [.. whole.Select(_ => (byte)'x')],
            "emptied" => [],
            _ => whole[..(whole.Length / 2)],
        };
        File.WriteAllBytes(Database, damaged);

        using (var second = Open())
        {
            Assert.Equal("500", second.Find("Gold"));
            second.SetString("Acorn", "2");
            Assert.True(second.Commit());
        }

        using var third = Open();
        // The third opening shows that the commit after recovery left a sound database. The single
        // report below also means that this opening had nothing to complain about.
        Assert.Equal(("500", "2"), (third.Find("Gold"), third.Find("Acorn")));
        Assert.Equal(damaged, File.ReadAllBytes(Database + ".damaged-1"));
        Assert.Contains("damaged", Assert.Single(reports));
    }

    [Fact]
    public void ADiskThatRefusesIsReportedOnceAndNothingIsLostWhenItRecovers()
    {
        // A directory under the temporary file's name makes each commit fail until it is deleted.
        Directory.CreateDirectory(Database + ".tmp");
        using (var store = Open())
        {
            store.SetString("Gold", "500");
            Assert.False(store.Commit());
            store.SetString("Acorn", "2");
            Assert.False(store.Commit());
            Assert.Equal("500", store.Find("Gold"));

            Directory.Delete(Database + ".tmp");
            store.SetString("Acorn", "3");
            // Gold was set before the first failed commit and not touched since, so this commit
            // must still carry it along with the newer Acorn.
            Assert.True(store.Commit());
        }

        using var restarted = Open();
        Assert.Equal(("500", "3"), (restarted.Find("Gold"), restarted.Find("Acorn")));
        Assert.Contains("cannot be saved", Assert.Single(reports));
    }

    [Fact]
    public void OnlyOneCopyOfTheGameHoldsADataFolder()
    {
        using (new DataFolder(folder.Path))
        {
            // The second claim must fail while the first is held; the one after the block shows
            // that disposal frees the folder.
            Assert.Throws<CannotStartException>(() => new DataFolder(folder.Path));
        }

        new DataFolder(folder.Path).Dispose();
    }

    private SqlitePreferenceStore Open() => new(folder.Path, reports.Add);
}
