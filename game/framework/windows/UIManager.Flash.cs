using ZopTool.Utils;

namespace Hexpop.Game.Framework;

public partial class UIManager
{
    /// <summary>Turns the whole screen white, holds it <paramref name="stayTime"/> s and fades it out over <paramref name="shakeTime"/> s.</summary>
    public void ShakeEffect(float stayTime, float shakeTime)
    {
        seq?.Kill();
        seq = null;
        var flash = shakeEffect;
        if (flash is null) return;
        // The flash covers the screen but must never swallow a tap.
        flash.raycastTarget = false;
        flash.gameObject.Show();
        flash.color = new Color(1f, 1f, 1f, 1f);
        seq = runtime.Tweens.CreateSequence()
            .Insert(stayTime, flash.FadeTo(0f, shakeTime))
            .WithTarget(flash)
            .OnComplete(() => flash.gameObject.Hide());
    }
}
