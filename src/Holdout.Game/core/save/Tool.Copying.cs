/*
 * Copies objects either by a reflection walk that fills an existing target, or by a JSON round
 * trip that builds a new object. The walk calls itself for nested objects and hands collections to
 * the round trip. Lists also travel as JSON text, and one shared stopwatch measures intervals, so
 * each timing ends the one before it.
 */
using System.Diagnostics;
using System.Reflection;
using System.Text.Json;
using Holdout.Game;

namespace QuellinFW;

public static partial class Tool
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };
    private static readonly Stopwatch sw = new();

    public static void Clone(object sourceObj, object targetObj) => Clone(sourceObj.GetType(), targetObj.GetType(), sourceObj, targetObj);

    /// <summary>Copies every field into the target's public field of the same name; nested objects are copied, not shared.</summary>
    public static void Clone(Type sourceType, Type targetType, object sourceObj, object targetObj)
    {
        foreach (FieldInfo source in sourceType.GetFields(InstanceFields))
        {
            // The source offers its private fields too, but only a public field of the target can
            // receive them.
            if (targetType.GetField(source.Name) is not { } target) continue;
            object? value = source.GetValue(sourceObj);
            if (value is System.Collections.ICollection)
            {
                // A collection has no public fields to copy its elements through.
                value = DeepCopy(value, target.FieldType);
            }
            else if (source.FieldType.IsClass && value is not (null or string or Delegate))
            {
                // The target's own nested object is filled in place, so references to it stay
                // valid. The walk follows declared types, so fields added by a derived class are
                // not copied.
                object nested = target.GetValue(targetObj) ?? Activator.CreateInstance(target.FieldType)!;
                Clone(source.FieldType, target.FieldType, value, nested);
                value = nested;
            }
            target.SetValue(targetObj, value);
        }
    }

    /// <summary>A deep copy.</summary>
    public static T? Clone<T>(T RealObject) => (T?)DeepCopy(RealObject, typeof(T));

    /// <summary>The milliseconds since the last call, logged when they exceed <paramref name="cost"/>.</summary>
    public static long Watch(string? msg = null, long cost = 0)
    {
        // Without a message the call only starts an interval. With a cost of 50, 80 ms is logged
        // and 50 ms is not.
        long elapsed = msg is null ? 0 : sw.ElapsedMilliseconds;
        if (msg is not null && elapsed > cost) Log.Info($"{msg} total: {elapsed} ms");
        sw.Restart();
        return elapsed;
    }

    public static string ListToJson<T>(List<T> l) => JsonSerializer.Serialize(new SerializableList<T>(l), WithFields);

    public static List<T> ListFromJson<T>(string str) => JsonSerializer.Deserialize<SerializableList<T>>(str, WithFields)!.ToList();

    private static object? DeepCopy(object? value, Type type) =>
        JsonSerializer.Deserialize(JsonSerializer.SerializeToUtf8Bytes(value, WithFields), type, WithFields);
}
