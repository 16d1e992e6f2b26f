namespace Shatterbots.Engine.Services;

/// <summary>Remote configuration read from a local JSON file; no file means nothing is configured.</summary>
public sealed class FileRemoteConfigSource : IRemoteConfigSource
{
    public const string FileName = "remote-config.json";

    private readonly string _path;

    public FileRemoteConfigSource(string path) => _path = path;

    public async Task<string?> FetchAsync() => File.Exists(_path) ? await File.ReadAllTextAsync(_path) : null;
}
