/*
 * Checks which metadata source the content store uses when it turns configuration JSON into
 * objects. A modifier on the generated context records when that context supplies a type, so the
 * tests can tell it apart from reflection. Each test registers its resolvers, writes the files and
 * then loads them through Load, which steps the world once.
 */
using System.Text.Json.Serialization.Metadata;
using Hexpop.Engine.Tests.Core;

namespace Hexpop.Engine.Tests.Content;

/// <summary>Configuration reads through metadata a game adds, with reflection left for the types it does not cover.</summary>
public sealed class ContentStoreJsonTests : IDisposable
{
    private readonly ContentFolder folder = new();
    private readonly World world;

    /// <summary>
    /// Field initialisers run before the constructor body, so the folder exists by the time the
    /// world is given its path.
    /// </summary>
    public ContentStoreJsonTests() => world = new World(contentDirectory: folder.Root);

    public void Dispose()
    {
        world.Dispose();
        folder.Dispose();
    }

    public sealed class OtherRow
    {
        public string name = "";
    }

    /// <summary>
    /// One step is enough to finish a load. The handle's own error becomes the assertion message,
    /// so a failing read explains itself.
    /// </summary>
    private T Load<T>(string address) where T : class
    {
        var handle = world.Runtime.Content.LoadAssetAsync<T>(address);
        world.Step();
        Assert.True(handle.Succeeded, handle.Error);
        return handle.Result!;
    }

    [Fact]
    public void An_added_resolver_reads_its_types_with_the_same_rules_and_reflection_reads_the_rest()
    {
        var asked = new List<Type>();
        var resolver = LevelRowJsonContext.Default.WithAddedModifier(info => asked.Add(info.Type));
        world.Runtime.Content.AddJsonTypeInfoResolver(resolver);
        // The same instance is registered twice on purpose: the count of 2 below is this resolver
        // plus the reflection one, so the repeat added nothing.
        world.Runtime.Content.AddJsonTypeInfoResolver(resolver);
        folder.Config("DataConfig", """
            // designers leave notes
            { "levelID": 7, "kind": 2, "bubbleData": [1, 2, 3,], "level": 99, }
            """);
        folder.Config("Other", "{ \"name\": \"other\" }");

        var row = Load<ContentStoreTests.LevelRow>("DataConfig");
        // The key "level" differs in case from the field Level, so 99 is dropped and the field
        // keeps 0.
        Assert.Equal((7, ContentStoreTests.Kind.Hard, 0), (row.levelID, row.kind, row.Level));
        Assert.Equal(new[] { 1, 2, 3 }, row.bubbleData);
        // Metadata for the row is fetched once, even with the double registration.
        Assert.Equal(1, asked.Count(t => t == typeof(ContentStoreTests.LevelRow)));
        Assert.Equal(2, world.Runtime.Content.JsonTypeInfoResolvers.Count);
        Assert.Same(resolver, world.Runtime.Content.JsonTypeInfoResolvers[0]);
        Assert.IsType<DefaultJsonTypeInfoResolver>(world.Runtime.Content.JsonTypeInfoResolvers[1]);

        Assert.Equal("other", Load<OtherRow>("Other").name);
        // The modifier runs only when the context returns metadata. It has none for OtherRow, so
        // the reflection resolver at the end of the list answers.
        Assert.DoesNotContain(typeof(OtherRow), asked);
    }

    [Fact]
    public void A_later_resolver_is_asked_before_an_earlier_one()
    {
        var order = new List<string>();
        IJsonTypeInfoResolver Named(string name) => LevelRowJsonContext.Default.WithAddedModifier(_ => order.Add(name));
        world.Runtime.Content.AddJsonTypeInfoResolver(Named("first"));
        world.Runtime.Content.AddJsonTypeInfoResolver(Named("second"));
        folder.Config("DataConfig", "{ \"levelID\": 2 }");

        Assert.Equal(2, Load<ContentStoreTests.LevelRow>("DataConfig").levelID);
        Assert.Contains("second", order);
        // Both resolvers cover the row, and the first to answer ends the search, so the earlier
        // one is not reached.
        Assert.DoesNotContain("first", order);
    }
}
