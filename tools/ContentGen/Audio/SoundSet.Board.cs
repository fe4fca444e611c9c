/*
 * Builds the board's sound effects from code, with no recorded samples. Each method makes a Sound
 * of fixed length, adds tones, noise and bells from Synth with Mix at a start time and gain, and
 * returns it; Pop returns bare samples so that GroupPop can layer it. Mix drops what runs past the
 * end of the buffer, so a longer or later voice may need a longer Sound. It also adds without
 * limiting, so the gains of voices that overlap have to be balanced by hand. Random parts use
 * fixed seeds.
 */
namespace Hexpop.Tools.ContentGen.Audio;

using static Synth;

/// <summary>Board sounds: shots, pops, falls, walls, specials, tools, level start, win and fail.</summary>
internal static partial class SoundSet
{
    /// <summary>A bubble pop: a short upward chirp with a tiny click on top and a soft body below.</summary>
    private static float[] Pop(double f0)
    {
        var s = new Sound(R, 0.14);
        s.Mix(Tone(R, 0.12, Glide(f0, f0 * 2.2, 0.05), Wave.Sine, Perc(0.001, 0.035)), 0);
        // The pitch doubles as the seed, so pops of different pitch get different clicks. The cast
        // drops decimals: 520.2 and 520.9 would share one.
        s.Mix(Noise(R, 0.02, new Rng((ulong)f0), _ => 2500, 2, Perc(0.0005, 0.005)), 0, 0.25);
        s.Mix(Tone(R, 0.1, f0 * 0.5, Wave.Sine, Perc(0.001, 0.03)), 0, 0.4);
        return s.Samples;
    }

    /// <summary>
    /// Three pops, each higher and softer than the one before and 45 ms apart, so they overlap and
    /// are heard as one rising burst. The last ends at 0.23 s, well inside the buffer.
    /// </summary>
    private static Sound GroupPop()
    {
        var s = new Sound(R, 0.4);
        s.Mix(Pop(520), 0);
        s.Mix(Pop(640), 0.045, 0.8);
        s.Mix(Pop(780), 0.09, 0.65);
        s.Mix(Bell(R, 2093, 0.08), 0.02, 0.15);
        return s;
    }

    /// <summary>
    /// Tone, noise and low thump all start together and all sweep downwards, which makes them sound
    /// like one event.
    /// </summary>
    private static Sound Shot()
    {
        var s = new Sound(R, 0.2);
        s.Mix(Tone(R, 0.18, Glide(900, 260, 0.09), Wave.Soft, Perc(0.002, 0.05)), 0, 0.7);
        s.Mix(Noise(R, 0.15, new Rng(14), Glide(4000, 800, 0.1), 1.5, Perc(0.002, 0.04)), 0, 0.35);
        s.Mix(Tone(R, 0.15, Glide(140, 80, 0.1), Wave.Sine, Perc(0.002, 0.04)), 0, 0.5);
        Soften(s.Samples, R, 6000);
        return s;
    }

    private static Sound WallHit()
    {
        var s = new Sound(R, 0.13);
        s.Mix(Tone(R, 0.12, Glide(320, 200, 0.05), Wave.Sine, Perc(0.001, 0.03)), 0);
        s.Mix(Noise(R, 0.05, new Rng(17), _ => 1800, 3, Perc(0.0005, 0.01)), 0, 0.3);
        s.Mix(Fm(R, 0.08, 600, 2.3, 0.8, 0.02, Perc(0.001, 0.015)), 0, 0.25);
        return s;
    }

    /// <summary>
    /// The first chirp climbs from 500 to 750 and the second comes back down. The second starts at
    /// 0.07 s, 10 ms before the first ends, so there is no gap between them.
    /// </summary>
    private static Sound Swap()
    {
        var s = new Sound(R, 0.2);
        s.Mix(Tone(R, 0.08, Glide(500, 750, 0.05), Wave.Sine, Perc(0.003, 0.03)), 0);
        s.Mix(Tone(R, 0.1, Glide(750, 500, 0.05), Wave.Sine, Perc(0.003, 0.035)), 0.07);
        return s;
    }

    private static Sound Falling()
    {
        var s = new Sound(R, 0.75);
        double f = 900;
        // Each note starts 12 % lower than the last and slides down by 30 %. The seventh starts
        // near 418 Hz at 0.33 s with a gain of 0.52.
        for (int i = 0; i < 7; i++, f *= 0.88)
            s.Mix(Tone(R, 0.12, Glide(f, f * 0.7, 0.06), Wave.Sine, Perc(0.002, 0.04)), i * 0.055, 1 - i * 0.08);
        s.Mix(Noise(R, 0.5, new Rng(24), Glide(1600, 400, 0.5), 0.7, Pad(0.1, 0.5, 0.3), lowpass: true), 0, 0.12);
        return s;
    }

    private static Sound Water()
    {
        var s = new Sound(R, 0.8);
        var rng = new Rng(30);
        // Every drop draws pitch, start and gain from rng in that order, so one more draw would
        // change all drops after it. The noise below has its own generator and leaves them alone.
        for (int i = 0; i < 9; i++)
        {
            double f = 300 + rng.Float() * 600;
            s.Mix(Tone(R, 0.07, Glide(f, f * 1.8, 0.04), Wave.Sine, Perc(0.002, 0.03)), rng.Float() * 0.5, 0.5 + rng.Float() * 0.4);
        }
        s.Mix(Noise(R, 0.6, new Rng(31), _ => 700, 0.7, Pad(0.15, 0.6, 0.3), lowpass: true), 0, 0.15);
        return s;
    }

    private static Sound IceSpread()
    {
        var s = new Sound(R, 1.0);
        double[] f = [2637, 2349, 1976, 1760, 1568];
        // The bells step down in pitch 50 ms apart and ring over each other; the last begins at
        // 0.2 s.
        for (int i = 0; i < f.Length; i++) s.Mix(Bell(R, f[i], 0.15, 2.2), i * 0.05, 0.35);
        s.Mix(Noise(R, 0.4, new Rng(12), _ => 6000, 4, Perc(0.002, 0.08)), 0, 0.25);
        s.Mix(Tone(R, 0.3, Glide(3000, 2000, 0.3), Wave.Triangle, Perc(0.01, 0.1)), 0, 0.08);
        return s;
    }

    private static Sound LockBreak()
    {
        var s = new Sound(R, 0.65);
        s.Mix(Fm(R, 0.5, 420, 2.76, 3, 0.05, Perc(0.001, 0.12)), 0);
        s.Mix(Fm(R, 0.4, 980, 1.41, 2, 0.03, Perc(0.001, 0.08)), 0, 0.6);
        s.Mix(Noise(R, 0.08, new Rng(31), _ => 4000, 1, Perc(0.001, 0.02)), 0, 0.3);
        var rng = new Rng(310);
        // Small high fragments scattered after the main hit. With Float between 0 and 1 they start
        // from 0.05 to 0.3 s, so the latest ends by 0.5 s in a 0.65 s buffer.
        for (int i = 0; i < 6; i++)
            s.Mix(Fm(R, 0.2, 2500 + rng.Float() * 1500, 3.1, 1.5, 0.02, Perc(0.001, 0.03)), 0.05 + rng.Float() * 0.25, 0.2);
        return s;
    }

    private static Sound BlackHole()
    {
        var s = new Sound(R, 1.0);
        var down = Glide(700, 55, 0.8);
        // The wobble multiplies the falling pitch, 5 % either way at 9 Hz, so it narrows with it:
        // about 35 Hz at 700 but under 3 Hz at 55. Pad takes the voice's own length as its second
        // value; change both together.
        s.Mix(Tone(R, 0.95, t => down(t) * (1 + 0.05 * Math.Sin(Tau * 9 * t)), Wave.Sine, Pad(0.02, 0.95, 0.35)), 0, 0.6);
        s.Mix(Noise(R, 0.95, new Rng(15), Glide(2500, 200, 0.8), 0.7, Pad(0.05, 0.95, 0.35), lowpass: true), 0, 0.35);
        s.Mix(Tone(R, 0.95, Glide(90, 40, 0.9), Wave.Sine, Pad(0.1, 0.95, 0.4)), 0, 0.4);
        return s;
    }

    /// <summary>
    /// All three layers sweep upwards. The saw is softened on its own before it is mixed, so the
    /// noise keeps its bright top.
    /// </summary>
    private static Sound RocketLaunch()
    {
        var s = new Sound(R, 1.0);
        s.Mix(Noise(R, 0.95, new Rng(20), Glide(300, 2500, 0.7), 0.9, Pad(0.05, 0.95, 0.35)), 0, 0.8);
        s.Mix(Soften(Tone(R, 0.95, Glide(110, 330, 0.7), Wave.Saw, Pad(0.05, 0.95, 0.35)), R, 1500), 0, 0.3);
        s.Mix(Tone(R, 0.3, Glide(220, 880, 0.25), Wave.Sine, Perc(0.005, 0.1)), 0, 0.25);
        return s;
    }

    /// <summary>
    /// Long falling noise forms the blast, a tone sinking from 110 to 38 the weight, and a short
    /// noise burst the crack at the start.
    /// </summary>
    private static Sound Bomb()
    {
        var s = new Sound(R, 1.4);
        s.Mix(Noise(R, 1.3, new Rng(35), Glide(2000, 150, 0.8), 0.7, Perc(0.003, 0.35), lowpass: true), 0);
        s.Mix(Tone(R, 1.0, Glide(110, 38, 0.5), Wave.Sine, Perc(0.002, 0.3)), 0, 0.9);
        s.Mix(Noise(R, 0.2, new Rng(350), _ => 3000, 1, Perc(0.001, 0.05)), 0, 0.3);
        Soften(s.Samples, R, 4000);
        return s;
    }

    private static Sound Lightning()
    {
        var s = new Sound(R, 0.85);
        // The noise frequency swings between 1400 and 5000 Hz 23 times a second, which gives the
        // crackle.
        s.Mix(Noise(R, 0.7, new Rng(26), t => 3200 + 1800 * Math.Sin(Tau * 23 * t), 1.5, Perc(0.002, 0.18)), 0, 0.6);
        // The gain flips between 1 and 0.6 at 37 Hz, a rate unrelated to the noise sweep, so the
        // two do not fall into step.
        s.Mix(Soften(Tone(R, 0.6, 80, Wave.Saw, t => Perc(0.002, 0.2)(t) * (Math.Sin(Tau * 37 * t) > 0 ? 1 : 0.6)), R, 3000), 0, 0.35);
        s.Mix(Tone(R, 0.3, Glide(1800, 200, 0.25), Wave.Sine, Perc(0.002, 0.08)), 0, 0.3);
        var rng = new Rng(260);
        // Ten 6 ms clicks with a flat envelope, so they start and stop hard. Gain falls with i
        // from 0.25 to about 0.06, but the times are random, so the loudest need not come first.
        for (int i = 0; i < 10; i++)
            s.Mix(Noise(R, 0.006, rng, _ => 5000, 1, _ => 1), 0.02 + rng.Float() * 0.4, 0.25 * (1 - i / 12.0));
        return s;
    }

    private static Sound RainbowEnd()
    {
        var s = new Sound(R, 1.3);
        int[] penta = [72, 74, 76, 79, 81];
        for (int i = 0; i < 14; i++)
        {
            // Walks up a five-note scale and adds an octave after each round: i = 5 gives 72 + 12
            // = 84, and i = 13 gives 79 + 24 = 103. That last note ends at about 1.26 s of 1.3.
            int n = penta[i % 5] + 12 * (i / 5);
            s.Mix(Fm(R, 0.8, Note(n), 3.5, 1.2, 0.08, Perc(0.002, 0.2)), i * 0.035, 0.3);
        }
        s.Mix(Noise(R, 0.8, new Rng(13), _ => 7000, 2, Pad(0.2, 0.8, 0.4)), 0, 0.1);
        return s;
    }

    private static Sound ToolChosen()
    {
        var s = new Sound(R, 0.8);
        int[] notes = [72, 76, 79];
        for (int i = 0; i < notes.Length; i++)
            s.Mix(Tone(R, 0.08, Note(notes[i]), Wave.Soft, Perc(0.002, 0.03)), i * 0.05, 0.5);
        // The top note falls on the next 50 ms step after the three short ones, so it closes the
        // run in time, and it is held longer.
        s.Mix(Tone(R, 0.35, Note(84), Wave.Soft, Perc(0.002, 0.12)), 0.15, 0.5);
        Soften(s.Samples, R, 4000);
        return s;
    }

    /// <summary>
    /// A rising whoosh leads into two notes, 79 and then 84, with a faint bell an octave above the
    /// second. The first note still rings when the second enters.
    /// </summary>
    private static Sound LevelStart()
    {
        var s = new Sound(R, 1.5);
        s.Mix(Noise(R, 0.3, new Rng(34), Glide(400, 3000, 0.3), 1.2, Pad(0.15, 0.3, 0.15)), 0, 0.3);
        s.Mix(Fm(R, 0.7, Note(79), 2, 1, 0.1, Perc(0.003, 0.18)), 0.05, 0.6);
        s.Mix(Fm(R, 0.9, Note(84), 2, 1, 0.12, Perc(0.003, 0.3)), 0.23, 0.7);
        s.Mix(Bell(R, Note(96), 0.15), 0.25, 0.15);
        return s;
    }

    private static Sound WinFanfare()
    {
        var s = new Sound(R, 2.5);
        int[] run = [67, 72, 76, 79];
        for (int i = 0; i < run.Length; i++)
        {
            s.Mix(Brass(Note(run[i]), 0.1, 0.08), i * 0.12, 0.45);
            s.Mix(Fm(R, 0.4, Note(run[i] + 12), 2, 1, 0.08, Perc(0.002, 0.12)), i * 0.12, 0.2);
        }
        // The run's last note starts at 0.36 s, and this chord lands at 0.5 together with the bass
        // and the noise wash. Four voices sound at once, hence the low gain of 0.28 each.
        foreach (int n in new[] { 60, 64, 67, 72 }) s.Mix(Brass(Note(n), 1.2, 0.5), 0.5, 0.28);
        s.Mix(Tone(R, 1.2, Note(48), Wave.Sine, Perc(0.003, 0.35)), 0.5, 0.5);
        s.Mix(Noise(R, 1.2, new Rng(27), _ => 8000, 0.8, Perc(0.003, 0.4)), 0.5, 0.07);
        var rng = new Rng(270);
        // The cast gives 0 to 11, so the bells fall on any semitone from 88 to 99, scattered from
        // 0.55 to 1.45 s over the held chord.
        for (int i = 0; i < 8; i++) s.Mix(Bell(R, Note(88 + (int)(rng.Float() * 12)), 0.15), 0.55 + rng.Float() * 0.9, 0.15);
        return s;
    }

    private static Sound Fail()
    {
        var s = new Sound(R, 2.0);
        (int Note, double At, double Len)[] line = [(67, 0, 0.26), (66, 0.3, 0.26), (65, 0.6, 0.26), (64, 0.9, 0.7)];
        // Four notes step down by semitones. Each voice lasts 0.25 s longer than its len, so it
        // fades under the next; the last ends at 1.85 s of 2.0.
        foreach (var (n, at, len) in line)
        {
            double f = Note(n);
            // Length marks the final note: only a len above 0.5 gets the 5 Hz vibrato.
            bool last = len > 0.5;
            // Pitch also sags by 3 % over len and then stays there, so the last note drifts from
            // about 330 to 320 Hz. The sine an octave below keeps a steady pitch.
            var v = Tone(R, len + 0.25, t => f * (1 + (last ? 0.012 * Math.Sin(Tau * 5 * t) : 0)) * (1 - 0.03 * Math.Min(1, t / len)),
                Wave.Soft, Pad(0.03, len + 0.25, 0.22));
            s.Mix(Soften(Soften(v, R, 1400), R, 1800), at, 0.6);
            s.Mix(Tone(R, len + 0.25, f / 2, Wave.Sine, Pad(0.03, len + 0.25, 0.22)), at, 0.25);
        }
        return s;
    }
}
