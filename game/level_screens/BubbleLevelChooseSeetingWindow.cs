using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Services;

namespace Hexpop.Game.LevelScreens;

/// <summary>The map's settings popup: sound, music and vibration switches and the version.</summary>
public partial class BubbleLevelChooseSeetingWindow : WindowBase
{
    public Button? btn_Close;
    public Text? txt_Title;
    public Text? txt_Version;
    public BubbleSettingIcon[] icons = Array.Empty<BubbleSettingIcon>();
    public SettingDataAsset? settingData;

    public override void AwakeWindow()
    {
        base.AwakeWindow();
        settingData = SettingSwitches.Live;
        btn_Close?.onClick.SetListener(CloseWindow);
        ScreenParts.SetText(txt_Version, TextIds.Version, GameManager.Instance?.version ?? "");
    }

    public override void OpenWindow(object[] par)
    {
        base.OpenWindow(par);
        PagePoint.Show("setting", "window", "show", ("from", SettingSwitches.FromMap));
        ScreenParts.PopIn(_mainObj, 0.25f, Ease.OutBack);
        ScreenParts.SetText(txt_Title, TextIds.SettingsTitle);
        // The save tree may have been replaced since the window was made: read the live record.
        settingData = SettingSwitches.Live;
        SettingIcons.InitIcons(icons, settingData, OnClickIcon);
    }

    public void OnClickIcon(int index, bool isOpen) => SettingIcons.Apply(index, isOpen, SettingSwitches.FromMap);
}
