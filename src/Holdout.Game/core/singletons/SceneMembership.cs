using System.Diagnostics.CodeAnalysis;

namespace Holdout.Game;

/// <summary>Tells whether a component kept in a static field still belongs to the running game.</summary>
public static class SceneMembership
{
    /// <summary>False for none, for a destroyed component and for one left over from an earlier boot.</summary>
    public static bool IsInScene([NotNullWhen(true)] this Component? component) =>
        component is not null && component.Node.IsUnder(World.Current.Root);
}
