/*
 * Checks when services kept in a folder reach the disk. A save waits in the runner's main-thread
 * queue until the next frame, while preferences and analytics lines must be in their files once
 * Flush returns.
 */
using Shatterbots.Engine.Services;
using Shatterbots.Engine.Storage;
using Shatterbots.Engine.Tests.Storage;
using Shatterbots.Engine.Timing;

namespace Shatterbots.Engine.Tests.Services;

public sealed class PlatformServicesTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Folder_services_write_a_frame_s_saves_at_the_next_frame_and_the_rest_at_flush()
    {
        var runner = new HeadlessRunner();
        var services = PlatformServices.InFolder(_folder.Path, runner.Runtime.MainThread, []);
        // The static PlayerPrefs reaches its storage through the runtime's services, so they have
        // to be installed before the SetInt below.
        runner.Runtime.Services = services;

        services.Saves.Set("settings", new[] { 1, 2 });
        Assert.False(File.Exists(_folder.File(SaveStore.FileName)));
        runner.Step();
        Assert.True(File.Exists(_folder.File(SaveStore.FileName)));

        PlayerPrefs.SetInt("played", 3);
        services.Analytics.LogEvent("game_played", ("games", 3));
        services.Flush();
        // A new instance on the same folder can only know the value from the file.
        Assert.Equal(3, new PlayerPreferences(_folder.Path).GetInt("played"));
        Assert.Single(File.ReadAllLines(_folder.File(Analytics.FileName)));
    }
}
