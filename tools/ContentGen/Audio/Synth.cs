namespace Hexpop.Tools.ContentGen.Audio;

internal enum Wave { Sine, Triangle, Soft, Saw }

/// <summary>Oscillators, envelopes and filters the sounds are built from.</summary>
internal static class Synth
{
    public const double Tau = Math.PI * 2;

    /// <summary>Percussive envelope: linear attack, exponential decay (tau in seconds).</summary>
    public static Func<double, double> Perc(double attack, double tau) =>
        t => t < attack ? t / attack : Math.Exp(-(t - attack) / tau);

    /// <summary>Attack, hold at 1, then release to 0 over <paramref name="release"/> at the end of <paramref name="length"/>.</summary>
    public static Func<double, double> Pad(double attack, double length, double release) => t =>
    {
        if (t < attack) return 0.5 - 0.5 * Math.Cos(Math.PI * t / attack);
        double tr = length - release;
        if (t < tr) return 1;
        return t < length ? 0.5 + 0.5 * Math.Cos(Math.PI * (t - tr) / release) : 0;
    };

    public static double Shape(Wave w, double phase)
    {
        double x = phase - Math.Floor(phase);
        switch (w)
        {
            case Wave.Sine: return Math.Sin(Tau * x);
            case Wave.Triangle: return 1 - 4 * Math.Abs(x - 0.5);
            case Wave.Soft: return Math.Tanh(2.2 * Math.Sin(Tau * x)) / Math.Tanh(2.2);
            default:
                {
                    // Band-limited enough for the pitches used: eight partials.
                    double s = 0;
                    for (int k = 1; k <= 8; k++) s += Math.Sin(Tau * k * x) / k;
                    return s * 0.55;
                }
        }
    }

    /// <summary>An oscillator whose pitch follows <paramref name="freq"/>(t).</summary>
    public static float[] Tone(int rate, double dur, Func<double, double> freq, Wave wave, Func<double, double> env)
    {
        int n = (int)(dur * rate);
        var o = new float[n];
        double ph = 0;
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)rate;
            o[i] = (float)(Shape(wave, ph) * env(t));
            ph += freq(t) / rate;
        }
        return o;
    }

    public static float[] Tone(int rate, double dur, double f, Wave wave, Func<double, double> env) =>
        Tone(rate, dur, _ => f, wave, env);

    /// <summary>Exponential glide from f0 to f1 over the length.</summary>
    public static Func<double, double> Glide(double f0, double f1, double dur) =>
        t => f0 * Math.Pow(f1 / f0, Math.Min(1, t / dur));

    /// <summary>Two-operator FM: bells with ratio ~3.5, soft keys with ratio 1 or 2.</summary>
    public static float[] Fm(int rate, double dur, double f, double ratio, double index, double indexTau, Func<double, double> env)
    {
        int n = (int)(dur * rate);
        var o = new float[n];
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)rate;
            double mod = index * Math.Exp(-t / indexTau) * Math.Sin(Tau * f * ratio * t);
            o[i] = (float)(Math.Sin(Tau * f * t + mod) * env(t));
        }
        return o;
    }

    public static float[] Bell(int rate, double f, double tau, double bright = 1.6) =>
        Fm(rate, tau * 5, f, 3.5, bright, tau * 0.5, Perc(0.002, tau));

    /// <summary>Noise through a state-variable band-pass whose centre follows <paramref name="cutoff"/>(t).</summary>
    public static float[] Noise(int rate, double dur, Rng rng, Func<double, double> cutoff, double q, Func<double, double> env, bool lowpass = false)
    {
        int n = (int)(dur * rate);
        var o = new float[n];
        double low = 0, band = 0;
        double damp = 1 / Math.Max(0.5, q);
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)rate;
            double fc = Math.Min(cutoff(t), rate * 0.22);
            double f = 2 * Math.Sin(Math.PI * fc / rate);
            double x = rng.Signed();
            low += f * band;
            double high = x - low - damp * band;
            band += f * high;
            o[i] = (float)((lowpass ? low : band) * env(t));
        }
        return o;
    }

    /// <summary>One-pole low-pass in place: takes the edge off bright layers.</summary>
    public static float[] Soften(float[] s, int rate, double cutoff)
    {
        double a = 1 - Math.Exp(-Tau * cutoff / rate);
        double y = 0;
        for (int i = 0; i < s.Length; i++) { y += a * (s[i] - y); s[i] = (float)y; }
        return s;
    }

    public static double Note(int midi) => 440 * Math.Pow(2, (midi - 69) / 12.0);
}
