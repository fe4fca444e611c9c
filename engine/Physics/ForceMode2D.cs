namespace Hexpop.Engine;

/// <summary>How <see cref="Rigidbody2D.AddForce"/> reads its vector.</summary>
public enum ForceMode2D
{
    /// <summary>A force held for one physics step of 0.02 s: velocity changes by force x 0.02 / mass.</summary>
    Force,

    /// <summary>A change of momentum: velocity changes by force / mass.</summary>
    Impulse,
}
