using Raylib_cs;
using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Services;

namespace Shatterbots.Desktop.Audio;

/// <summary>An in-memory clip as a Raylib sound, with a few aliases so its one-shots can overlap.</summary>
internal sealed class LoadedClip
{
    // More one-shots of one clip at once than this restart the oldest instead of stacking up.
    private const int MaxOverlapping = 6;

    private readonly List<Sound> _shots = new();
    private int _next;

    private LoadedClip(string name, Sound sound, bool valid)
    {
        Name = name;
        Sound = sound;
        IsValid = valid;
    }

    public string Name { get; }

    /// <summary>The decoded sound the aliases share.</summary>
    public Sound Sound { get; }

    /// <summary>False when Raylib could not make a sound of the clip; it then stays silent.</summary>
    public bool IsValid { get; }

    public static LoadedClip From(AudioClip clip)
    {
        var wave = Raylib.LoadWaveFromMemory(".wav", WavWriter.Encode(clip));
        var sound = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        bool valid = Raylib.IsSoundValid(sound);
        if (!valid) Log.Error(nameof(LoadedClip), $"Raylib could not load the sound '{clip.Name}'; it stays silent");
        return new LoadedClip(clip.Name, sound, valid);
    }

    /// <summary>A sound of its own that plays the shared samples: one voice's channel.</summary>
    public Sound NewAlias() => Raylib.LoadSoundAlias(Sound);

    public void PlayOneShot(float volume)
    {
        if (!IsValid) return;
        var shot = FreeShot();
        Raylib.SetSoundVolume(shot, volume);
        Raylib.PlaySound(shot);
    }

    public void Unload()
    {
        foreach (var shot in _shots) Raylib.UnloadSoundAlias(shot);
        _shots.Clear();
        if (IsValid) Raylib.UnloadSound(Sound);
    }

    private Sound FreeShot()
    {
        foreach (var shot in _shots)
            if (!Raylib.IsSoundPlaying(shot)) return shot;
        if (_shots.Count < MaxOverlapping)
        {
            _shots.Add(NewAlias());
            return _shots[^1];
        }
        var oldest = _shots[_next];
        _next = (_next + 1) % _shots.Count;
        Raylib.StopSound(oldest);
        return oldest;
    }
}
