namespace Tervalon.Game;

/// <summary>The label under which the designer's tools show a member. It has no effect on the game.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InspectorShow(string label) : Attribute
{
    public string label { get; } = label;
}
