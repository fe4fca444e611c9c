using System.Numerics;

namespace Hexpop.Engine;

/// <summary>2D colliders on named layers: ray casts, swept triggers, simple falling bodies.</summary>
public sealed partial class PhysicsWorld
{
    private readonly Runtime runtime;
    private readonly List<Collider2D> colliders = new();
    private readonly List<Rigidbody2D> bodies = new();
    private Rigidbody2D[] bodyBuffer = Array.Empty<Rigidbody2D>();
    private int nextColliderId;

    internal PhysicsWorld(Runtime runtime) => this.runtime = runtime;

    public PhysicsLayers Layers { get; } = new();

    /// <summary>World units per second squared; down by default.</summary>
    public Vector2 gravity { get; set; } = new(0f, -9.81f);

    /// <summary>Whether ray casts see trigger colliders (walls are triggers, so yes by default).</summary>
    public bool queriesHitTriggers { get; set; } = true;

    /// <summary>Enabled colliders in the order they were enabled.</summary>
    public IReadOnlyList<Collider2D> Colliders => colliders;

    internal int BodiesVersion { get; private set; }

    public int NameToLayer(string name) => Layers.NameToLayer(name);

    public string LayerToName(int layer) => Layers.LayerToName(layer);

    public int GetMask(params string[] layerNames) => Layers.GetMask(layerNames);

    internal void Register(Collider2D collider)
    {
        if (collider.Registered) return;
        collider.Registered = true;
        if (collider.Id == 0) collider.Id = ++nextColliderId;
        collider.Fresh = true;
        colliders.Add(collider);
    }

    internal void Unregister(Collider2D collider)
    {
        if (!collider.Registered) return;
        collider.Registered = false;
        colliders.Remove(collider);
    }

    internal void Register(Rigidbody2D body)
    {
        if (bodies.Contains(body)) return;
        bodies.Add(body);
        BodiesVersion++;
    }

    internal void Unregister(Rigidbody2D body)
    {
        if (bodies.Remove(body)) BodiesVersion++;
    }

    /// <summary>Once a frame: bodies move, then trigger pairs are found along each collider's path.</summary>
    internal void Step()
    {
        var dt = runtime.Time.deltaTime;
        var count = bodies.Count;
        if (count > 0)
        {
            // A copy, so a body enabled or disabled by a move does not disturb the walk.
            if (bodyBuffer.Length < count) bodyBuffer = new Rigidbody2D[Math.Max(count, bodyBuffer.Length * 2)];
            bodies.CopyTo(bodyBuffer);
            for (var i = 0; i < count; i++)
            {
                var body = bodyBuffer[i];
                if (body.isActiveAndEnabled) body.Simulate(gravity, dt);
            }
            Array.Clear(bodyBuffer, 0, count);
        }
        UpdateTriggers();
    }
}
