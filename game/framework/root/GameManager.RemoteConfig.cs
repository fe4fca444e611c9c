/*
 * Fetches a JSON text through a replaceable requester and turns the section named after the build
 * type into the three debug switches, which SetConfig then applies. GetGameConfig is a routine, so
 * it advances only while something runs it.
 */
using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;
using ZopTool.Utils;

namespace Hexpop.Game.Framework;

public partial class GameManager
{
    /// <summary>Address of the remote debug configuration; a build setting, empty in this build.</summary>
    public string configURL = "";

    /// <summary>How the remote configuration is fetched (tests put their own here).</summary>
    public IWebTextRequester webRequester = new HttpWebTextRequester();

    public string GetConfigURL() => configURL;

    /// <summary>A routine that fetches the remote debug switches. Nothing starts it.</summary>
    public IEnumerator GetGameConfig()
    {
        var fetch = webRequester.GetTextAsync(GetConfigURL(), TimeSpan.FromSeconds(1));
        yield return fetch;
        // Result is read only after a successful finish, because reading it on a faulted or
        // cancelled task would throw inside the routine.
        var (result, text) = fetch.IsCompletedSuccessfully ? fetch.Result : (WebRequestResult.ConnectionError, "");
        if (result == WebRequestResult.Success)
        {
            Log.Info("CheckConfig Suc!");
            ReadRemoteSwitches(text);
        }
        else
        {
            isShowDebugLogCanvans = false;
            isShowCheat = false;
            isEnableDebug = false;
            Log.Error("CheckConfig Fail! Result:" + result);
        }
        // Every outcome ends with all three switches on; SetConfig applies them.
        isShowDebugLogCanvans = true;
        isShowCheat = true;
        isEnableDebug = true;
        SetConfig();
    }

    private void ReadRemoteSwitches(string text)
    {
        JsonObject? section = null;
        try
        {
            // A Release build reads the "Release" property. A root that is not an object throws
            // InvalidOperationException, caught below, and a section that is not an object becomes
            // null.
            section = JsonNode.Parse(text)?[buildType.ToString()] as JsonObject;
        }
        catch (Exception ex) when (ex is JsonException or InvalidOperationException)
        {
            Log.Warning("the remote configuration is not valid JSON: " + ex.Message);
        }
        // The field names double as the JSON keys, so renaming a field changes the key it reads. A
        // null section turns all three off.
        isShowDebugLogCanvans = ReadSwitch(section, nameof(isShowDebugLogCanvans));
        isShowCheat = ReadSwitch(section, nameof(isShowCheat));
        isEnableDebug = ReadSwitch(section, nameof(isEnableDebug));
    }

    private static bool ReadSwitch(JsonObject? section, string name)
    {
        try
        {
            var node = section?[name];
            if (node is null) return false;
            // A JSON string is taken without its quotes, which ToJsonString would keep, so both
            // true and "true" reach StringToBool as the same text.
            var textForm = node is JsonValue value && value.TryGetValue<string>(out var s) ? s : node.ToJsonString();
            return ExtensionTool.StringToBool(textForm);
        }
        catch (Exception ex) when (ex is InvalidOperationException or FormatException)
        {
            return false;
        }
    }
}
