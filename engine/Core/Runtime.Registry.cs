namespace Hexpop.Engine;

public sealed partial class Runtime
{
    private readonly Dictionary<Type, object> registry = new();

    /// <summary>The object registered for a key type in this runtime (singleton bases keep their instance here).</summary>
    public T? GetRegistered<T>(Type key) where T : class =>
        registry.TryGetValue(key, out var value) ? value as T : null;

    public void Register(Type key, object value) => registry[key] = value;

    /// <summary>Removes the registration, only when it is still <paramref name="expected"/> (if given).</summary>
    public bool Unregister(Type key, object? expected = null)
    {
        if (!registry.TryGetValue(key, out var value)) return false;
        if (expected is not null && !ReferenceEquals(value, expected)) return false;
        return registry.Remove(key);
    }
}
