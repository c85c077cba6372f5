using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Holdout.Game;

/// <summary>
/// The fixed JSON form of the save: a file can fill in fields, but never names a type, nor a field that the record lacks. No
/// field is ever taken out of the record, so only a save of a later version (<see cref="SaveVersion"/>) or a damaged one
/// holds such a field.
/// </summary>
[JsonSourceGenerationOptions(
    IncludeFields = true, RespectNullableAnnotations = true, NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(PlayerData))]
internal sealed partial class SaveSchema : JsonSerializerContext
{
    /// <summary>
    /// Fields that the saves of earlier versions lack, and that a load may leave at their defaults. A new field of the record
    /// or of an element record must be named here, or every save written before it would be refused.
    /// </summary>
    internal static readonly HashSet<(Type, string)> AddedLater =
    [
        (typeof(Holdout.Game.PlayerData), nameof(Holdout.Game.PlayerData.UnrewardedLevel)),
        (typeof(Holdout.Game.PlayerData), nameof(Holdout.Game.PlayerData.FenceInfos)),
        (typeof(Holdout.Game.PlayerData), nameof(Holdout.Game.PlayerData.IsMercHired)),
        (typeof(Holdout.Game.PlayerData), nameof(Holdout.Game.PlayerData.FormVersion)),
    ];

    private static JsonSerializerOptions? form;

    /// <summary>
    /// The form that the save is read and written in. Every save that the game has written holds every other field of the
    /// record and of its elements, so a file that lacks one was cut or tampered with, and is refused rather than filled in
    /// with a new player's defaults.
    /// </summary>
    /// <remarks>Made on first use: the generated half of this class sets up <see cref="Default"/> in its own time.</remarks>
    public static JsonSerializerOptions Form => form ??= new(Default.Options)
    {
        TypeInfoResolver = Default.WithAddedModifier(RequireAllButTheLater),
    };

    private static void RequireAllButTheLater(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object) return;
        foreach (JsonPropertyInfo field in type.Properties)
        {
            field.IsRequired = !AddedLater.Contains((type.Type, field.Name));
        }
    }
}
