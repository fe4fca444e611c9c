/*
 * Gives names and types to the positional array passed to ActivityTowerSettleWindow.OpenWindow.
 * Each property reads its slot on access, and a slot that is missing, null or of another type
 * yields null, 0, false or, for the time text, an empty string.
 */
using Hexpop.Game.Data;

namespace Hexpop.Game.Events;

/// <summary>The tower result window's thirteen opening arguments, read without trusting their types.</summary>
internal readonly struct SettleArgs
{
    private readonly object[] par;

    public SettleArgs(object[] par) => this.par = par;

    private T? At<T>(int i) where T : class => i < par.Length ? par[i] as T : null;
    /// <summary>
    /// Only a boxed int matches, with no conversion: a long 3 or the text "3" reads as 0.
    /// </summary>
    private int Int(int i) => i < par.Length && par[i] is int v ? v : 0;
    private bool Bool(int i) => i < par.Length && par[i] is bool v && v;

    public Sprite? FinishSprite => At<Sprite>(0);
    public ActivityCardItemCFG? Card => At<ActivityCardItemCFG>(1);
    public int Progress => Int(2);
    public int Uncovered => Int(3);
    public bool NewPiece => Bool(4);
    public Action? Callback => At<Action>(5);
    public bool ShowPieceLine => Bool(6);
    public ActivityTowerDataInfo? Info => At<ActivityTowerDataInfo>(7);
    public int TitleNumber => Int(8);
    public GameObject? Decoration => At<GameObject>(9);
    public string TimeText => At<string>(10) ?? "";
    public ActivityTowerData? Node => At<ActivityTowerData>(11);
    public GameLevel? Level => At<GameLevel>(12);
}
