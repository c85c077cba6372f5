using System.Collections;
using System.Numerics;
using System.Reflection;

namespace Holdout.Game;

/// <summary>
/// The counts of what the player holds: coins, diamonds, tickets, skill charges, fences and fragments. A count never wraps:
/// a gain stops at the largest count, and a negative count in a file is read as none.
/// </summary>
public static class Stock
{
    /// <summary>Adds a gain to a count, stopping at the largest that the count can hold.</summary>
    public static void Gain(ref int count, int gain) => count = (int)Math.Clamp((long)count + gain, int.MinValue, int.MaxValue);

    /// <summary>
    /// The number fields of the record and of its element records that hold no count, and so may stand below 0 as they are
    /// read. Every other number that the file holds, a new one too, is a count.
    /// </summary>
    internal static readonly HashSet<(Type, string)> MayBeNegative =
    [
        // A broken door keeps the blow that broke it: its hit points stand below 0 until it is repaired.
        (typeof(DoorInfo), nameof(DoorInfo.DoorHp)),
        (typeof(FenceInfo), nameof(FenceInfo.X)),
        (typeof(FenceInfo), nameof(FenceInfo.Z)),
        (typeof(FenceInfo), nameof(FenceInfo.Yaw)),
    ];

    /// <summary>
    /// Raises every negative count of a record just read to 0: each number field of the record and of every record that its
    /// lists, maps and fields hold, and each number that a list holds, but those that <see cref="MayBeNegative"/> names.
    /// </summary>
    public static void RaiseNegatives(PlayerData data) => RaiseFields(data, "");

    private static void RaiseFields(object record, string path)
    {
        foreach (FieldInfo field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (MayBeNegative.Contains((field.DeclaringType!, field.Name))) continue;
            string name = path + field.Name;
            if (field.GetValue(record) is not { } value) continue;
            if (Raised(value, name) is { } raised) field.SetValue(record, raised);
            else Walk(value, name);
        }
    }

    /// <summary>Raises the counts inside a list, a map or a record.</summary>
    private static void Walk(object value, string path)
    {
        switch (value)
        {
            case string: break;
            case IList items:
                for (int i = 0; i < items.Count; i++)
                {
                    if (items[i] is not { } item) continue;
                    if (Raised(item, $"{path}[{i}]") is { } raised) items[i] = raised;
                    else Walk(item, $"{path}[{i}]");
                }
                break;
            case IDictionary entries:
                foreach (DictionaryEntry entry in entries)
                {
                    if (entry.Value is { } item) Walk(item, $"{path}[{entry.Key}]");
                }
                break;
            case var record when record.GetType().IsClass:
                RaiseFields(record, path + ".");
                break;
        }
    }

    /// <summary>The number raised to 0 when it is below, or none at all (not a number); itself when not; nothing for no number.</summary>
    private static object? Raised(object value, string what) => value switch
    {
        int count => Raised(count, what),
        long count => Raised(count, what),
        float count => Raised(count, what),
        double count => Raised(count, what),
        _ => null,
    };

    /// <summary>A count below 0, or none at all (not a number), is read as 0.</summary>
    private static T Raised<T>(T count, string what) where T : INumber<T>
    {
        if (count >= T.Zero) return count;
        Log.Warning($"The save held {count} {what}; raised to 0.");
        return T.Zero;
    }
}
