using System.Text.Json.Serialization;

namespace Game.Data;

/// <summary>The records and stored values, described for the serialiser when the game is compiled rather than when it runs.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(Player.PlayerInfo))]
[JsonSerializable(typeof(Settings.SettingsInfo))]
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(List<int>))]
sealed partial class RecordJson : JsonSerializerContext;
