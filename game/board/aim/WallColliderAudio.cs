namespace Hexpop.Game.Board;

/// <summary>A side wall's sound when a flying bubble or a bouncing tool touches it (the rocket stays quiet).</summary>
public sealed class WallColliderAudio : Component, ITriggerEnterHandler
{
    /// <summary>Plays a sound id; the level sets it to the game's audio facade.</summary>
    public Action<int>? playAudio;

    /// <summary>Whether a collider on the tool layer belongs to a rocket.</summary>
    public Func<Collider2D, bool>? isRocket;

    /// <summary>Sounds through the running level; a flying tool is the armed one, so the rocket is known.</summary>
    public void Wire(BubbleGame game)
    {
        playAudio = game.PlayAudio;
        isRocket = _ => game.shooter?.ui.shoootType == ShootType.Rocket;
    }

    public void OnTriggerEntered(Collider2D other)
    {
        var layer = runtime.Physics.LayerToName(other.gameObject.layer);
        bool sounds = layer == "ShootBubble" || (layer == "ShootBubbleTool" && !(isRocket?.Invoke(other) ?? false));
        if (sounds) playAudio?.Invoke(17);
    }
}
