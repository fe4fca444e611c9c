using Hexpop.Game.Board;
using Hexpop.Game.Framework;

namespace Hexpop.Game.LevelScreens;

/// <summary>The launcher of the in-level window: the two slots, the swap and cancel buttons and the shots left.</summary>
internal static class Launcher
{
    public static VirozuDuzizarControllerUI Build(Transform area, Transform board, BubblePointController points)
    {
        var runtime = area.gameObject.runtime;
        var shooter = UiKit.Node(area, "Shooter", new Vector2(10f, 10f), Vector2.Zero).transform;

        var tools = UiKit.Node(shooter, "obj_UITools", new Vector2(10f, 10f), Vector2.Zero);
        UiKit.Image(tools.transform, "Ring", "FX_Ring", new Vector2(150f, 150f), Vector2.Zero, color: new Color(1f, 1f, 1f, 0.35f));
        UiKit.Image(tools.transform, "NextRing", "UI_RoundBlank", new Vector2(96f, 96f), new Vector2(-175f, -80f), color: new Color(1f, 1f, 1f, 0.85f));

        var shootParents = UiKit.Node(shooter, "trans_ShootParents", new Vector2(10f, 10f), Vector2.Zero).transform;
        var slots = new List<Transform>();
        foreach (var (name, pos) in new[] { ("Current", Vector2.Zero), ("Way", new Vector2(-95f, -45f)), ("Next", new Vector2(-175f, -80f)) })
            slots.Add(UiKit.Node(shooter, name, new Vector2(10f, 10f), pos).transform);

        var swap = UiKit.Node(shooter, "obj_ClickChange", new Vector2(130f, 130f), new Vector2(-175f, -80f));
        UiKit.AddImage(swap, null, new Color(1f, 1f, 1f, 0f), raycast: true);
        swap.AddComponent<Button>();
        // The swap's ad badge sits with the slot rings, so it goes away with the next bubble while a tool is armed.
        var ad = UiKit.Image(tools.transform, "adIcon", "UI_BadgeGreen", new Vector2(62f, 40f), new Vector2(-175f + 44f, -80f + 50f));
        UiKit.Label(ad.transform, "txt_Ad", new Vector2(60f, 36f), new Vector2(0f, 1f), 24f, text: "AD", shadow: false);

        // Plate and number on one object: the launcher hides the count while a tool is armed, and an empty
        // plate must not stay behind. The plate is added first, so it is drawn under the number.
        var count = UiKit.Node(shooter, "txt_ReduceCount", new Vector2(110f, 62f), new Vector2(0f, -118f));
        UiKit.AddImage(count, "UI_Badge");
        var label = count.AddComponent<Text>();
        label.fontSize = 44f;
        label.alignment = TextAnchor.MiddleCenter;
        label.color = Color.white;
        label.raycastTarget = false;

        var cancel = UiKit.Button(shooter, "btn_CancleTool", "UI_ButtonRed", new Vector2(210f, 96f), new Vector2(185f, 40f));
        var cancelText = UiKit.Label(cancel.transform, "txt_Cancle", new Vector2(190f, 80f), new Vector2(0f, 4f), 40f);
        cancel.gameObject.SetActive(false);

        var target = UiKit.Node(area, "GuideTarget", new Vector2(10f, 10f), Vector2.Zero).transform;
        var hand = UiKit.Image(area, "obj_Hand", "FX_Circle", new Vector2(90f, 90f), Vector2.Zero, color: new Color(1f, 1f, 1f, 0.8f));
        hand.gameObject.SetActive(false);
        var arrow = UiKit.Image(area, "obj_Arrow", "FX_Trail", new Vector2(60f, 200f), new Vector2(-175f, 60f), color: new Color(1f, 0.9f, 0.4f, 0.9f));
        arrow.gameObject.SetActive(false);
        // The level 4 guide aims at the hand, so both ends stay above the launcher: low on the left
        // (a shot off the left wall) up to straight ahead.
        var guideA = UiKit.Node(area, "trans_Guide4APos", new Vector2(4f, 4f), new Vector2(-445f, 155f)).transform;
        var guideB = UiKit.Node(area, "trans_Guide4BPos", new Vector2(4f, 4f), new Vector2(0f, 300f)).transform;

        var controller = shooter.gameObject.AddComponent<VirozuDuzizarControllerUI>();
        controller.trans_ShootParents = shootParents;
        controller.currentToNextPos = slots;
        controller.rect_Bubbles = board;
        controller.pointController = points;
        controller.obj_UITools = tools;
        controller.obj_ClickChange = swap;
        controller.btn_CancleTool = cancel;
        controller.txt_Cancle = cancelText;
        controller.txt_ReduceCount = label;
        controller.adIcon = ad.gameObject;
        controller.levelVTransTarget = target;
        controller.obj_Hand = hand.gameObject;
        controller.obj_Arrow = arrow.gameObject;
        controller.trans_Guide4APos = guideA;
        controller.trans_Guide4BPos = guideB;
        return controller;
    }
}
