/*
 * Builds short sound effects sample by sample as float arrays, which StockSounds wraps in clips. A
 * recipe seeds its own random stream, sizes a buffer in seconds, mixes layers that fade under
 * their own envelopes, and passes the result to Tone.Finish with a peak level. Select and Ready
 * leave the mixing to Notes, and Ignition shapes its level from the position in the buffer instead
 * of decay factors. Calls share no mutable state. Within a recipe the random draws come from one
 * stream, so adding, removing or reordering a draw changes what follows it for the same seed.
 */
using Shatterbots.Engine.Maths;

namespace Shatterbots.Engine.Audio.Synth;

/// <summary>
/// The game's sound effects, made from oscillators, noise and filters. Every recipe is a pure function
/// of its arguments: one seed gives the same samples on every run. Output is mono at <see cref="SampleRate"/>,
/// normalised below full scale.
/// </summary>
public static class EffectSynth
{
    public const int SampleRate = AudioClip.DefaultSampleRate;

    /// <summary>
    /// The level handed to Tone.Finish; softer cues scale it down, for example 0.72 for Click and
    /// 0.63 for Select.
    /// </summary>
    private const float Peak = 0.9f;

    // Keeps the noise of one family apart from another's for the same seed.
    private const ulong ImpactSalt = 0x1A2B3C4D, ExplosionSalt = 0x2B3C4D5E, ClickSalt = 0x3C4D5E6F,
        ShotSalt = 0x4D5E6F70, LaserSalt = 0x5E6F7081, IgnitionSalt = 0x6F708192, CueSalt = 0x708192A3;

    /// <summary>Metal hitting metal or ground: strength 0 is a light tap, 1 a heavy crash.</summary>
    public static float[] Impact(float strength, int seed)
    {
        // Clamped first because lengths, pitches and decay times below all derive from it through
        // unclamped interpolation.
        strength = Mathf.Clamp01(strength);
        var rng = new SynthRandom(seed, ImpactSalt);
        // Runs from 0.14 s at strength 0 to 0.5 s at strength 1.
        var s = new float[Tone.Samples(0.14f + 0.36f * strength, SampleRate)];

        // A falling thump for the body, a short noise crack, and a ring of a metal plate's inharmonic modes.
        float thumpHigh = Mathf.LerpUnclamped(320f, 120f, strength) * rng.Range(0.9f, 1.1f);
        // The thump glides from thumpHigh towards this floor; at strength 1, before the random
        // spread, that is from 120 Hz towards 54 Hz.
        float thumpLow = thumpHigh * 0.45f;
        float ringBase = Mathf.LerpUnclamped(1400f, 650f, strength) * rng.Range(0.85f, 1.15f);
        // Ratios, levels and ring are parallel and must keep equal lengths, as the mixing loop is
        // bounded by ring alone. The highest partial peaks at 1400 * 1.15 * 5.4, about 8.7 kHz,
        // well under half the sample rate.
        ReadOnlySpan<float> ratios = [1f, 2.76f, 5.4f];
        ReadOnlySpan<float> levels = [0.5f, 0.3f, 0.18f];
        Span<Oscillator> ring = [new(rng.Value), new(rng.Value), new(rng.Value)];
        var thump = new Oscillator();
        var crack = new BandPass();
        // The bandwidth stays at 2000 Hz while the centre drops, so the filter's q falls from 1.75
        // for a tap to 0.75 for a crash and the crack gets broader as well as lower.
        crack.Tune(Mathf.LerpUnclamped(3500f, 1500f, strength), 2000f, SampleRate);

        float thumpEnv = 1f, crackEnv = 1f, ringEnv = 0.6f + 0.4f * rng.Value;
        float thumpDecay = Tone.DecayFactor(0.03f + 0.09f * strength, SampleRate);
        float crackDecay = Tone.DecayFactor(0.008f + 0.01f * strength, SampleRate);
        float ringDecay = Tone.DecayFactor(0.04f + 0.1f * strength, SampleRate);
        // Pitch starts at 1 and shrinks by this factor per sample; it blends between the two thump
        // frequencies and is not a frequency itself.
        float glide = Tone.DecayFactor(0.035f, SampleRate), pitch = 1f;
        for (int i = 0; i < s.Length; i++)
        {
            float body = thump.Sine(thumpLow + (thumpHigh - thumpLow) * pitch, SampleRate) * thumpEnv;
            float noise = crack.Process(rng.Noise()) * crackEnv * 2.5f;
            float metal = 0f;
            for (int k = 0; k < ring.Length; k++) metal += ring[k].Sine(ringBase * ratios[k], SampleRate) * levels[k];
            s[i] = body + noise + metal * ringEnv * 0.5f;
            // Envelopes are multiplied after the sample is written, so sample 0 is heard at their
            // starting levels.
            thumpEnv *= thumpDecay;
            crackEnv *= crackDecay;
            ringEnv *= ringDecay;
            pitch *= glide;
        }
        return Tone.Finish(s, Peak, SampleRate);
    }

    /// <summary>A burst: size 0 is a small pop, 1 a big blast with a long rumble.</summary>
    public static float[] Explosion(float size, int seed)
    {
        size = Mathf.Clamp01(size);
        var rng = new SynthRandom(seed, ExplosionSalt);
        // Runs from 0.7 s at size 0 to 1.8 s at size 1.
        var s = new float[Tone.Samples(0.7f + 1.1f * size, SampleRate)];

        // Low-passed noise whose cutoff falls as the blast dies, a sub boom, and sparse crackles.
        var rumble = new OnePole(4000f, SampleRate);
        // A second low-pass in series with the first, which makes the roll-off steeper than one
        // filter gives.
        var smooth = new OnePole(4000f, SampleRate);
        var crackle = new BandPass();
        crackle.Tune(2500f, 1800f, SampleRate);
        var boom = new Oscillator();
        // The boom falls towards 40 percent of its starting pitch: 110 to 44 Hz at size 0, 70 to
        // 28 Hz at size 1.
        float boomHigh = Mathf.LerpUnclamped(110f, 70f, size), boomLow = boomHigh * 0.4f;
        float env = 1f, boomEnv = 1f, cutoff = 1f, pitch = 1f;
        float envDecay = Tone.DecayFactor(0.18f + 0.4f * size, SampleRate);
        float boomDecay = Tone.DecayFactor(0.12f + 0.25f * size, SampleRate);
        float cutoffDecay = Tone.DecayFactor(0.25f + 0.3f * size, SampleRate);
        float glide = Tone.DecayFactor(0.15f, SampleRate);
        float crackleChance = 0.004f;
        // 176 samples, about 4 ms; the linear rise from zero keeps the blast from starting with a
        // step.
        int attack = SampleRate / 250;
        for (int i = 0; i < s.Length; i++)
        {
            // Cutoffs are refreshed every 64 samples, about 1.5 ms, instead of per sample. Sample
            // 0 qualifies too, so the 4000 Hz given at construction is replaced by 5150 and 3620
            // Hz before any sound passes.
            if ((i & 63) == 0)
            {
                rumble.SetCutoff(150f + 5000f * cutoff, SampleRate);
                smooth.SetCutoff(120f + 3500f * cutoff, SampleRate);
            }
            float noise = smooth.LowPass(rumble.LowPass(rng.Noise())) * 2.2f;
            // At full envelope this fires on about 0.4 percent of samples, some 176 times a
            // second. The envelope scales the chance here and the level below, so crackles grow
            // both rarer and quieter. The second draw happens only on a hit, so the number of
            // draws per sample varies.
            float impulse = rng.Value < crackleChance * env ? rng.Noise() * 6f : 0f;
            float sub = boom.Sine(boomLow + (boomHigh - boomLow) * pitch, SampleRate) * boomEnv;
            float rise = i < attack ? i / (float)attack : 1f;
            s[i] = rise * (noise * env + crackle.Process(impulse) * env + sub * 0.9f);
            env *= envDecay;
            boomEnv *= boomDecay;
            cutoff *= cutoffDecay;
            pitch *= glide;
        }
        return Tone.Finish(s, Peak, SampleRate);
    }

    /// <summary>A short dry tick for buttons and presses.</summary>
    public static float[] Click(int seed)
    {
        var rng = new SynthRandom(seed, ClickSalt);
        var s = new float[Tone.Samples(0.045f, SampleRate)];
        var tick = new BandPass();
        tick.Tune(rng.Range(3000f, 4200f), 2500f, SampleRate);
        var blip = new Oscillator();
        float pitch = rng.Range(1600f, 2000f);
        // The noise tick fades with a 6 ms constant and the tone with 12 ms, so the pitched part
        // outlasts the tick.
        float env = 1f, decay = Tone.DecayFactor(0.006f, SampleRate), blipDecay = Tone.DecayFactor(0.012f, SampleRate), blipEnv = 1f;
        for (int i = 0; i < s.Length; i++)
        {
            s[i] = tick.Process(rng.Noise()) * env * 2f + blip.Sine(pitch, SampleRate) * blipEnv * 0.5f;
            env *= decay;
            blipEnv *= blipDecay;
        }
        return Tone.Finish(s, Peak * 0.8f, SampleRate);
    }

    /// <summary>A soft two-note blip for moving the selection in a menu.</summary>
    public static float[] Select(int seed)
    {
        var rng = new SynthRandom(seed, ClickSalt);
        // The note number may be fractional: the seed detunes it by up to a tenth of a semitone.
        // The second note, at 1.5 times the root, is a fifth above.
        float root = Tone.Midi(79f + rng.Range(-0.1f, 0.1f));
        return Tone.Finish(Notes([root, root * 1.5f], 0.05f, 0.04f, 0.3f), Peak * 0.7f, SampleRate);
    }

    /// <summary>A gun or cannon shot: a noise crack over a falling square tone.</summary>
    public static float[] Shot(int seed)
    {
        var rng = new SynthRandom(seed, ShotSalt);
        var s = new float[Tone.Samples(0.28f, SampleRate)];
        var crack = new OnePole(6000f, SampleRate);
        var body = new OnePole(2500f, SampleRate);
        var tone = new Oscillator();
        float high = rng.Range(800f, 1000f), low = rng.Range(90f, 130f);
        float env = 1f, crackEnv = 1f, pitch = 1f;
        float decay = Tone.DecayFactor(0.07f, SampleRate), crackDecay = Tone.DecayFactor(0.015f, SampleRate);
        // Shorter than the tone's 0.07 s decay, so most of the pitch drop happens while the square
        // is still loud.
        float glide = Tone.DecayFactor(0.04f, SampleRate);
        for (int i = 0; i < s.Length; i++)
        {
            float noise = crack.HighPass(rng.Noise()) * crackEnv * 1.6f;
            float square = body.LowPass(tone.Square(low + (high - low) * pitch, SampleRate)) * env;
            s[i] = noise + square * 0.8f;
            env *= decay;
            crackEnv *= crackDecay;
            pitch *= glide;
        }
        return Tone.Finish(s, Peak, SampleRate);
    }

    /// <summary>A beam: a buzzing saw sweeping down with a fast wobble.</summary>
    public static float[] Laser(int seed)
    {
        var rng = new SynthRandom(seed, LaserSalt);
        var s = new float[Tone.Samples(0.45f, SampleRate)];
        var saw = new Oscillator();
        var sub = new Oscillator();
        var wobble = new Oscillator();
        var tone = new BandPass();
        float high = rng.Range(1300f, 1600f), low = rng.Range(300f, 400f);
        float env = 1f, decay = Tone.DecayFactor(0.18f, SampleRate), pitch = 1f, glide = Tone.DecayFactor(0.12f, SampleRate);
        int attack = SampleRate / 200;
        for (int i = 0; i < s.Length; i++)
        {
            // The sweep moves from high towards low, and the 28 Hz wobble bends it by up to 4
            // percent either way.
            float f = (low + (high - low) * pitch) * (1f + 0.04f * wobble.Sine(28f, SampleRate));
            // Keeps the band an octave above the moving pitch, with q steady at 2 / 1.5, about
            // 1.33. The pass at sample 0 is required: an untuned BandPass has zero coefficients
            // and outputs only zeros.
            if ((i & 31) == 0) tone.Tune(f * 2f, f * 1.5f, SampleRate);
            float rise = i < attack ? i / (float)attack : 1f;
            s[i] = rise * env * (tone.Process(saw.Saw(f, SampleRate)) * 1.5f + sub.Square(f * 0.5f, SampleRate) * 0.15f);
            env *= decay;
            pitch *= glide;
        }
        return Tone.Finish(s, Peak * 0.85f, SampleRate);
    }

    /// <summary>A jet or fuse catching: a rising whoosh over a low rumble.</summary>
    public static float[] Ignition(int seed)
    {
        var rng = new SynthRandom(seed, IgnitionSalt);
        var s = new float[Tone.Samples(0.9f, SampleRate)];
        var hiss = new BandPass();
        var rumble = new OnePole(180f, SampleRate);
        var motor = new Oscillator();
        float from = rng.Range(250f, 350f), to = rng.Range(2200f, 2800f);
        for (int i = 0; i < s.Length; i++)
        {
            // Position in the buffer, from 0 to just under 1.
            float t = i / (float)s.Length;
            // Squaring t makes the rise start slowly: going from 300 to 2500 Hz, the centre is
            // only at 850 Hz halfway through. Sample 0 must tune the filter before its first use.
            if ((i & 31) == 0) hiss.Tune(from + (to - from) * t * t, 600f + 900f * t, SampleRate);
            // The sine peaks at t = 0.4 and reaches zero at t = 0.8, where the Min holds it, so
            // the last fifth of the buffer is practically silent.
            float swell = MathF.Sin(MathF.PI * MathF.Min(1f, t * 1.25f)) * (1f - 0.3f * t);
            float low = rumble.LowPass(motor.Saw(52f + 20f * t, SampleRate)) * 0.8f;
            s[i] = swell * (hiss.Process(rng.Noise()) * 2.5f + low);
        }
        return Tone.Finish(s, Peak * 0.8f, SampleRate);
    }

    /// <summary>The "ready" call before a round: two short rising beeps.</summary>
    public static float[] Ready(int seed)
    {
        var rng = new SynthRandom(seed, CueSalt);
        // The second beep at 1.335 times the root is about a fourth higher; two 0.13 s steps and a
        // 0.07 s tail make 0.33 s.
        float root = Tone.Midi(81f + rng.Range(-0.05f, 0.05f));
        return Tone.Finish(Notes([root, root * 1.335f], 0.13f, 0.07f, 0.25f), Peak * 0.8f, SampleRate);
    }

    /// <summary>The "fight" call: a bright major chord stab with a hit of noise.</summary>
    public static float[] Fight(int seed)
    {
        var rng = new SynthRandom(seed, CueSalt);
        var s = new float[Tone.Samples(0.75f, SampleRate)];
        // Semitone offsets 0, 4, 7 and 12: a major triad with its root doubled an octave up. The
        // seed never alters these pitches, only the values given to the oscillators and the noise.
        ReadOnlySpan<float> chord = [Tone.Midi(69f), Tone.Midi(73f), Tone.Midi(76f), Tone.Midi(81f)];
        Span<Oscillator> saws = [new(rng.Value), new(rng.Value), new(rng.Value), new(rng.Value)];
        // Partners of saws, played 0.6 percent sharp so each pair beats slowly, about 2.6 times a
        // second at 440 Hz. Both spans need one entry per chord note.
        Span<Oscillator> detuned = [new(rng.Value), new(rng.Value), new(rng.Value), new(rng.Value)];
        var tone = new OnePole(3500f, SampleRate);
        var hit = new OnePole(5000f, SampleRate);
        float env = 1f, decay = Tone.DecayFactor(0.3f, SampleRate), hitEnv = 1f, hitDecay = Tone.DecayFactor(0.03f, SampleRate);
        int attack = SampleRate / 400;
        for (int i = 0; i < s.Length; i++)
        {
            float sum = 0f;
            for (int k = 0; k < chord.Length; k++)
                sum += saws[k].Saw(chord[k], SampleRate) + detuned[k].Saw(chord[k] * 1.006f, SampleRate);
            float rise = i < attack ? i / (float)attack : 1f;
            s[i] = rise * (tone.LowPass(sum) * 0.25f * env + hit.LowPass(rng.Noise()) * hitEnv);
            env *= decay;
            hitEnv *= hitDecay;
        }
        return Tone.Finish(s, Peak, SampleRate);
    }

    // Plucked pulse notes one after another, each sounding for the step and ringing on a little.
    private static float[] Notes(ReadOnlySpan<float> pitches, float step, float ring, float width)
    {
        // Rounded to samples once and reused for note starts and buffer size, so the two agree.
        // For Select, a 0.05 s step is 2205 samples and the 0.04 s ring 1764, giving 6174 in all.
        int stepSamples = Tone.Samples(step, SampleRate);
        var s = new float[stepSamples * pitches.Length + Tone.Samples(ring, SampleRate)];
        var soften = new OnePole(4500f, SampleRate);
        float decay = Tone.DecayFactor(step * 0.6f, SampleRate);
        for (int n = 0; n < pitches.Length; n++)
        {
            var osc = new Oscillator();
            float env = 1f;
            // Each note runs to the end of the buffer rather than to the next note, so earlier
            // notes keep fading underneath later ones; hence the addition below.
            for (int i = n * stepSamples; i < s.Length; i++)
            {
                s[i] += osc.Square(pitches[n], SampleRate, width) * env;
                env *= decay;
            }
        }
        // Filters the finished mix in one pass, in time order, because the low-pass carries its
        // state from sample to sample across the note boundaries.
        for (int i = 0; i < s.Length; i++) s[i] = soften.LowPass(s[i]);
        return s;
    }
}
