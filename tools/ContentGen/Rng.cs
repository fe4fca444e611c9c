namespace Hexpop.Tools.ContentGen;

/// <summary>Seeded xorshift generator: the same seed gives the same art and sound on every machine.</summary>
internal sealed class Rng
{
    private ulong _state;

    public Rng(ulong seed) => _state = seed == 0 ? 0x9E3779B97F4A7C15UL : seed;

    public ulong Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 7;
        _state ^= _state << 17;
        return _state;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public float Float() => (Next() >> 40) / (float)(1UL << 24);

    public float Range(float min, float max) => min + (max - min) * Float();

    /// <summary>Uniform in [-1, 1), for noise.</summary>
    public double Signed() => (Next() >> 11) / (double)(1UL << 53) * 2.0 - 1.0;
}
