/*
 * Builds the short interface sounds by layering synthesised parts. Each method that returns a
 * Sound mixes buffers rendered by Synth's oscillators, FM and noise into it, with start offsets in
 * seconds. Pitches come either as plain frequencies or as MIDI numbers turned into hertz by Note.
 * The random generators are created inside the methods from fixed seeds, so a rerun gives the same
 * samples and the methods can be called in any order. Brass is a helper that returns raw samples
 * for Trophy to mix.
 */
namespace Hexpop.Tools.ContentGen.Audio;

using static Synth;

/// <summary>Interface sounds: clicks, windows, rewards, coins.</summary>
internal static partial class SoundSet
{
    private static Sound Click()
    {
        var s = new Sound(R, 0.1);
        // Glide holds its end value, so the pitch falls from 1100 to 700 Hz in 40 ms and stays
        // there for the rest of the 80 ms.
        s.Mix(Tone(R, 0.08, Glide(1100, 700, 0.04), Wave.Sine, Perc(0.001, 0.018)), 0);
        s.Mix(Tone(R, 0.03, 2200, Wave.Triangle, Perc(0.0005, 0.006)), 0, 0.3);
        s.Mix(Noise(R, 0.03, new Rng(3), _ => 3000, 1, Perc(0.0005, 0.004)), 0, 0.2);
        return s;
    }

    private static Sound CommonClick()
    {
        var s = new Sound(R, 0.09);
        // Ratio 1.4 puts the modulator at 1148 Hz, off the harmonic series, for a knocking tone;
        // the modulation dies with a 20 ms time constant, so the sound turns purer as it fades.
        s.Mix(Fm(R, 0.08, 820, 1.4, 1.2, 0.02, Perc(0.001, 0.02)), 0);
        s.Mix(Tone(R, 0.03, 1640, Wave.Triangle, Perc(0.0005, 0.006)), 0, 0.2);
        return s;
    }

    private static Sound Tick() => Single(Tone(R, 0.05, 1500, Wave.Sine, Perc(0.001, 0.01)), 0.06);

    /// <summary>Band-passed air sweeping up (open) or down (close), with a soft tonal blip.</summary>
    private static Sound Whoosh(double f0, double f1, double dur, bool up = true)
    {
        // The blip starts at 30 percent of dur and lasts 0.14 s, so the extra 0.15 s leaves room
        // for it.
        var s = new Sound(R, dur + 0.15);
        // The sweep direction comes from f0 and f1 alone; up only picks the seed, the blip and the
        // bell, so callers must keep them in step. With dur 0.2 the envelope rises until 0.09,
        // holds until 0.1 and fades out by 0.2.
        s.Mix(Noise(R, dur, new Rng(up ? 18UL : 19UL), Glide(f0, f1, dur), 1.2, Pad(dur * 0.45, dur, dur * 0.5)), 0, 0.6);
        double b0 = up ? 420 : 720, b1 = up ? 820 : 360;
        s.Mix(Tone(R, 0.14, Glide(b0, b1, 0.12), Wave.Sine, Perc(0.008, 0.05)), dur * 0.3, 0.45);
        if (up) s.Mix(Bell(R, 1568, 0.08), dur * 0.6, 0.12);
        return s;
    }

    private static Sound ResultOpen()
    {
        var s = new Sound(R, 1.3);
        int[] notes = [72, 76, 79, 84];
        // Notes start 80 ms apart; the last starts at 0.24 and ends at 1.24, inside the 1.3 s
        // buffer.
        for (int i = 0; i < notes.Length; i++)
            s.Mix(Fm(R, 1.0, Note(notes[i]), 2, 1.0, 0.15, Perc(0.003, 0.25)), i * 0.08, 0.6);
        // Starts at 0.32, where a fifth note of the run would fall.
        s.Mix(Bell(R, Note(96), 0.15), 0.32, 0.2);
        return s;
    }

    private static Sound RewardShimmer()
    {
        var s = new Sound(R, 1.5);
        foreach (int n in new[] { 72, 76, 79 }) s.Mix(Fm(R, 1.4, Note(n), 2, 0.8, 0.2, Perc(0.01, 0.5)), 0, 0.4);
        var rng = new Rng(9);
        // A pentatonic set over the C major chord above, so random picks do not clash with it.
        int[] scale = [84, 86, 88, 91, 93, 96];
        // Each turn draws the pitch first and the start second; swapping or adding a draw changes
        // every later bell. Float stays below 1, so the index ends at 5.
        for (int i = 0; i < 10; i++)
            s.Mix(Bell(R, Note(scale[(int)(rng.Float() * scale.Length)]), 0.16), 0.05 + rng.Float() * 0.5, 0.25);
        return s;
    }

    /// <summary>
    /// Returns dur + release seconds of samples, with the release following the held part instead
    /// of cutting into it.
    /// </summary>
    private static float[] Brass(double f, double dur, double release = 0.12)
    {
        // The vibrato moves the pitch by 0.4 percent either way, 5.5 times a second.
        var v = Tone(R, dur + release, t => f * (1 + 0.004 * Math.Sin(Tau * 5.5 * t)), Wave.Saw, Pad(0.03, dur + release, release));
        // Soften filters in place and returns the same array, so the two passes act in series and
        // roll the highs off more steeply than one.
        return Soften(Soften(v, R, 2600), R, 3200);
    }

    private static Sound Trophy()
    {
        var s = new Sound(R, 1.7);
        (int Note, double At, double Len)[] line = [(67, 0, 0.13), (72, 0.15, 0.13), (76, 0.3, 0.13), (79, 0.45, 0.8)];
        // Short notes start every 0.15 s but last 0.13 + 0.25 = 0.38 s, so each rings into the
        // next.
        foreach (var (n, at, len) in line) s.Mix(Brass(Note(n), len, 0.25), at, 0.5);
        // The lower notes enter at 0.45 together with the long top note, completing the chord.
        foreach (int n in new[] { 60, 64 }) s.Mix(Brass(Note(n), 0.8, 0.3), 0.45, 0.3);
        s.Mix(Noise(R, 1.0, new Rng(10), _ => 7000, 0.8, Perc(0.003, 0.3)), 0.45, 0.08);
        s.Mix(Bell(R, Note(91), 0.2), 0.47, 0.15);
        return s;
    }

    private static Sound ToolBought()
    {
        var s = new Sound(R, 1.5);
        // The noise burst has fallen to about a fifth of its peak when the first bell enters at
        // 0.05.
        s.Mix(Noise(R, 0.1, new Rng(16), _ => 5000, 1, Perc(0.001, 0.03)), 0, 0.4);
        s.Mix(Bell(R, 1975.5, 0.25), 0.05, 0.6);
        s.Mix(Bell(R, 2637, 0.35), 0.12, 0.6);
        s.Mix(Bell(R, 3136, 0.2), 0.15, 0.3);
        return s;
    }

    private static Sound Sparkle(double dur)
    {
        // dur sets only the buffer length, not the pace: the last bell starts at 0.2 and lasts
        // 0.5, so the run needs 0.7 s to ring out.
        var s = new Sound(R, dur);
        double[] f = [2093, 2349, 2637, 3136, 3520, 4186];
        for (int i = 0; i < f.Length; i++) s.Mix(Bell(R, f[i], 0.1, 1.2), i * 0.04, 0.3);
        s.Mix(Noise(R, 0.35, new Rng(22), _ => 8000, 3, Pad(0.1, 0.35, 0.2)), 0, 0.08);
        return s;
    }

    private static Sound StarAppear()
    {
        var s = new Sound(R, 1.6);
        s.Mix(Bell(R, 1568, 0.3), 0, 0.7);
        s.Mix(Bell(R, 2349, 0.2), 0.03, 0.35);
        s.Mix(Tone(R, 0.1, Glide(1200, 1800, 0.05), Wave.Sine, Perc(0.002, 0.05)), 0, 0.2);
        return s;
    }

    private static Sound WinStar()
    {
        var s = new Sound(R, 1.4);
        s.Mix(Bell(R, 1318.5, 0.3), 0, 0.6);
        s.Mix(Bell(R, 1975.5, 0.25), 0.04, 0.45);
        // Note(76) is about 659 Hz, an octave below the first bell, and gives it body.
        s.Mix(Tone(R, 0.6, Note(76), Wave.Sine, Perc(0.005, 0.2)), 0, 0.25);
        s.Mix(Noise(R, 0.5, new Rng(28), _ => 9000, 3, Perc(0.002, 0.15)), 0, 0.08);
        return s;
    }

    private static Sound RewardPopup()
    {
        var s = new Sound(R, 1.7);
        int[] chord = [60, 64, 67, 72, 76];
        for (int i = 0; i < chord.Length; i++) s.Mix(Fm(R, 1.5, Note(chord[i]), 2, 1.0, 0.2, Perc(0.004, 0.5)), i * 0.025, 0.4);
        var rng = new Rng(37);
        // Picks MIDI notes 88 to 97; as each turn takes two draws, pitch then start, their order
        // is part of the sound.
        for (int i = 0; i < 7; i++) s.Mix(Bell(R, Note(88 + (int)(rng.Float() * 10)), 0.12), 0.1 + rng.Float() * 0.4, 0.2);
        return s;
    }

    private static Sound CoinBling()
    {
        var s = new Sound(R, 1.2);
        s.Mix(Bell(R, 1975.5, 0.12, 1.2), 0, 0.6);
        s.Mix(Bell(R, 2637, 0.3, 1.2), 0.07, 0.7);
        // Twice the second bell's frequency and the same start, so it is heard as that bell's
        // overtone.
        s.Mix(Tone(R, 0.3, 5274, Wave.Sine, Perc(0.001, 0.05)), 0.07, 0.08);
        return s;
    }

    private static Sound ExtraBubbles()
    {
        var s = new Sound(R, 1.4);
        double[] f = [500, 650, 850];
        for (int i = 0; i < f.Length; i++) s.Mix(Pop(f[i]), i * 0.08, 0.8);
        // Enters after the last pop, which starts at 0.16.
        s.Mix(Bell(R, Note(91), 0.3), 0.26, 0.4);
        return s;
    }
}
