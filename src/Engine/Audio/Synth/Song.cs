namespace Shatterbots.Engine.Audio.Synth;

/// <summary>
/// The loop being written: the instruments of the music and the buses they play into. Every voice writes
/// round the end of the loop back to its start, so a loop played again and again has no seam.
/// </summary>
internal sealed class Song
{
    public const double Bpm = 120;
    public const int BeatsPerBar = 4;
    private const float EchoFeedback = 0.35f, EchoLevel = 0.35f;

    private readonly float[] _dry;
    private readonly float[] _echoed;
    private readonly int _rate;
    private readonly double _samplesPerBeat;
    private readonly SynthRandom _noise = new(1, 0xD3_0135);

    public Song(int length, int sampleRate)
    {
        _dry = new float[length];
        _echoed = new float[length];
        _rate = sampleRate;
        _samplesPerBeat = 60.0 / Bpm * sampleRate;
    }

    private int Length => _dry.Length;

    /// <summary>The sample where a beat of a bar begins.</summary>
    public int At(int bar, double beat) => (int)Math.Round((bar * BeatsPerBar + beat) * _samplesPerBeat);

    public void Kick(int start)
    {
        var osc = new Oscillator();
        float env = 1f, pitch = 1f, decay = Tone.DecayFactor(0.16f, _rate), glide = Tone.DecayFactor(0.03f, _rate);
        int n = Tone.Samples(0.32f, _rate);
        for (int i = 0; i < n; i++)
        {
            float click = i < _rate / 500 ? _noise.Noise() * 0.3f : 0f;
            Add(_dry, start + i, (osc.Sine(45f + 105f * pitch, _rate) + click) * env * 0.9f);
            env *= decay;
            pitch *= glide;
        }
    }

    public void Snare(int start)
    {
        var body = new Oscillator();
        var rattle = new BandPass();
        rattle.Tune(1900f, 3000f, _rate);
        float env = 1f, tone = 1f, decay = Tone.DecayFactor(0.06f, _rate), toneDecay = Tone.DecayFactor(0.035f, _rate);
        int n = Tone.Samples(0.22f, _rate);
        for (int i = 0; i < n; i++)
        {
            Add(_dry, start + i, (rattle.Process(_noise.Noise()) * env * 1.4f + body.Sine(190f, _rate) * tone * 0.5f) * 0.45f);
            env *= decay;
            tone *= toneDecay;
        }
    }

    /// <summary>A closed hat; the off-beat one rings a little longer and louder.</summary>
    public void Hat(int start, bool offBeat)
    {
        var air = new OnePole(7000f, _rate);
        float env = 1f, decay = Tone.DecayFactor(offBeat ? 0.03f : 0.012f, _rate), level = offBeat ? 0.13f : 0.08f;
        int n = Tone.Samples(0.08f, _rate);
        for (int i = 0; i < n; i++)
        {
            Add(_dry, start + i, air.HighPass(_noise.Noise()) * env * level);
            env *= decay;
        }
    }

    public void Bass(int start, int length, float frequency)
    {
        var saw = new Oscillator();
        var sub = new Oscillator();
        var first = new OnePole(520f, _rate);
        var second = new OnePole(520f, _rate);
        float decay = Tone.DecayFactor(0.25f, _rate);
        float env = 1f;
        for (int i = 0; i < length + Release; i++)
        {
            float wave = second.LowPass(first.LowPass(saw.Saw(frequency, _rate))) + sub.Sine(frequency * 0.5f, _rate) * 0.6f;
            Add(_dry, start + i, wave * Gate(i, length, _rate / 200) * (0.55f + 0.45f * env) * 0.45f);
            env *= decay;
        }
    }

    /// <summary>A soft held chord voice: two detuned saws, slow in and slow out.</summary>
    public void Pad(int start, int length, float frequency)
    {
        var a = new Oscillator(0.1f);
        var b = new Oscillator(0.6f);
        var first = new OnePole(900f, _rate);
        var second = new OnePole(900f, _rate);
        int attack = _rate / 4, release = _rate * 2 / 5;
        for (int i = 0; i < length + release; i++)
        {
            float wave = second.LowPass(first.LowPass(a.Saw(frequency * 0.996f, _rate) + b.Saw(frequency * 1.004f, _rate)));
            float env = i < attack ? i / (float)attack : i < length ? 1f : 1f - (i - length) / (float)release;
            Add(_dry, start + i, wave * env * 0.1f);
        }
    }

    /// <summary>A short plucked pulse for the arpeggio; it goes through the echo.</summary>
    public void Pluck(int start, float frequency)
    {
        var osc = new Oscillator();
        var soften = new OnePole(2600f, _rate);
        float env = 1f, decay = Tone.DecayFactor(0.07f, _rate);
        int n = Tone.Samples(0.25f, _rate);
        for (int i = 0; i < n; i++)
        {
            Add(_echoed, start + i, soften.LowPass(osc.Square(frequency, _rate, 0.3f)) * env * Gate(i, n, _rate / 1000) * 0.09f);
            env *= decay;
        }
    }

    /// <summary>The melody voice: a sine with a little saw edge and a late vibrato; it goes through the echo.</summary>
    public void Lead(int start, int length, float frequency)
    {
        var tone = new Oscillator();
        var edge = new Oscillator();
        var vibrato = new Oscillator();
        var soften = new OnePole(2200f, _rate);
        int vibratoFrom = _rate * 3 / 20;
        float env = 1f, decay = Tone.DecayFactor(0.9f, _rate);
        for (int i = 0; i < length + Release; i++)
        {
            float depth = i < vibratoFrom ? 0f : Math.Min(1f, (i - vibratoFrom) / (float)vibratoFrom) * 0.006f;
            float f = frequency * (1f + depth * vibrato.Sine(5.5f, _rate));
            float wave = tone.Sine(f, _rate) + soften.LowPass(edge.Saw(f, _rate)) * 0.3f;
            Add(_echoed, start + i, wave * env * Gate(i, length, _rate / 125) * 0.2f);
            env = Math.Max(0.6f, env * decay);
        }
    }

    /// <summary>Echoes the echo bus, adds the dry one, rounds off the peaks and scales to the master level.</summary>
    public float[] Mixdown(float master)
    {
        int delay = (int)Math.Round(_samplesPerBeat * 0.75);
        var wet = new float[Length];
        // Two passes round the loop: the second starts with the echoes the first left at its end.
        for (int pass = 0; pass < 2; pass++)
            for (int i = 0; i < Length; i++)
                wet[i] = _echoed[i] + EchoFeedback * wet[(i - delay + Length) % Length];
        var mix = new float[Length];
        for (int i = 0; i < Length; i++) mix[i] = _dry[i] + _echoed[i] + (wet[i] - _echoed[i]) * EchoLevel;
        Tone.Normalize(mix, 1.3f);
        for (int i = 0; i < Length; i++) mix[i] = MathF.Tanh(mix[i]);
        return Tone.Normalize(mix, master);
    }

    private int Release => _rate / 50;

    // A note's level: a short ramp in, full while held, a short ramp out after it ends.
    private float Gate(int i, int length, int ramp)
    {
        if (i < ramp) return i / (float)ramp;
        if (i < length) return 1f;
        return Math.Max(0f, 1f - (i - length) / (float)Release);
    }

    private void Add(float[] bus, int index, float value) => bus[index % Length] += value;
}
