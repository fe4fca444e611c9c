using ZopTool.Utils;

namespace Hexpop.Game.Events;

// The map: nodes placed on the template's anchors, the wave on the current node, the scroll rule
// that lifts the current node to a third of the screen, and the stretch for tall screens.
public partial class TowerActivityWindow
{
    public const float WaveScale = 1.5f;
    public const float WaveSeconds = 1f;
    public const float WaveCycle = 1.5f;

    // Sections in order; each holds its road pieces first, then the anchors that receive the nodes.
    private void BuildMap()
    {
        if (content is null || content.childCount == 0 || itemGo is null)
        {
            ExtensionTool.ELog("TowerActivityWindow: the map template has no sections");
            return;
        }
        var sections = content.GetChild(0);
        var anchors = new List<Transform>();
        for (var s = 0; s < sections.childCount; s++)
        {
            var section = sections.GetChild(s);
            if (section.childCount < 2) continue;
            var roads = section.GetChild(0);
            for (var r = 0; r < roads.childCount; r++) roadItems.Add(roads.GetChild(r).gameObject);
            var slots = section.GetChild(1);
            for (var a = 0; a < slots.childCount; a++) anchors.Add(slots.GetChild(a));
        }
        for (var i = 0; i < anchors.Count; i++)
        {
            var template = i == anchors.Count - 1 && giftItemGo is not null ? giftItemGo : itemGo;
            var go = runtime.Templates.Instantiate(template, anchors[i]);
            var item = go?.GetComponent<TowerItem>();
            if (item is null) continue;
            go!.transform.localPosition = Vector2.Zero;
            go.Show();
            towerItems.Add(item);
        }
    }

    private void RecordStartPositions()
    {
        startTowerPos.Clear();
        foreach (var item in towerItems) startTowerPos.Add(item.GetTowerPos());
    }

    /// <summary>Scrolls at once so that the current node (the last one when all are done) sits a third of the way up.</summary>
    public void ShowNowTower()
    {
        if (content is null || startTowerPos.Count == 0) return;
        var index = nowTower == -1 ? LastShownNode() : Math.Min(nowTower, startTowerPos.Count - 1);
        var y = startTowerPos[index].Y + screenHeight / 2f;
        var third = screenHeight / 3f;
        scrollRect?.StopMovement();
        content.anchoredPosition = nowTower == -1 || y > third
            ? new Vector2(0f, contentPos.Y - (y - third))
            : contentPos;
    }

    // The last node that shows a record (all of them when the map and the event agree).
    private int LastShownNode()
    {
        for (var i = towerItems.Count - 1; i >= 0; i--)
        {
            if (towerItems[i].nowTower is not null) return Math.Min(i, startTowerPos.Count - 1);
        }
        return startTowerPos.Count - 1;
    }

    /// <summary>Screens taller than 16:9 get taller background pieces and a taller scroll view.</summary>
    private void FitTallScreen()
    {
        var w = (float)runtime.Screen.width;
        var h = (float)runtime.Screen.height;
        if (w <= 0 || h / w <= 16f / 9f) return;
        var extra = (h / w - 16f / 9f) * 1080f;
        var half = extra / 2f;
        if (trans_GreenFill is not null) trans_GreenFill.sizeDelta = new Vector2(0f, half);
        // The ground sits on the screen's bottom edge, so its lift is measured from there.
        if (img_GreenMask is not null) img_GreenMask.transform.anchoredPosition = new Vector2(img_GreenMask.transform.anchoredPosition.X, half);
        if (trans_PurpleFill is not null)
        {
            trans_PurpleFill.localPosition = new Vector2(0f, trans_PurpleFill.localPosition.Y + half);
            trans_PurpleFill.sizeDelta = new Vector2(0f, half);
        }
        if (scrollRect is not null) scrollRect.transform.sizeDelta = new Vector2(0f, 1920f + half);
        ExtensionTool.DLog($"TowerActivityWindow: screen {w}x{h}, extra {extra}, scroll view {1920f + half}");
    }

    public void InitWave()
    {
        seq?.Kill();
        seq = null;
        if (img_Wave is null) return;
        var wave = img_Wave;
        wave.transform.localScale = Vector2.One;
        wave.alpha = 1f;
        seq = runtime.Tweens.CreateSequence();
        seq.Insert(0f, wave.transform.ScaleTo(new Vector2(WaveScale, WaveScale), WaveSeconds));
        seq.Insert(0f, wave.FadeTo(0f, WaveSeconds));
        seq.InsertCallback(WaveCycle, () => { });
        seq.WithLoops(-1, LoopMode.Restart);
    }

    /// <summary>Puts the wave behind the given node.</summary>
    public void ShowWave(Transform node)
    {
        if (img_Wave is null) return;
        var t = img_Wave.transform;
        t.SetParent(node, worldPositionStays: false);
        t.SetAsFirstSibling();
        img_Wave.gameObject.Show();
        t.localPosition = Vector2.Zero;
    }

    public void HideWave() => img_Wave?.gameObject.Hide();

    protected override void OnDestroyed()
    {
        seq?.Kill();
        seq = null;
        base.OnDestroyed();
    }
}
