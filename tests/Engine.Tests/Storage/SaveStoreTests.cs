/*
 * Checks SaveStore, which keeps named values in one JSON file: what a new store reads back, when
 * changes are written and what happens to content it cannot use. The damage tests write a bad file
 * by hand, open a store on it, and then check the value returned, the log lines and the
 * saves.corrupt-* copy. A store made without a queue writes on each Set, while one with a queue
 * waits for the drain. Results on disk are read through a second store, because the first could
 * answer from memory. LogCapture swaps the global sink, hence the log collection.
 */
using System.Numerics;
using Shatterbots.Engine.Services;
using Shatterbots.Engine.Storage;
using Shatterbots.Engine.Tests.Services;

namespace Shatterbots.Engine.Tests.Storage;

[Collection(LogCollection.Name)]
public sealed class SaveStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>Shaped like the game's records: public fields, no constructor.</summary>
    private sealed class Layout
    {
        /// <summary>
        /// Vector2 also holds its coordinates in public fields, so the JSON has to include fields
        /// at both levels or the points come back as zeros.
        /// </summary>
        public Vector2[] pj = [];
        public bool[] en = [];
    }

    /// <summary>
    /// As a record it compares by value, which the asserts rely on. The member names appear in the
    /// file and in log lines with exactly this casing, so renaming one breaks the JSON texts below.
    /// </summary>
    private sealed record Settings(int ColorPlayer1, int mode, float volMusic, string Name);

    private string SavePath => _folder.File(SaveStore.FileName);

    [Fact]
    public void A_truncated_file_reads_as_empty_is_kept_as_a_backup_and_the_next_write_is_whole()
    {
        var first = new SaveStore(_folder.Path);
        first.Set("settings", new Settings(2, 1, 0.5f, "p1"));
        first.Set("count", 5);
        byte[] whole = File.ReadAllBytes(SavePath);
        // Half of the bytes leave the outer JSON object unclosed, so nothing in the file can be
        // parsed, not even the entries that are complete.
        byte[] truncated = whole[..(whole.Length / 2)];
        File.WriteAllBytes(SavePath, truncated);

        using var log = new LogCapture();
        var store = new SaveStore(_folder.Path);

        // Neither value is salvaged: both reads give the caller's default, and together they add
        // no further warning to the one checked below.
        Assert.Equal(7, store.Get("count", 7));
        Assert.Null(store.Get<Settings?>("settings", null));
        string backup = Assert.Single(Directory.GetFiles(_folder.Path, "saves.corrupt-*.json"));
        Assert.Equal(truncated, File.ReadAllBytes(backup));
        string warning = Assert.Single(log.Lines);
        Assert.StartsWith("[warn] SaveStore:", warning);
        Assert.Contains(backup, warning);

        store.Set("count", 9);
        Assert.Equal(9, new SaveStore(_folder.Path).Get("count", 0));
        // Writing good content over the bad file makes no second backup, and no temporary file is
        // left behind.
        Assert.Equal([backup], Directory.GetFiles(_folder.Path, "saves.corrupt-*"));
        Assert.Empty(Directory.GetFiles(_folder.Path, "*.tmp"));
    }

    [Fact]
    public void A_second_corrupt_file_in_the_same_second_gets_its_own_backup()
    {
        // The stopped clock gives both backups the stamp 20240501T120000Z, so the second needs a
        // different name or it would overwrite the first. The * after the stamp in the search
        // pattern leaves room for that difference.
        var time = new FixedTime(FixedTime.Noon);
        using var log = new LogCapture();
        File.WriteAllText(SavePath, "{\"a\":");
        _ = new SaveStore(_folder.Path, time: time);
        File.WriteAllText(SavePath, "not json");
        _ = new SaveStore(_folder.Path, time: time);

        var contents = Directory.GetFiles(_folder.Path, "saves.corrupt-20240501T120000Z*.json").Select(File.ReadAllText).Order();
        Assert.Equal(["not json", "{\"a\":"], contents);
    }

    /// <summary>
    /// The value is asked for as an int: 2.5 is not rounded, and 99999999999 is too large for 32
    /// bits.
    /// </summary>
    [Theory]
    [InlineData("\"many\"")]
    [InlineData("2.5")]
    [InlineData("[1, 2]")]
    [InlineData("99999999999")]
    public void A_value_of_the_wrong_type_gives_the_default_warns_once_and_keeps_the_file_aside(string stored)
    {
        string content = $"{{\"count\": {stored}, \"flags\": [true, false]}}";
        File.WriteAllText(SavePath, content);
        using var log = new LogCapture();
        var store = new SaveStore(_folder.Path);

        Assert.Equal(3, store.Get("count", 3));
        Assert.Equal(3, store.Get("count", 3));
        // The neighbouring entry is still readable; only the bad one falls back.
        Assert.Equal([true, false], store.Get<bool[]>("flags", []));
        Assert.Contains("'count'", Assert.Single(log.Lines));
        // The copy holds the whole file, even though the file is valid JSON and just one value has
        // the wrong type.
        Assert.Equal(content, File.ReadAllText(Assert.Single(Directory.GetFiles(_folder.Path, "saves.corrupt-*"))));
    }

    /// <summary>
    /// Its values differ from those in the test files, so a result shows which members came from
    /// the default. It is one shared object, which lets a test check with Assert.Same that this
    /// very default comes back.
    /// </summary>
    private static readonly Settings StartSettings = new(1, 1, 0.6f, "p1");

    [Fact]
    public void A_record_lacking_members_keeps_the_defaults_for_them_with_one_line_and_no_backup()
    {
        // mode and volMusic are absent, so the expected record is 3, 1, 0.6 and p2: the first and
        // last from the file, the middle two from StartSettings.
        File.WriteAllText(SavePath, "{\"settings\": {\"ColorPlayer1\": 3, \"Name\": \"p2\"}}");
        using var log = new LogCapture();
        var store = new SaveStore(_folder.Path);

        Assert.Equal(StartSettings with { ColorPlayer1 = 3, Name = "p2" }, store.GetRecord("settings", StartSettings));
        Assert.Equal(StartSettings with { ColorPlayer1 = 3, Name = "p2" }, store.GetRecord("settings", StartSettings));
        Assert.Contains("mode, volMusic", Assert.Single(log.Lines));
        // Absent members are not treated as damage, so no copy is set aside.
        Assert.Empty(Directory.GetFiles(_folder.Path, "saves.corrupt-*"));
    }

    /// <summary>
    /// Only ColorPlayer1 falls back, to 1, while 0, 0.25 and p2 still come from the file. A JSON
    /// null counts as a wrong type here, not as an absent member.
    /// </summary>
    [Theory]
    [InlineData("\"red\"")]
    [InlineData("1.5")]
    [InlineData("null")]
    [InlineData("99999999999")]
    [InlineData("{\"r\": 1}")]
    public void A_record_member_of_the_wrong_type_alone_takes_the_default_and_the_file_is_kept_aside_before_any_write(string stored)
    {
        string content = $"{{\"settings\": {{\"ColorPlayer1\": {stored}, \"mode\": 0, \"volMusic\": 0.25, \"Name\": \"p2\"}}}}";
        File.WriteAllText(SavePath, content);
        using var log = new LogCapture();
        var store = new SaveStore(_folder.Path);

        Assert.Equal(new Settings(1, 0, 0.25f, "p2"), store.GetRecord("settings", StartSettings));
        // The copy must exist before the Set below replaces the file, or the player's stored value
        // would be lost.
        string backup = Assert.Single(Directory.GetFiles(_folder.Path, "saves.corrupt-*.json"));
        Assert.Equal(content, File.ReadAllText(backup));
        string warning = Assert.Single(log.Lines);
        Assert.Contains("ColorPlayer1", warning);
        Assert.Contains(backup, warning);

        store.Set("settings", new Settings(2, 0, 0.25f, "p2"));
        Assert.Equal(content, File.ReadAllText(backup));
        Assert.Equal(new Settings(2, 0, 0.25f, "p2"), new SaveStore(_folder.Path).GetRecord("settings", StartSettings));
    }

    /// <summary>
    /// The array holds plausible values in member order, yet it is not mapped onto the record.
    /// </summary>
    [Theory]
    [InlineData("5")]
    [InlineData("\"settings\"")]
    [InlineData("[1, 0, 0.5]")]
    public void A_value_that_is_no_record_gives_the_default_and_is_kept_aside(string stored)
    {
        File.WriteAllText(SavePath, $"{{\"settings\": {stored}}}");
        using var log = new LogCapture();
        var store = new SaveStore(_folder.Path);

        Assert.Same(StartSettings, store.GetRecord("settings", StartSettings));
        Assert.Single(Directory.GetFiles(_folder.Path, "saves.corrupt-*.json"));
        Assert.Contains("'settings'", Assert.Single(log.Lines));
    }

    [Fact]
    public void Records_and_arrays_come_back_from_a_new_store()
    {
        // None of these three folders exists, so the store has to create the whole path.
        string folder = Path.Combine(_folder.Path, "not", "yet", "made");
        var layout = new Layout { pj = [new(-120.5f, 80f), new(300f, -40.25f)], en = [true, false] };
        // The accented letter and the quotes check that text survives encoding and escaping.
        var settings = new Settings(3, 0, 0.75f, "Zoë \"quoted\"");
        var first = new SaveStore(folder);
        first.Set("layout", layout);
        first.Set("settings", settings);
        first.Set("switches", new[] { true, false, true });

        var store = new SaveStore(folder);
        var read = store.Get("layout", new Layout());
        // Layout is a class without value equality, so its arrays are compared one at a time.
        Assert.Equal(layout.pj, read.pj);
        Assert.Equal(layout.en, read.en);
        Assert.Equal(settings, store.Get("settings", new Settings(0, 0, 0f, "")));
        Assert.Equal([true, false, true], store.Get<bool[]>("switches", []));
    }

    [Fact]
    public void Changes_reach_the_disk_in_one_write_when_the_queue_drains()
    {
        var queue = new MainThreadQueue();
        var store = new SaveStore(_folder.Path, queue);
        store.Set("a", 1);
        store.Set("b", 2);
        store.Delete("a");

        Assert.False(File.Exists(SavePath));
        // Three changes leave one queued job, so a frame with many changes costs one write. That
        // write holds the state at the drain, in which a is already deleted.
        Assert.Equal(1, queue.Count);
        queue.Drain();

        var reread = new SaveStore(_folder.Path);
        Assert.False(reread.HasKey("a"));
        Assert.Equal(2, reread.Get("b", 0));
    }
}
