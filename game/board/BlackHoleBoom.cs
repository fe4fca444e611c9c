namespace Hexpop.Game.Board;

/// <summary>The burst of a black hole that swallows a shot.</summary>
public class BlackHoleBoom : TimedBoom
{
    public override void ShowBoom(Vector3 pos)
    {
        gameObject.SetActive(true);
        base.ShowBoom(pos);
    }
}
