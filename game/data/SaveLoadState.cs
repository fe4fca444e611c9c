namespace Hexpop.Game.Data;

/// <summary>What the save store found when it loaded the save file.</summary>
public enum SaveLoadState
{
    /// <summary>No save file: a first start.</summary>
    NoFile,
    Loaded,
    /// <summary>The file was damaged; a copy was kept aside and the store started empty.</summary>
    Damaged,
    /// <summary>The file exists but could not be read now; it is never overwritten in this run.</summary>
    ReadError,
}
