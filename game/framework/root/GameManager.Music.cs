namespace Hexpop.Game.Framework;

// Whether the background music is playing, for the settings switches: music switched on starts only
// when it is not already playing.
public partial class GameManager
{
    public bool IsBGMPlaying() => audioMgr?.bgmAudioSource?.isPlaying ?? false;
}
