using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Audio.Synth;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Match;

namespace Shatterbots.Game.Content;

/// <summary>
/// The game's own sound sets, each a few takes of one recipe with different seeds and strengths so a
/// repeated sound never sounds the same twice in a row. Every set is mixed at its own level: many metal
/// contacts sit under the rarer punches, and the calls and breaks sit on top, so a four-robot brawl
/// stays readable.
/// </summary>
public static class GameSounds
{
    /// <summary>Mix levels of the families, against the synthesiser's full-scale output.</summary>
    public const float ContactLevel = 0.45f, PunchLevel = 0.7f, BreakLevel = 0.6f, DefeatLevel = 0.85f, ClickLevel = 0.5f, CallLevel = 0.8f;

    private sealed record Take(string Key, float Level, Func<float[]> Make);

    private static readonly Take[] Contacts =
    [
        new("game.contact.1", ContactLevel, () => EffectSynth.Impact(0.15f, 21)),
        new("game.contact.2", ContactLevel, () => EffectSynth.Impact(0.3f, 22)),
        new("game.contact.3", ContactLevel, () => EffectSynth.Impact(0.45f, 23)),
    ];

    private static readonly Take[] Punches =
    [
        new("game.punch.1", PunchLevel, () => EffectSynth.Impact(0.6f, 31)),
        new("game.punch.2", PunchLevel, () => EffectSynth.Impact(0.7f, 32)),
        new("game.punch.3", PunchLevel, () => EffectSynth.Impact(0.8f, 33)),
    ];

    private static readonly Take[] Breaks =
    [
        new("game.break.1", BreakLevel, () => EffectSynth.Explosion(0.1f, 41)),
        new("game.break.2", BreakLevel, () => EffectSynth.Explosion(0.2f, 42)),
        new("game.break.3", BreakLevel, () => EffectSynth.Explosion(0.3f, 43)),
    ];

    private static readonly Take[] Defeats =
    [
        new("game.defeat.1", DefeatLevel, () => EffectSynth.Explosion(0.8f, 51)),
        new("game.defeat.2", DefeatLevel, () => EffectSynth.Explosion(0.95f, 52)),
    ];

    private static readonly Take[] Clicks =
    [
        new("game.click.1", ClickLevel, () => EffectSynth.Click(61)),
        new("game.click.2", ClickLevel, () => EffectSynth.Click(62)),
        new("game.click.3", ClickLevel, () => EffectSynth.Click(63)),
    ];

    private static readonly Take[] Selects =
    [
        new("game.select.1", ClickLevel, () => EffectSynth.Select(91)),
        new("game.select.2", ClickLevel, () => EffectSynth.Select(92)),
    ];

    private static readonly Take[] Slides =
    [
        new("game.slide.1", ClickLevel, () => EffectSynth.Click(66)),
    ];

    private static readonly Take[] ReadyCalls =
    [
        new("game.ready.1", CallLevel, () => EffectSynth.Ready(71)),
        new("game.ready.2", CallLevel, () => EffectSynth.Ready(72)),
    ];

    private static readonly Take[] FightCalls =
    [
        new("game.fight.1", CallLevel, () => EffectSynth.Fight(81)),
        new("game.fight.2", CallLevel, () => EffectSynth.Fight(82)),
    ];

    /// <summary>Metal parts knocking into each other or the ground.</summary>
    public static soundReceip Contact() => Set(Contacts);

    public static soundReceip Punch() => Set(Punches);

    /// <summary>A cell breaking off.</summary>
    public static soundReceip Break() => Set(Breaks);

    /// <summary>A robot blown out of the match.</summary>
    public static soundReceip Defeat() => Set(Defeats);

    public static soundReceip Click() => Set(Clicks);

    /// <summary>The menu's selection and arrow sound.</summary>
    public static soundReceip Select() => Set(Selects);

    /// <summary>The menu's volume sliders.</summary>
    public static soundReceip Slide() => Set(Slides);

    public static soundReceip Ready() => Set(ReadyCalls);

    public static soundReceip Fight() => Set(FightCalls);

    /// <summary>The clips of a family from the current runtime's library, registering their recipes on first use.</summary>
    private static soundReceip Set(Take[] takes)
    {
        var library = Runtime.Current.Audio.Sounds;
        var clips = new List<AudioClip>(takes.Length);
        foreach (var take in takes)
        {
            if (!library.Contains(take.Key)) library.Register(take.Key, () => Mixed(take));
            if (library.Get(take.Key) is { } clip) clips.Add(clip);
        }
        return new soundReceip([.. clips]);
    }

    private static AudioClip Mixed(Take take)
    {
        var samples = take.Make();
        for (int i = 0; i < samples.Length; i++) samples[i] *= take.Level;
        return new AudioClip(take.Key, EffectSynth.SampleRate, samples);
    }
}
