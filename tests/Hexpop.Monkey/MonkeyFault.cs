namespace Hexpop.Monkey;

public enum FaultKind { Exception, Error, Save, Stuck, Restart }

/// <summary>One fault the monkey saw: when, what, and which windows were open.</summary>
public sealed record MonkeyFault(FaultKind Kind, double GameTime, string Message, string Screens)
{
    public override string ToString() => $"[{Kind} at {GameTime:0.0}s, screens: {Screens}] {Message}";
}
