/*
 * Draws a picture of a folder of WAV files for checking sounds by eye. Write picks and sorts the
 * files, has Read decode each one, then paints a spectrogram above a waveform in a row 120 pixels
 * high and prints the row number, name and length to the console. Read relies on the exact header
 * layout that SoundWriter produces.
 */
using SkiaSharp;
using Hexpop.Tools.ContentGen.Art;

namespace Hexpop.Tools.ContentGen.Audio;

/// <summary>Review aid: waveform and a coarse spectrogram (60 Hz to 11 kHz) of every WAV, one row each.</summary>
internal static class SoundSheet
{
    public static void Write(string soundDir, string outFile, string filter, double maxSeconds)
    {
        var files = System.IO.Directory.GetFiles(soundDir, "*.wav")
            .Where(f => filter.Length == 0 || Path.GetFileName(f).Contains(filter, StringComparison.OrdinalIgnoreCase))
            .OrderBy(f => f, StringComparer.Ordinal).ToList();
        const int rowH = 120, labelW = 0, bands = 48;
        int width = 1200;
        // At least one row is kept, so a filter that matches nothing still gives a bitmap with a
        // valid height.
        using var bitmap = new SKBitmap(width, Math.Max(1, files.Count) * rowH);
        using var c = new SKCanvas(bitmap);
        c.Clear(SKColors.Black);
        for (int fi = 0; fi < files.Count; fi++)
        {
            var (rate, s) = Read(files[fi]);
            double secs = Math.Min(maxSeconds, s.Length / (double)rate);
            int n = (int)(secs * rate);
            float y0 = fi * rowH;
            // Spectrogram in the upper part.
            int frames = width - labelW;
            int win = 1024;
            for (int x = 0; x < frames; x++)
            {
                // Multiplied as long, because x * n leaves the int range once n passes about 1.79
                // million samples.
                int start = (int)((long)x * n / frames);
                for (int b = 0; b < bands; b++)
                {
                    // Bands are spaced evenly in pitch: band 0 is 60 Hz, band 47 is 11 kHz, and
                    // each lies about 1.12 times above the one before.
                    double f = 60 * Math.Pow(11000 / 60.0, b / (double)(bands - 1));
                    // Frequencies above half the sample rate cannot occur in the file, so those
                    // bands stay black.
                    if (f > rate / 2.0) continue;
                    // Goertzel recurrence: q1 and q2 carry the state that yields the strength of
                    // this one frequency without a full FFT.
                    double w = 2 * Math.PI * f / rate, coeff = 2 * Math.Cos(w), q1 = 0, q2 = 0;
                    for (int i = 0; i < win && start + i < s.Length; i++)
                    {
                        double hann = 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / win);
                        double q0 = coeff * q1 - q2 + s[start + i] * hann;
                        q2 = q1; q1 = q0;
                    }
                    // A full-scale sine under a Hann window sums to about win / 4, so it reads as
                    // 1, or 0 dB. Max stops rounding from giving a negative square root.
                    double mag = Math.Sqrt(Math.Max(0, q1 * q1 + q2 * q2 - coeff * q1 * q2)) / (win / 4.0);
                    double db = 20 * Math.Log10(mag + 1e-9);
                    // Maps -70 dB to 0 and 0 dB to 1; -35 dB gives 0.5.
                    float v = (float)Math.Clamp((db + 70) / 70, 0, 1);
                    using var p = Ink.Fill(new SKColor((byte)(255 * v), (byte)(255 * v * v), (byte)(90 * (1 - v) + 60 * v)));
                    // Y grows downwards, so band 0 lands at the bottom of the 70-pixel area.
                    float by = y0 + 70 - (b + 1) * 70f / bands;
                    c.DrawRect(x + labelW, by, 1, 70f / bands + 0.5f, p);
                }
            }
            // Waveform in the lower part.
            using var wave = Ink.Fill(Ink.Hex(0x6FE0FF));
            for (int x = 0; x < frames; x++)
            {
                // Each column covers at least one sample, even when the file has fewer samples
                // than the picture has columns.
                int a = (int)((long)x * n / frames), e = Math.Max(a + 1, (int)((long)(x + 1) * n / frames));
                // Starting from 0 keeps each bar touching the centre line.
                float mn = 0, mx = 0;
                for (int i = a; i < e && i < s.Length; i++) { mn = Math.Min(mn, s[i]); mx = Math.Max(mx, s[i]); }
                c.DrawRect(x + labelW, y0 + 95 - mx * 24, 1, Math.Max(1, (mx - mn) * 24), wave);
            }
            using var sep = Ink.Fill(Ink.Hex(0x444444));
            c.DrawRect(0, y0 + rowH - 2, width, 2, sep);
            Console.WriteLine($"row {fi}: {Path.GetFileName(files[fi])} ({s.Length / (double)rate:0.00} s)");
        }
        using var data = SKImage.FromBitmap(bitmap).Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(outFile, data.ToArray());
    }

    /// <summary>
    /// Expects 16-bit mono samples straight after a 44-byte header, with the rate at byte 24;
    /// chunks are not searched for.
    /// </summary>
    private static (int Rate, float[] Samples) Read(string path)
    {
        var b = File.ReadAllBytes(path);
        int rate = BitConverter.ToInt32(b, 24);
        int n = (b.Length - 44) / 2;
        var s = new float[n];
        for (int i = 0; i < n; i++) s[i] = BitConverter.ToInt16(b, 44 + i * 2) / 32768f;
        return (rate, s);
    }
}
