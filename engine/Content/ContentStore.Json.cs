using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Hexpop.Engine;

public sealed partial class ContentStore
{
    /// <summary>
    /// Adds generated JSON metadata (a source-generated context) that configuration reads ask before
    /// the resolvers added earlier; reflection answers only for types none of them knows. An
    /// ahead-of-time build needs the metadata of every configuration type it reads. Add before
    /// loading; adding one twice changes nothing.
    /// </summary>
    public void AddJsonTypeInfoResolver(IJsonTypeInfoResolver resolver)
    {
        ArgumentNullException.ThrowIfNull(resolver);
        if (json.TypeInfoResolverChain.Contains(resolver)) return;
        json = ConfigOptions(JsonTypeInfoResolver.Combine(resolver, json.TypeInfoResolver));
    }

    /// <summary>The resolvers configuration reads ask, in order; reflection is the last.</summary>
    public IReadOnlyList<IJsonTypeInfoResolver> JsonTypeInfoResolvers => json.TypeInfoResolverChain.ToArray();

    /// <summary>The configuration reader's options: fields by exact name, comments and trailing commas allowed.</summary>
    private static JsonSerializerOptions ConfigOptions(IJsonTypeInfoResolver? resolver) => new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = false,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        TypeInfoResolver = resolver,
    };
}
