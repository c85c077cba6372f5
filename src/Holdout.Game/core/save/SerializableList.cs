using System.Text.Json.Serialization;

namespace Holdout.Game;

/// <summary>Wraps a list so that it is written as a JSON object with the one key "target".</summary>
public sealed class SerializableList<T>(List<T> target)
{
    [JsonInclude]
    private readonly List<T> target = target;

    public List<T> ToList() => target;
}
