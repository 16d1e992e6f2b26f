/*
 * Checks that preferences saved in a folder are read back by a new instance, and that a headless
 * runtime keeps them in memory without leaving work in its queue.
 */
using Shatterbots.Engine.Services;
using Shatterbots.Engine.Storage;
using Shatterbots.Engine.Timing;

namespace Shatterbots.Engine.Tests.Storage;

public sealed class PlayerPreferencesTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Preferences_come_back_from_a_new_instance()
    {
        var queue = new MainThreadQueue();
        var prefs = new PlayerPreferences(_folder.Path, queue);
        prefs.SetInt("played", 12);
        prefs.SetInt("rated", 0);
        prefs.SetInt("gone", 4);
        prefs.DeleteKey("gone");
        // The queue is never drained in this test, so the values read below prove that Save itself
        // writes the file.
        prefs.Save();

        var reread = new PlayerPreferences(_folder.Path);
        Assert.Equal(12, reread.GetInt("played"));
        // A stored 0 still counts as a key, unlike a deleted one, which falls back to the caller's
        // default.
        Assert.True(reread.HasKey("rated"));
        Assert.False(reread.HasKey("gone"));
        Assert.Equal(-1, reread.GetInt("gone", -1));
    }

    [Fact]
    public void A_headless_runtime_keeps_preferences_in_memory()
    {
        var runner = new HeadlessRunner();
        PlayerPrefs.SetInt("played", PlayerPrefs.GetInt("played") + 1);
        runner.Step();

        // The result is 1 only if the new runtime began without a stored value.
        Assert.Equal(1, PlayerPrefs.GetInt("played"));
        Assert.Equal(0, runner.Runtime.MainThread.Count);
    }
}
