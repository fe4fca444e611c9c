namespace Hexpop.Game.Board;

/// <summary>
/// Traces a shot with rays that bounce off the side walls until a bubble or the top wall, and picks the
/// cell it settles in. Geometry for the cell choice is done in board space, so where the board sits on
/// screen never changes the chosen cell.
/// </summary>
public sealed class ShotTracer
{
    public const string LeftWallName = "LeftWall";
    public const string RightWallName = "RightWall";
    public const string TopWallName = "TopWall";
    public const string BubbleLayerName = "Bubble";
    public const float RayLength = 100f;

    /// <summary>Bounces before a trace gives up (a path this long never lands anywhere useful).</summary>
    public const int MaxBounces = 32;

    /// <summary>World units a bounce ray starts off its wall, so it never meets the wall it left.</summary>
    public const float WallNudge = 0.001f;

    private readonly PhysicsWorld physics;
    private readonly Func<Vector2, Vector2> toBoard;
    private readonly Func<Vector2, Vector2> toWorld;
    private readonly Log? log;
    private readonly int firstMask, towardLeftMask, towardRightMask, rocketMask, wallsMask, heldStartMask;

    public ShotTracer(PhysicsWorld physics, Func<Vector2, Vector2> toBoard, Func<Vector2, Vector2> toWorld, Log? log)
    {
        this.physics = physics;
        this.toBoard = toBoard;
        this.toWorld = toWorld;
        this.log = log;
        firstMask = physics.GetMask(LeftWallName, BubbleLayerName, TopWallName, RightWallName);
        towardLeftMask = physics.GetMask(BubbleLayerName, LeftWallName, TopWallName);
        towardRightMask = physics.GetMask(BubbleLayerName, RightWallName, TopWallName);
        rocketMask = firstMask;
        wallsMask = physics.GetMask(LeftWallName, TopWallName, RightWallName);
        heldStartMask = physics.GetMask(BubbleLayerName, TopWallName);
    }

    public static string GetOtherWallName(string wallName, Log? log = null)
    {
        if (wallName == LeftWallName) return RightWallName;
        if (wallName == RightWallName) return LeftWallName;
        log?.Error("CheckError:" + wallName);
        return "";
    }

    /// <summary>Normal bubbles and the bomb, lightning and rainbow: bounce until a bubble or the top wall.</summary>
    public bool NormalCheck(BubbleLevelInfo level, Vector2 start, Vector2 direction, ShotTrace into)
    {
        into.Clear();
        if (direction.LengthSquared() < 1e-12f) return false;
        var dir = Vector2.Normalize(direction);
        var origin = start;
        int mask = firstMask;
        for (int bounce = 0; bounce <= MaxBounces; bounce++)
        {
            var hit = physics.Raycast(origin, dir, RayLength, mask);
            if (!hit)
            {
                log?.Error("Shot trace hit nothing");
                return Fail(into);
            }
            var point = new Vector3(hit.point, 0f);
            var layer = physics.LayerToName(hit.collider!.gameObject.layer);
            if (layer == TopWallName) return HitTop(level, hit.collider, hit.point, into);
            if (layer == LeftWallName || layer == RightWallName)
            {
                // The first wall point stands once, every later one twice: the dots' spacing relies on it.
                into.hitsPoint.Add(point);
                if (bounce > 0) into.hitsPoint.Add(point);
                into.hitPos = point;
                into.bounces = bounce + 1;
                dir = new Vector2(-dir.X, dir.Y);
                origin = hit.point + dir * WallNudge;
                // Only the opposite wall: the one just left is out of the mask.
                mask = layer == LeftWallName ? towardRightMask : towardLeftMask;
                // Edge bubbles reach over the wall line and the top wall meets it in the corner, so the
                // nudged start can lie inside one, and a ray never hits a collider it starts in: the path
                // would pass through unseen. What holds the start is what this bounce point touches.
                var holding = physics.OverlapPoint(origin, heldStartMask);
                if (holding != null && physics.LayerToName(holding.gameObject.layer) == TopWallName) return HitTop(level, holding, hit.point, into);
                if (holding != null) return HitBubble(level, holding, hit.point, BubbleLayerName, into);
                continue;
            }
            return HitBubble(level, hit.collider, hit.point, layer, into);
        }
        log?.Error("Shot trace bounced more than " + MaxBounces + " times");
        return Fail(into);
    }

    /// <summary>The rocket flies straight: to the first thing hit, and on past bubbles to the wall.</summary>
    public bool RocketCheck(Vector2 start, Vector2 direction, ShotTrace into)
    {
        into.Clear();
        if (direction.LengthSquared() < 1e-12f) return false;
        var dir = Vector2.Normalize(direction);
        var hit = physics.Raycast(start, dir, RayLength, rocketMask);
        if (!hit)
        {
            log?.Error("Rocket trace hit nothing");
            return Fail(into);
        }
        into.hitDetected = true;
        into.hitPos = new Vector3(hit.point, 0f);
        into.hitsPoint.Add(new Vector3(start, 0f));
        into.hitsPoint.Add(into.hitPos);
        into.correctPos = into.hitPos;
        if (physics.LayerToName(hit.collider!.gameObject.layer) == BubbleLayerName)
        {
            var wall = physics.Raycast(start, dir, RayLength, wallsMask);
            if (wall) into.correctPos = new Vector3(wall.point, 0f);
            else log?.Error("Rocket trace found no wall");
        }
        return true;
    }

    private bool HitTop(BubbleLevelInfo level, Collider2D wall, Vector2 hitPoint, ShotTrace into)
    {
        var point = new Vector3(hitPoint, 0f);
        into.hitsPoint.Add(point);
        into.hitPos = point;
        into.colliderPos = new Vector3(wall.transform.position, 0f);
        return LandTop(level, hitPoint, into);
    }

    private bool HitBubble(BubbleLevelInfo level, Collider2D collider, Vector2 hitPoint, string layer, ShotTrace into)
    {
        var bubble = collider.GetComponentInParent<IBoardBubble>();
        if (bubble == null)
        {
            log?.Error("Shot trace hit " + layer + " without a bubble");
            return Fail(into);
        }
        var point = new Vector3(hitPoint, 0f);
        into.hitsPoint.Add(point);
        into.hitPos = point;
        var centre = collider.worldCenter;
        into.colliderPos = new Vector3(centre, 0f);
        var mirrored = 2f * hitPoint - centre;
        into.endPos = new Vector3(mirrored, 0f);
        return LandNextTo(level, bubble, mirrored, into);
    }

    private bool LandNextTo(BubbleLevelInfo level, IBoardBubble hitBubble, Vector2 mirroredWorld, ShotTrace into)
    {
        if (!ReferenceEquals(level.GetTileBubble(hitBubble.row, hitBubble.column), hitBubble))
        {
            log?.Error("Shot trace hit a bubble that is not on the board");
            return Fail(into);
        }
        var (row, column) = BubbleUtils.ChooseLandingNextTo(level, hitBubble.row, hitBubble.column, toBoard(mirroredWorld), out _);
        if (row < 0)
        {
            log?.Error("Row:" + hitBubble.row + "Cloumn:" + hitBubble.column + " has no free cell");
            return Fail(into);
        }
        return Land(row, column, into);
    }

    private bool LandTop(BubbleLevelInfo level, Vector2 hitWorld, ShotTrace into)
    {
        int column = BubbleUtils.ChooseLandingAtTop(level, toBoard(hitWorld));
        if (column < 0) return Fail(into);
        var ok = Land(0, column, into);
        into.endPos = into.correctPos;
        return ok;
    }

    private bool Land(int row, int column, ShotTrace into)
    {
        into.nowCorrectRow = row;
        into.nowCorrectColumn = column;
        into.correctPos = new Vector3(toWorld(BubbleUtils.GetBubbleBoardPos(row, column)), 0f);
        into.hitDetected = true;
        return true;
    }

    private static bool Fail(ShotTrace into)
    {
        into.hitDetected = false;
        into.nowCorrectRow = into.nowCorrectColumn = -1;
        return false;
    }
}
