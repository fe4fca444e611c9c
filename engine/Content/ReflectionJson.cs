using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization.Metadata;

namespace Hexpop.Engine;

/// <summary>
/// Reflection-based JSON metadata, the last resort behind the generated contexts. The game's own files
/// are all in its contexts, so an ahead-of-time build never reaches it; tools and tests read other types.
/// </summary>
public static class ReflectionJson
{
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "Only types no generated context knows reach it; the shipped files' types are all in contexts.")]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = "Only types no generated context knows reach it; the shipped files' types are all in contexts.")]
    public static IJsonTypeInfoResolver Fallback() => new DefaultJsonTypeInfoResolver();
}
