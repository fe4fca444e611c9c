namespace Hexpop.Game.Data;

/// <summary>Sound id to the sound's address.</summary>
[Serializable]
public class AudioDictionary : Dictionary<int, string>
{
}
