/*
 * Stores a flag array two entries too long, launches the menu on that folder and checks that
 * ParamManager keeps the leading flags, writes the shortened array back and logs it once.
 */
using Shatterbots.Engine.Services;
using Shatterbots.Engine.Storage;
using Shatterbots.Game.Frontend;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons;

namespace Shatterbots.Game.Tests.Frontend;

/// <summary>A stored switch array from a game with more power-up kinds than this one.</summary>
[Collection(LogCollection.Name)]
public sealed class PowerUpStoreTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("shatterbots-switches-").FullName;

    [Fact]
    public void A_longer_stored_array_is_cut_to_one_flag_per_kind_with_a_log_line_and_stored_at_once()
    {
        int kinds = WeaponKinds.All.Length;
        // The first flag is off, so keeping the stored values can be told from turning everything
        // on. The length is 1 + (kinds - 1) + 2, two more than there are kinds.
        bool[] stored = [false, .. Enumerable.Repeat(true, kinds - 1), false, false];
        var store = new SaveStore(_folder);
        store.Set(GameKeys.powerUpsKey, stored);
        store.Save();
        // Capturing starts before the launch, because the array is cut while the menu starts.
        using var log = new LogCapture();

        var menu = MenuPlayer.Launched(runtime => PlatformServices.InFolder(_folder, runtime.MainThread, []));
        menu.Runtime.Services.Flush();

        Assert.Equal(stored[..kinds], menu.Runtime.FindObjectOfType<ParamManager>()!.powerUp);
        Assert.Equal(stored[..kinds], new SaveStore(_folder).Get<bool[]?>(GameKeys.powerUpsKey, null));
        Assert.Single(log.Lines, l => l.Contains(nameof(ParamManager), StringComparison.Ordinal) && l.Contains("dropped", StringComparison.Ordinal));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
