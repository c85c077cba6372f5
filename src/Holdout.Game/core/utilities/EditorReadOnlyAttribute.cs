namespace Holdout.Game;

/// <summary>Marks a field that a scene editor should show but not change. It has no effect on the game.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EditorReadOnlyAttribute : Attribute;
