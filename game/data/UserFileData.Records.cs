/*
 * Typed reads and writes over the in-memory record table, which holds each value as
 * culture-invariant text. A read tries the table first, then the preference store, then the
 * caller's default, and the ByPreferences methods copy what they find into the table so that the
 * next read stops there. Table changes are made under saveLock and raise threadSaveFlag, and the
 * disk is not touched until a save is run.
 */
using System.Globalization;

namespace Hexpop.Game.Data;

public sealed partial class UserFileData
{
    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    public string GetStringForKey(string key, string defValue)
    {
        if (_AllFileData.TryGetValue(key, out var value)) return value;
        return GetStringByPreferences(key, defValue);
    }

    public int GetIntForKey(string key, int defValue)
    {
        if (!_AllFileData.TryGetValue(key, out var text)) return GetIntByPreferences(key, defValue);
        // A record that is present but does not parse, such as "12.5", yields the preference value
        // or 0, not defValue.
        return int.TryParse(text, NumberStyles.Integer, Inv, out var v) ? v : GetIntByPreferences(key, 0);
    }

    public float GetFloatForKey(string key, float defVaule)
    {
        if (!_AllFileData.TryGetValue(key, out var text)) return GetFloatByPreferences(key, defVaule);
        return float.TryParse(text, NumberStyles.Float, Inv, out var v) ? v : GetFloatByPreferences(key, 0f);
    }

    public bool GetBoolForKey(string key, bool defVaule)
    {
        if (!_AllFileData.TryGetValue(key, out var text)) return GetBoolByPreferences(key, defVaule);
        return bool.TryParse(text, out var v) ? v : GetBoolByPreferences(key, false);
    }

    public string GetStringByPreferences(string key, string defValue)
    {
        // The default is stored too when no preference exists, so the first default sticks: asking
        // for "a" with "x" and later with "y" gives "x" both times.
        var value = preferences?.GetString(key, defValue) ?? defValue;
        StoreIfAbsent(key, value);
        return value;
    }

    public int GetIntByPreferences(string key, int defValue)
    {
        var value = preferences?.GetInt(key, defValue) ?? defValue;
        StoreIfAbsent(key, value.ToString(Inv));
        return value;
    }

    public float GetFloatByPreferences(string key, float defValue)
    {
        var value = preferences?.GetFloat(key, defValue) ?? defValue;
        // "R" writes digits that parse back to the same float.
        StoreIfAbsent(key, value.ToString("R", Inv));
        return value;
    }

    public bool GetBoolByPreferences(string key, bool defValue)
    {
        // Preferences keep a bool as 1 or 0, while the table keeps the words that bool.TryParse
        // reads.
        var value = (preferences?.GetInt(key, defValue ? 1 : 0) ?? (defValue ? 1 : 0)) != 0;
        StoreIfAbsent(key, value ? "True" : "False");
        return value;
    }

    private void StoreIfAbsent(string key, string value)
    {
        lock (saveLock)
        {
            if (_AllFileData.ContainsKey(key)) return;
            _AllFileData[key] = value;
            threadSaveFlag = true;
        }
    }

    public void SetStringForKey(string key, string? vaule)
    {
        // Null leaves an existing record as it is; removal goes through DeleteForKey.
        if (vaule is null) return;
        // '#' parts key from value in the file and line breaks part records, so either one inside
        // a text would break the format.
        if (!IsSafeRecord(key, vaule))
        {
            log?.Error($"Save record '{key}' was not stored: a key or value must not hold '#' or a line break.");
            return;
        }
        lock (saveLock)
        {
            _AllFileData[key] = vaule;
            threadSaveFlag = true;
        }
    }

    public void SetIntForKey(string key, int vaule)
    {
        preferences?.SetInt(key, vaule);
        SetStringForKey(key, vaule.ToString(Inv));
    }

    public void SetFloatForKey(string key, float vaule)
    {
        preferences?.SetFloat(key, vaule);
        SetStringForKey(key, vaule.ToString("R", Inv));
    }

    public void SetBoolForKey(string key, bool vaule)
    {
        preferences?.SetInt(key, vaule ? 1 : 0);
        SetStringForKey(key, vaule ? "True" : "False");
    }

    public void DeleteForKey(string key)
    {
        // The preference entry must go as well, or the next read would copy it back into the
        // table.
        if (preferences?.HasKey(key) == true) preferences.DeleteKey(key);
        lock (saveLock)
        {
            _AllFileData.Remove(key);
            threadSaveFlag = true;
        }
    }

    /// <summary>The record keys in file order, without the start marker.</summary>
    public List<string> GetAllKey()
    {
        var keys = new List<string>();
        foreach (var key in _AllFileData.Keys)
        {
            if (key == dataStartKey) continue;
            log?.Debug(key);
            keys.Add(key);
        }
        return keys;
    }
}
