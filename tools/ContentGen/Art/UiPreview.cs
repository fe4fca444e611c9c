/*
 * Composes a 1080 by 1920 mock screen from finished sprites and saves it as a PNG. Write first
 * loads the slice borders from sprites.json, then places sprites through its local function Put,
 * which reads each image from the same folder and stretches it by its borders if it has any. The
 * sprites and the JSON therefore have to be generated before this runs. Calls to Put go from back
 * to front.
 */
using System.Text.Json;
using SkiaSharp;

namespace Hexpop.Tools.ContentGen.Art;

/// <summary>Review aid: a mock win popup built from the kit, stretched by the borders in sprites.json.</summary>
internal static class UiPreview
{
    public static void Write(string spriteDir, string outFile)
    {
        var borders = new Dictionary<string, int[]>();
        // Each entry needs a border property that holds whole numbers; GetProperty throws if it is
        // missing.
        using (var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(spriteDir, "sprites.json"))))
            foreach (var e in doc.RootElement.EnumerateObject())
                borders[e.Name] = e.Value.GetProperty("border").EnumerateArray().Select(v => v.GetInt32()).ToArray();

        using var bitmap = new SKBitmap(1080, 1920);
        using var c = new SKCanvas(bitmap);
        // Draws one sprite into the given box. A 192 by 128 button with borders of 56 has the
        // centre (56, 56, 136, 72); at 420 by 140 the corners keep their size and the centre grows
        // to 308 by 28.
        void Put(string name, float x, float y, float w, float h)
        {
            using var bmp = SKBitmap.Decode(Path.Combine(spriteDir, name + ".png"));
            using var img = SKImage.FromBitmap(bmp);
            var dst = new SKRect(x, y, x + w, y + h);
            if (borders.TryGetValue(name, out var b))
            {
                // [left, bottom, right, top]: Skia wants the centre rectangle in top-left pixel space.
                var center = new SKRectI(b[0], b[3], bmp.Width - b[2], bmp.Height - b[1]);
                // Borders that meet or cross leave no centre to stretch, so the middle pixel
                // column is used instead: a width of 128 with borders of 64 gives 64 to 65. The
                // next line does the same for height.
                if (center.Width <= 0) center = new SKRectI(bmp.Width / 2, center.Top, bmp.Width / 2 + 1, center.Bottom);
                if (center.Height <= 0) center = new SKRectI(center.Left, bmp.Height / 2, center.Right, bmp.Height / 2 + 1);
                c.DrawImageNinePatch(img, center, dst, SKFilterMode.Linear);
            }
            else c.DrawImage(img, dst, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
        Put("BG_Field", 0, 0, 1080, 1920);
        Put("UI_HudTop", 0, 0, 1080, 240);
        Put("UI_RoundPause", 40, 60, 112, 112);
        Put("UI_BarBg", 240, 90, 600, 48);
        Put("UI_BarFill", 246, 96, 380, 36);
        Put("Icon_StarEmpty", 560, 70, 80, 80);
        Put("Icon_Star", 420, 70, 80, 80);
        Put("Icon_Shots", 900, 60, 112, 112);
        // Darkens only what is already drawn, so the field and HUD go before it and the popup
        // after.
        using (var dim = Ink.Fill(SKColors.Black.A(0.55f))) c.DrawRect(0, 0, 1080, 1920, dim);
        Put("UI_Popup", 90, 420, 900, 1000);
        Put("UI_Ribbon", 190, 360, 700, 128);
        Put("UI_RoundClose", 880, 400, 120, 120);
        Put("Icon_Star", 230, 560, 180, 180);
        Put("Icon_Star", 450, 520, 200, 200);
        Put("Icon_StarEmpty", 690, 560, 180, 180);
        Put("UI_PanelInset", 200, 800, 680, 180);
        Put("Icon_Coin", 240, 840, 100, 100);
        Put("UI_Panel", 200, 1010, 680, 160);
        Put("UI_ButtonGreen", 200, 1230, 420, 140);
        Put("UI_ButtonGrey", 660, 1230, 220, 140);
        Put("UI_ButtonBlue", 120, 1500, 260, 110);
        Put("UI_ButtonOrange", 410, 1500, 260, 110);
        Put("UI_ButtonRed", 700, 1500, 260, 110);
        Put("UI_ToggleOn", 140, 1660, 200, 72);
        // The knob is 72 wide, so 140 + 200 - 72 = 268 puts it at the right end for on; the off
        // knob shares its track's left edge.
        Put("UI_ToggleKnob", 268, 1660, 72, 72);
        Put("UI_ToggleOff", 400, 1660, 200, 72);
        Put("UI_ToggleKnob", 400, 1660, 72, 72);
        Put("UI_ToolSlot", 660, 1640, 144, 144);
        Put("Icon_Bomb", 676, 1656, 112, 112);
        Put("UI_Badge", 770, 1640, 90, 56);
        Put("UI_ToolSlotLocked", 840, 1640, 144, 144);
        Put("Icon_Lock", 872, 1672, 80, 80);
        Put("UI_LauncherBar", 0, 1780, 1080, 320);
        using var data = SKImage.FromBitmap(bitmap).Encode(SKEncodedImageFormat.Png, 90);
        // Replaces an existing file, but the folder has to exist.
        File.WriteAllBytes(outFile, data.ToArray());
        Console.WriteLine($"ui preview: {outFile}");
    }
}
