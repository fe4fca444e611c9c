namespace Hexpop.Game.Framework;

// Whether the background music is playing, for the settings switches: music switched on starts only
// when it is not already playing. The audio manager answers through the hook once it is attached.
public partial class GameManager
{
    partial void IsBGMPlayingOnManager(ref bool playing);

    public bool IsBGMPlaying()
    {
        var playing = false;
        IsBGMPlayingOnManager(ref playing);
        return playing;
    }
}
