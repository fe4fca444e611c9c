namespace Hexpop.Tools.ContentGen.Audio;

using static Synth;

/// <summary>
/// Background music: 12 bars at 90 bpm (32 s exactly) in C major. Every voice is mixed with wrap-around,
/// so the tails of the last bar ring into the first and the loop has no seam.
/// </summary>
internal static class Music
{
    private const int Rate = 22050;
    private const double Beat = 60.0 / 90, Bar = Beat * 4, Eighth = Beat / 2;

    // Chord per bar: root (MIDI) and the three pad notes.
    private static readonly (int Root, int[] Pad)[] Chords =
    [
        (48, [60, 64, 67]), (45, [60, 64, 69]), (41, [60, 65, 69]), (43, [59, 62, 67]),
        (48, [60, 64, 67]), (40, [59, 64, 67]), (41, [60, 65, 69]), (43, [59, 62, 67]),
        (45, [60, 64, 69]), (41, [60, 65, 69]), (48, [60, 64, 67]), (43, [59, 62, 67]),
    ];

    // Melody, eight eighths per bar: a MIDI note, 0 = hold the previous note, -1 = rest.
    private static readonly int[][] Melody =
    [
        [76, 0, 79, 0, 84, 0, 83, 81], [81, 0, 76, 0, 72, 0, 76, 0], [77, 0, 81, 0, 84, 0, 81, 79], [79, 0, 0, 0, 74, 0, -1, -1],
        [76, 79, 84, 0, 88, 0, 86, 84], [83, 0, 79, 0, 76, 0, 79, 0], [81, 0, 84, 0, 77, 0, 81, 79], [79, 0, 0, 0, -1, -1, 83, 0],
        [84, 0, 83, 81, 76, 0, 81, 0], [81, 0, 79, 77, 72, 0, 77, 0], [76, 0, 79, 0, 84, 0, 76, 0], [74, 0, 79, 0, 83, 0, 0, 0],
    ];

    public static Sound Make()
    {
        var s = new Sound(Rate, Bar * Chords.Length);
        var rng = new Rng(11);
        for (int b = 0; b < Chords.Length; b++)
        {
            double t0 = b * Bar;
            var (root, pad) = Chords[b];
            // Pad: detuned triangle pairs, slow swell, overlapping into the next bar.
            foreach (int n in pad)
            {
                foreach (double cents in new[] { -4.0, 4.0 })
                {
                    double f = Note(n) * Math.Pow(2, cents / 1200);
                    var v = Tone(Rate, Bar + 0.6, f, Wave.Triangle, Pad(0.5, Bar + 0.6, 0.7));
                    s.Mix(Soften(v, Rate, 1600), t0, 0.07, wrap: true);
                }
            }
            // Bass on beats 1 and 3, a fifth as a pickup before beat 3.
            s.Mix(Bass(Note(root)), t0, 0.4, wrap: true);
            s.Mix(Bass(Note(root + 7)), t0 + Beat * 1.5, 0.22, wrap: true);
            s.Mix(Bass(Note(root)), t0 + Beat * 2, 0.32, wrap: true);
            // Soft keys arpeggio on quarters, one octave up.
            for (int q = 0; q < 4; q++)
            {
                int n = pad[q % 3] + 12 - (q == 3 ? 12 : 0);
                s.Mix(Fm(Rate, 1.2, Note(n), 1, 0.7, 0.2, Perc(0.004, 0.35)), t0 + q * Beat, 0.05, wrap: true);
            }
            // Light shaker on the off-beats, a soft kick on 1 and 3.
            for (int e = 0; e < 8; e++)
            {
                if ((e & 1) == 1)
                    s.Mix(Noise(Rate, 0.08, rng, _ => 6500, 1.2, Perc(0.002, 0.025)), t0 + e * Eighth, 0.06, wrap: true);
            }
            foreach (int k in new[] { 0, 2 })
                s.Mix(Tone(Rate, 0.3, Glide(95, 45, 0.12), Wave.Sine, Perc(0.002, 0.1)), t0 + k * Beat, 0.22, wrap: true);

            // Melody: a bell-like FM voice.
            int[] bar = Melody[b];
            for (int e = 0; e < 8; e++)
            {
                int n = bar[e];
                if (n <= 0) continue;
                int len = 1;
                while (e + len < 8 && bar[e + len] == 0) len++;
                double dur = len * Eighth;
                var v = Fm(Rate, dur + 0.9, Note(n), 2, 0.9, 0.25, t => Perc(0.006, 0.3 + 0.15 * len)(t) * (t < dur ? 1 : Math.Exp(-(t - dur) / 0.12)));
                s.Mix(v, t0 + e * Eighth, 0.16, wrap: true);
            }
        }
        s.Echo(Eighth * 1.5, 0.32, 0.22, loop: true);
        return s;
    }

    private static float[] Bass(double f)
    {
        var v = Tone(Rate, 1.2, f, Wave.Sine, Perc(0.01, 0.45));
        var h = Tone(Rate, 1.2, f * 2, Wave.Triangle, Perc(0.01, 0.2));
        for (int i = 0; i < v.Length; i++) v[i] += 0.15f * h[i];
        return v;
    }
}
