using Shatterbots.Engine.Audio.Synth;
using Shatterbots.Engine.Services;

namespace Shatterbots.Engine.Audio;

/// <summary>
/// The generated music as a file the host streams. The loop is made once and kept in a cache folder under
/// a name carrying the generator's fingerprint, so a new tune or generator makes a new file, and files of
/// older generator versions are cleared away. When the folder cannot be written the loop is played from memory instead.
/// </summary>
public sealed class MusicCache
{
    private const string Prefix = "music-";
    private const string Extension = ".wav";

    /// <summary>A cache in the given folder (tests pass a temporary one).</summary>
    public MusicCache(string folder) => Folder = folder;

    public string Folder { get; }

    /// <summary>$XDG_CACHE_HOME/shatterbots when that is an absolute path, else ~/.cache/shatterbots, else the temp folder.</summary>
    public static string DefaultFolder()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathFullyQualified(xdg)) return Path.Combine(xdg, "shatterbots");
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (!string.IsNullOrEmpty(home)) return Path.Combine(home, ".cache", "shatterbots");
        return Path.Combine(Path.GetTempPath(), "shatterbots");
    }

    public string PathFor(int seed, int sampleRate) =>
        Path.Combine(Folder, Prefix + MusicSynth.Fingerprint(seed, sampleRate) + Extension);

    /// <summary>The music loop, generated and written on first use; safe to call from a worker thread.</summary>
    public AudioClip Load(int seed = MusicSynth.DefaultSeed, int sampleRate = AudioClip.DefaultSampleRate)
    {
        const string name = "music";
        string path = PathFor(seed, sampleRate);
        int count = MusicSynth.SampleCount(sampleRate);
        if (IsWhole(path, count)) return AudioClip.Stream(name, path, sampleRate, count);

        var samples = MusicSynth.Generate(seed, sampleRate);
        try
        {
            Directory.CreateDirectory(Folder);
            // Written aside and renamed, so a crash never leaves a half file under the real name.
            string temporary = $"{path}.{Environment.ProcessId}.tmp";
            File.WriteAllBytes(temporary, WavWriter.Encode(sampleRate, samples));
            File.Move(temporary, path, overwrite: true);
            ClearOlderVersions();
            return AudioClip.Stream(name, path, sampleRate, count);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning(nameof(MusicCache), $"cannot write the music to {Folder} ({e.Message}); playing it from memory");
            return new AudioClip(name, sampleRate, samples);
        }
    }

    private static bool IsWhole(string path, int sampleCount)
    {
        var file = new FileInfo(path);
        return file.Exists && file.Length == WavWriter.FileSize(sampleCount);
    }

    private void ClearOlderVersions()
    {
        string current = Prefix + "v" + MusicSynth.Version + "-";
        foreach (var old in Directory.EnumerateFiles(Folder, Prefix + "v*" + Extension))
        {
            if (Path.GetFileName(old).StartsWith(current, StringComparison.Ordinal)) continue;
            try { File.Delete(old); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning(nameof(MusicCache), $"cannot remove old music {old}: {e.Message}");
            }
        }
    }
}
