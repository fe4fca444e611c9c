namespace Hexpop.Game.Board;

/// <summary>The result of one trace: the path, the point hit and the cell the shot will settle in.</summary>
public sealed class ShotTrace
{
    /// <summary>Path points after the launcher: wall bounces, then the final hit point.</summary>
    public readonly List<Vector3> hitsPoint = new();
    public bool hitDetected;
    public Vector3 hitPos;
    public Vector3 colliderPos;
    public Vector3 endPos;
    public Vector3 correctPos;
    public int nowCorrectRow = -1;
    public int nowCorrectColumn = -1;
    public int bounces;

    public void Clear()
    {
        hitsPoint.Clear();
        hitDetected = false;
        hitPos = colliderPos = endPos = correctPos = Vector3.Zero;
        nowCorrectRow = nowCorrectColumn = -1;
        bounces = 0;
    }

    /// <summary>A landing cell exists (the rocket has none but flies to its point).</summary>
    public bool HasCell => nowCorrectRow >= 0 && nowCorrectColumn >= 0;
}
