/*
 * Holds the player's sound, music and vibration switches, all on by default.
 */
namespace Hexpop.Game.Data;

[Serializable]
public class SettingDataAsset
{
    public bool isOpenSound = true;
    public bool isOpenMusic = true;
    public bool isOpenVirbrate = true;
}
