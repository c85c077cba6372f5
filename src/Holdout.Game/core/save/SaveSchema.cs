using System.Text.Json.Serialization;

namespace Holdout.Game;

/// <summary>The fixed JSON form of the save: a file can fill in fields, but never names a type.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true, RespectNullableAnnotations = true, NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(PlayerData))]
internal sealed partial class SaveSchema : JsonSerializerContext;
