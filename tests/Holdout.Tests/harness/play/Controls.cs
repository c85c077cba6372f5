using System.Reflection;

namespace Holdout.Tests;

/// <summary>The controls of the running game: which can be pressed now, and what to call them in a report.</summary>
public static class Controls
{
    private const BindingFlags AnyField = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static Vector2 Centre(this Control control) => control.RectNode.ScreenRect.Center;

    public static List<Control> WithinReach() => UIManager.Instance.Canvas.FindAllInChildren<Control>()
        .FindAll(control => Screen.SafeArea.Contains(control.Centre()) && Finger.CanReach(control));

    /// <summary>The panel and the field that holds the control, as in "UIHomePanel.Go". The tiles of a list share a name.</summary>
    public static string Label(this Control control)
    {
        BasePanel? panel = control.Node.FindInParents<BasePanel>();
        for (Node? node = control.Node; node is not null; node = node.Parent)
        {
            foreach (Component owner in node.Components.Where(owner => owner != control))
            {
                if (FieldOf(owner, control) is not { } field) continue;
                return owner == panel ? $"{panel.panelType}.{field}" : $"{panel?.panelType}.{owner.GetType().Name}.{field}";
            }
        }
        return $"{panel?.panelType}.{control.GetType().Name}";
    }

    private static string? FieldOf(object owner, Control control)
    {
        for (Type? type = owner.GetType(); type is not null; type = type.BaseType)
        {
            FieldInfo? field = Array.Find(type.GetFields(AnyField), field => field.GetValue(owner) == control);

            // A property's field is named "<Name>k__BackingField".
            if (field is not null) return field.Name.TrimStart('<').Split('>')[0];
        }
        return null;
    }
}
