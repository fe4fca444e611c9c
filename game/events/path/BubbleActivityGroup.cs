using ZopTool.Utils;

namespace Hexpop.Game.Events;

/// <summary>One page of the bubble event path: five level nodes joined by four roads.</summary>
public class BubbleActivityGroup : Component
{
    public const int NodeCount = 5;
    public const float MoveSeconds = 2f;

    public Sprite?[] sp_an = new Sprite?[NodeCount];
    public Sprite?[] sp_Liang = new Sprite?[NodeCount];
    public Transform[] pos = [];
    public int startIndex;
    public BubbleActivityItem? item;
    /// <summary>What nodes 1 to 4 are made from (the engine copies templates, not live objects).</summary>
    public ObjectTemplate? itemTemplate;
    public BubbleActivityRoad[] roads = [];
    public List<BubbleActivityItem> items = new();

    private Sequence? running;

    public void Init(Action<int> onClick, int start)
    {
        startIndex = start;
        if (items.Count == 0 && item is not null)
        {
            items.Add(item);
            for (var k = 1; k < NodeCount && itemTemplate is not null; k++)
            {
                var clone = runtime.Templates.Instantiate(itemTemplate, item.transform.parent)?.GetComponent<BubbleActivityItem>();
                if (clone is null) break;
                clone.gameObject.name = "Item" + k;
                items.Add(clone);
            }
        }
        for (var k = 0; k < items.Count; k++)
        {
            var at = k < pos.Length ? pos[k].localPosition : Vector2.Zero;
            items[k].InitSpriteAndPos(At(sp_Liang, k), At(sp_an, k), at, startIndex + k, onClick);
        }
    }

    /// <summary>Shows the page at rest (or one screen above, ready to slide in) with the path animated up to <paramref name="shown"/>.</summary>
    public void Flash(int shown, bool onTop)
    {
        running?.Kill();
        gameObject.Show();
        transform.localPosition = new Vector2(0f, onTop ? ScreenHeight : 0f);
        for (var k = 0; k < items.Count; k++)
        {
            var i = startIndex + k;
            if (i < shown) items[k].SetFinishState();
            else if (i == shown) items[k].SetNowState();
            else items[k].SetLockState();
            if (k >= 1 && k - 1 < roads.Length) roads[k - 1].SetFill(shown >= i ? 1f : 0f);
        }
    }

    /// <summary>Node <paramref name="k"/> is won: its tick comes, road k fills and node k + 1 lights up.</summary>
    public void AniLockNextLevel(int k, Action? done)
    {
        if (k < 0 || k + 1 >= items.Count)
        {
            done?.Invoke();
            return;
        }
        running?.Kill();
        var seq = items[k].AniCompleteLevel();
        if (k < roads.Length && roads[k].img_Liang is { } road) seq.Insert(2.0f, road.FillTo(1f, 1f).WithEase(Ease.Linear));
        items[k + 1].InsertUnlock(seq, 2.6f, 3.0f, 3.3f);
        Run(seq, done);
    }

    /// <summary>The page's last node is won: only its own tick animation.</summary>
    public void OnLastLevelAni(Action? done)
    {
        if (items.Count == 0)
        {
            done?.Invoke();
            return;
        }
        running?.Kill();
        Run(items[^1].AniCompleteLevel(), done);
    }

    /// <summary>The page's first node lights up as the current one.</summary>
    public void OnFirstLevelAni(Action? done)
    {
        if (items.Count == 0)
        {
            done?.Invoke();
            return;
        }
        running?.Kill();
        var seq = runtime.Tweens.CreateSequence().WithTarget(this);
        items[0].InsertUnlock(seq, 0f, 0.4f, 1.0f);
        Run(seq, done);
    }

    /// <summary>Stops a step's animation where it is; the next showing lays the page out again.</summary>
    public void StopAnimations()
    {
        running?.Kill();
        running = null;
        runtime.Tweens.Kill(transform);
        foreach (var node in items) runtime.Tweens.Kill(node);
    }

    public void OnDownMove(float endY, Action? done)
    {
        running?.Kill();
        transform.LocalMoveYTo(endY, MoveSeconds).WithEase(Ease.Linear).OnComplete(() => done?.Invoke());
    }

    private void Run(Sequence seq, Action? done)
    {
        running = seq;
        seq.OnComplete(() =>
        {
            running = null;
            done?.Invoke();
        });
    }

    private float ScreenHeight => UiSystem.GetCanvasRect(transform.parent ?? transform).height is var h && h > 0 ? h : 1920f;

    private static Sprite? At(Sprite?[] sprites, int k) => k < sprites.Length ? sprites[k] : null;

    protected override void OnDestroyed()
    {
        running?.Kill();
        base.OnDestroyed();
    }
}
