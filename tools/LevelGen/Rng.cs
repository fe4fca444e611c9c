/*
 * Turns one seed into a repeatable number stream whose draws all advance the same state, so
 * adding, removing or reordering a draw changes everything drawn after it.
 */
namespace Hexpop.Tools.LevelGen;

/// <summary>Small deterministic generator (SplitMix64), so the level set never depends on the runtime's Random.</summary>
internal sealed class Rng
{
    private ulong state;

    public Rng(ulong seed) => state = seed;

    public ulong Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>Uniform in [min, max).</summary>
    public int Range(int min, int max) => max <= min ? min : min + (int)(Next() % (ulong)(max - min));

    /// <summary>
    /// Keeps the top 53 bits, which a double holds exactly, so the result never reaches 1.
    /// </summary>
    public double Unit() => (Next() >> 11) * (1.0 / (1UL << 53));

    public bool Chance(double p) => Unit() < p;

    /// <summary>
    /// An empty list throws, because Range(0, 0) returns 0.
    /// </summary>
    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>
    /// Fisher-Yates from the end: n items cost n - 1 draws.
    /// </summary>
    public void Shuffle<T>(IList<T> items)
    {
        for (int i = items.Count - 1; i > 0; i--)
        {
            int j = Range(0, i + 1);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }
}
