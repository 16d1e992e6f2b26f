using Shatterbots.Engine.Services;

namespace Shatterbots.Engine.Scene;

/// <summary>Scenes as builders registered by build index; a load replaces every object not marked to survive.</summary>
public sealed class SceneManager
{
    private readonly Runtime _runtime;
    private readonly Dictionary<int, (string Name, Action Build)> _scenes = new();
    private int? _pending;

    internal SceneManager(Runtime runtime) => _runtime = runtime;

    /// <summary>Build index of the scene loaded last, or -1 before any load.</summary>
    public int ActiveSceneIndex { get; private set; } = -1;

    public string ActiveSceneName => _scenes.TryGetValue(ActiveSceneIndex, out var s) ? s.Name : "";

    public event Action<int>? SceneLoaded;

    public void Register(int buildIndex, string name, Action build) => _scenes[buildIndex] = (name, build);

    public bool Has(int buildIndex) => _scenes.ContainsKey(buildIndex);

    /// <summary>Loads at the end of the current frame; the last request in a frame wins.</summary>
    public void LoadScene(int buildIndex)
    {
        if (!_scenes.ContainsKey(buildIndex))
        {
            Log.Error(nameof(SceneManager), $"no scene at build index {buildIndex}");
            return;
        }
        _pending = buildIndex;
    }

    public bool LoadPending => _pending.HasValue;

    /// <summary>Loads a scene at once: for hosts starting up and for tests.</summary>
    public void LoadNow(int buildIndex)
    {
        if (!_scenes.TryGetValue(buildIndex, out var scene))
            throw new ArgumentOutOfRangeException(nameof(buildIndex), buildIndex, "No scene registered at this build index.");
        _pending = null;
        _runtime.MakeCurrent();
        _runtime.ClearForSceneLoad();
        ActiveSceneIndex = buildIndex;
        _runtime.Build(() => { scene.Build(); return 0; });
        SceneLoaded?.Invoke(buildIndex);
    }

    internal void ApplyPendingLoad()
    {
        if (_pending is { } index) LoadNow(index);
    }
}
