using Shatterbots.Engine.Services;

namespace Shatterbots.Engine.Audio;

/// <summary>
/// Clips by key. Each key has a recipe that makes its clip on first use (synthesis is cheap but not free),
/// after which the same clip object is handed out, so the host loads it once. Content may register its
/// own keys or replace a stock one. A missing key is logged once and gives null: that sound stays silent.
/// </summary>
public sealed class SoundLibrary
{
    private readonly Dictionary<string, Func<AudioClip>> _recipes = new();
    private readonly Dictionary<string, AudioClip?> _made = new();
    private readonly object _gate = new();

    /// <summary>Adds or replaces the recipe of a key; a clip already made for it is dropped.</summary>
    public void Register(string key, Func<AudioClip> recipe)
    {
        lock (_gate)
        {
            _recipes[key] = recipe;
            _made.Remove(key);
        }
    }

    public bool Contains(string key)
    {
        lock (_gate) return _recipes.ContainsKey(key);
    }

    public IReadOnlyCollection<string> Keys
    {
        get
        {
            lock (_gate) return _recipes.Keys.ToArray();
        }
    }

    /// <summary>The clip of a key, made on first use; null (logged once) for an unknown key or a failed recipe.</summary>
    public AudioClip? Get(string key)
    {
        lock (_gate)
        {
            if (_made.TryGetValue(key, out var clip)) return clip;
            clip = Make(key);
            _made[key] = clip;
            return clip;
        }
    }

    /// <summary>Makes every registered clip now, so the first play of each costs nothing.</summary>
    public void Prepare()
    {
        foreach (var key in Keys) Get(key);
    }

    private AudioClip? Make(string key)
    {
        if (!_recipes.TryGetValue(key, out var recipe))
        {
            Log.Error(nameof(SoundLibrary), $"no sound named '{key}'");
            return null;
        }
        try { return recipe(); }
        catch (Exception e)
        {
            Log.Error(nameof(SoundLibrary), $"sound '{key}' could not be made: {e.Message}");
            return null;
        }
    }
}
