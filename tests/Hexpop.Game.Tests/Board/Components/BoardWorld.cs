/*
 * Sets up a small scene in which pooled bubbles can live: a PoolWorld with content, a canvas with
 * three containers, the pools, the sprites and a BubbleGameFactory. The object hands itself to the
 * factory, so it plays the level's controller, answering sprite lookups and converting between
 * world and board space. A test puts bubbles down with Place, advances time with Step or
 * StepSeconds, then reads positions, pools and errors. Disposing it disposes the PoolWorld
 * underneath.
 */
using Hexpop.Game.Board;
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Tests.Framework.Pools;

namespace Hexpop.Game.Tests.Board.Components;

/// <summary>
/// A level window in miniature: a canvas, a board container, an effect container, the pools and a
/// factory, with the bubble sprites of the content loaded.
/// </summary>
public sealed class BoardWorld : IDisposable, IBubbleController
{
    public BoardWorld()
    {
        World = new PoolWorld(withContent: true);
        var rt = World.Runtime;
        var canvas = new GameObject(rt, "Canvas");
        canvas.AddComponent<Canvas>();
        Board = Container(canvas.transform, "Board");
        Effects = Container(canvas.transform, "Effects");
        Falling = Container(canvas.transform, "Falling");
        Pools = new GameObject(rt, "Pools").AddComponent<PoolManager>();
        Sprites = canvas.AddComponent<BubbleSpriteFactory>();
        Sprites.LoadAll();
        // Effects is passed twice, so both effect parents are one container, and the tests look
        // for a pop's effect among its children.
        Factory = new BubbleGameFactory(this, Board, Effects, Effects, Pools);
        Ani = new BubbleAni(Falling);
        World.Step(3);
    }

    public PoolWorld World { get; }
    public Runtime Runtime => World.Runtime;
    public Transform Board { get; }
    public Transform Effects { get; }
    public Transform Falling { get; }
    public PoolManager Pools { get; }
    public BubbleSpriteFactory Sprites { get; }
    public BubbleGameFactory Factory { get; }
    public BubbleAni Ani { get; }

    public BubbleGameFactory? bubbleFactory => Factory;

    public Sprite? GetBubbleSprite(BubbleBaseType type) => Sprites.GetSprite(type);

    /// <summary>
    /// Board space starts at the container's top left corner with y pointing up, so cells lie at
    /// negative y. Subtracting the rect's left and top edges moves the local point into it.
    /// </summary>
    public Vector2 WorldToBoard(Vector2 world)
    {
        var local = Board.InverseTransformPoint(world);
        var r = Board.rect;
        return new Vector2(local.X - r.x, local.Y - r.yMax);
    }

    public Vector3 BoardToWorld(Vector2 board)
    {
        var r = Board.rect;
        var w = Board.TransformPoint(new Vector2(board.X + r.x, board.Y + r.yMax));
        return new Vector3(w.X, w.Y, 0f);
    }

    /// <summary>A board bubble placed in its cell.</summary>
    public Bubble Place(int row, int column, BubbleBaseType kind, BubbleBaseType overlay = BubbleBaseType.None)
    {
        // No level records the cell as taken here, so two bubbles may be placed in the same one.
        var b = Factory.GetBubble((int)kind, 0, 0, (int)overlay)!;
        b.row = row;
        b.column = column;
        b.Init();
        b.SetBubblePosition(BubbleUtils.GetBubbleBoardPos(row, column));
        return b;
    }

    public Vector2 BoardPos(Bubble b) => b.transform.anchoredPosition;

    public void Step(int frames = 1) => World.Step(frames);

    public void StepSeconds(float seconds) => World.StepSeconds(seconds);

    public IEnumerable<string> Errors => World.Errors;

    private Transform Container(Transform parent, string name)
    {
        var t = new GameObject(Runtime, name, parent).transform;
        // With both anchors on one point, sizeDelta is the container's full size.
        t.anchorMin = t.anchorMax = new Vector2(0.5f, 0.5f);
        t.sizeDelta = new Vector2(1080f, 1500f);
        return t;
    }

    public void Dispose() => World.Dispose();
}
