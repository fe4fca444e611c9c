namespace Hexpop.Game.Framework;

/// <summary>The parts the popups around a level share: the framed card, its ribbon title and the close button.</summary>
internal static class PopupParts
{
    public const string HardRibbonSprite = "Map_RibbonHard";

    /// <summary>A popup card centred in the window, with a ribbon (and a red one for hard levels) across its top.</summary>
    public static GameObject Card(Runtime rt, Transform main, Vector2 size, out GameObject ribbon, out GameObject hardRibbon, out Text title)
    {
        var card = ScreenParts.Node(rt, "Card", main, Vector2.Zero, size);
        ScreenParts.Picture(card, "UI_Popup", type: ImageType.Sliced);
        // Taps on the card never fall through to the mask behind it.
        card.GetComponent<Image>()!.raycastTarget = true;
        var top = new Vector2(0, size.Y / 2 - 10);
        ribbon = ScreenParts.Picture(rt, "Ribbon", card.transform, "UI_Ribbon", top, new Vector2(680, 170), type: ImageType.Sliced).gameObject;
        hardRibbon = ScreenParts.Picture(rt, "RibbonHard", card.transform, HardRibbonSprite, top, new Vector2(680, 170), type: ImageType.Sliced).gameObject;
        hardRibbon.SetActive(false);
        title = ScreenParts.ShadowLabel(rt, "txt_Title", card.transform, top + new Vector2(0, 16), new Vector2(540, 90), 62, Color.white,
            new Color(0.35f, 0.02f, 0.1f, 0.5f)).ShrinkToFit(0.7f);
        return card;
    }

    public static GameObject Card(Runtime rt, Transform main, Vector2 size, out Text title)
    {
        var card = Card(rt, main, size, out _, out var hard, out title);
        GameObject.DestroyImmediate(hard);
        return card;
    }

    public static Button CloseButton(Runtime rt, Transform card, Vector2 cardSize) =>
        ScreenParts.Button(rt, "btn_Close", card, "UI_RoundClose", new Vector2(cardSize.X / 2 - 40, cardSize.Y / 2 - 40), new Vector2(124, 124),
            out _, type: ImageType.Simple);

    public static readonly string[] SwitchIcons = ["Icon_Sound", "Icon_Music", "Icon_Vibration"];
}
