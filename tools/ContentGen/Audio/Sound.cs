namespace Hexpop.Tools.ContentGen.Audio;

/// <summary>A mono buffer of float samples that voices are mixed into.</summary>
internal sealed class Sound
{
    public Sound(int rate, double seconds)
    {
        Rate = rate;
        Samples = new float[Math.Max(1, (int)Math.Round(seconds * rate))];
    }

    public int Rate { get; }
    public float[] Samples { get; }
    public double Seconds => Samples.Length / (double)Rate;

    /// <summary>Adds a voice starting at time <paramref name="at"/>; with wrap, its tail continues at the start (seamless loops).</summary>
    public void Mix(float[] voice, double at, double gain = 1, bool wrap = false)
    {
        int start = (int)Math.Round(at * Rate);
        int n = Samples.Length;
        for (int i = 0; i < voice.Length; i++)
        {
            int j = start + i;
            if (wrap) j = ((j % n) + n) % n;
            else if (j < 0 || j >= n) continue;
            Samples[j] += (float)(voice[i] * gain);
        }
    }

    /// <summary>Feedback echo; on a loop it runs around twice so the wrap joins without a seam.</summary>
    public void Echo(double delaySeconds, double feedback, double mix, bool loop)
    {
        int d = Math.Clamp((int)(delaySeconds * Rate), 1, Samples.Length - 1);
        int n = Samples.Length;
        var wet = new float[n];
        int passes = loop ? 3 : 1;
        for (int p = 0; p < passes; p++)
        {
            for (int i = 0; i < n; i++)
            {
                int k = i - d;
                float prev = k >= 0 ? wet[k] : loop ? wet[k + n] : 0f;
                wet[i] = (float)(Samples[i] + feedback * prev);
            }
        }
        for (int i = 0; i < n; i++) Samples[i] += (float)((wet[i] - Samples[i]) * mix);
    }
}
