/*
 * Walks two object graphs side by side by reflection and collects one text per mismatch: Between
 * owns the list, and Compare recurses and appends to it. Visited objects are not remembered, so a
 * record that refers back to itself would never finish.
 */
using System.Collections;
using System.Reflection;

namespace Holdout.Tests;

/// <summary>Names the fields in which two records differ, looking into their lists and element records.</summary>
public static class RecordDifferences
{
    /// <returns>Paths such as "CoinNum: 5 against 7" or "WeaponInfos[2].WeaponLv: 3 against 4"; none when they are alike.</returns>
    public static List<string> Between(object? one, object? other)
    {
        List<string> differences = [];
        Compare("", one, other, differences);
        return differences;
    }

    private static void Compare(string path, object? one, object? other, List<string> differences)
    {
        // Two nulls are equal and add nothing; a null against a value, or two different types,
        // ends the descent here.
        if (one is null || other is null || one.GetType() != other.GetType())
        {
            if (!Equals(one, other)) differences.Add($"{path}: {one ?? "null"} against {other ?? "null"}");
        }
        else if (one is string || one.GetType().IsValueType)
        {
            if (!one.Equals(other)) differences.Add($"{path}: {one} against {other}");
        }
        else if (one is IList list)
        {
            var otherList = (IList)other;
            if (list.Count != otherList.Count) differences.Add($"{path}: {list.Count} elements against {otherList.Count}");
            // With 3 elements against 5, the count is reported and then only indexes 0 to 2 are
            // compared.
            for (int i = 0; i < Math.Min(list.Count, otherList.Count); i++) Compare($"{path}[{i}]", list[i], otherList[i], differences);
        }
        else
        {
            // Properties and non-public fields are not looked at.
            foreach (FieldInfo field in one.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
            {
                Compare(path == "" ? field.Name : $"{path}.{field.Name}", field.GetValue(one), field.GetValue(other), differences);
            }
        }
    }
}
