using Shatterbots.Engine.Audio.Synth;

namespace Shatterbots.Engine.Audio;

/// <summary>
/// The keys of the sounds every runtime's library starts with, each a synthesis recipe with a fixed seed.
/// Content picks its clips by these keys, and registers more (other seeds, other strengths) as it needs.
/// </summary>
public static class StockSounds
{
    public const string ImpactLight = "impact.light";
    public const string ImpactMedium = "impact.medium";
    public const string ImpactHeavy = "impact.heavy";
    public const string Punch = "punch";
    public const string ExplosionSmall = "explosion.small";
    public const string Explosion = "explosion";
    public const string Shot = "shot";
    public const string Laser = "laser";
    public const string Ignition = "ignition";
    public const string Click = "click";
    public const string Select = "select";
    public const string Ready = "ready";
    public const string Fight = "fight";

    /// <summary>A library holding every stock key; clips are made on first use.</summary>
    public static SoundLibrary CreateLibrary()
    {
        var library = new SoundLibrary();
        Add(library, ImpactLight, () => EffectSynth.Impact(0.15f, 1));
        Add(library, ImpactMedium, () => EffectSynth.Impact(0.5f, 2));
        Add(library, ImpactHeavy, () => EffectSynth.Impact(0.9f, 3));
        Add(library, Punch, () => EffectSynth.Impact(0.65f, 4));
        Add(library, ExplosionSmall, () => EffectSynth.Explosion(0.25f, 1));
        Add(library, Explosion, () => EffectSynth.Explosion(0.9f, 2));
        Add(library, Shot, () => EffectSynth.Shot(1));
        Add(library, Laser, () => EffectSynth.Laser(1));
        Add(library, Ignition, () => EffectSynth.Ignition(1));
        Add(library, Click, () => EffectSynth.Click(1));
        Add(library, Select, () => EffectSynth.Select(1));
        Add(library, Ready, () => EffectSynth.Ready(1));
        Add(library, Fight, () => EffectSynth.Fight(1));
        return library;
    }

    private static void Add(SoundLibrary library, string key, Func<float[]> recipe) =>
        library.Register(key, () => new AudioClip(key, EffectSynth.SampleRate, recipe()));
}
