namespace Solvane.Game.Core;

/// <summary>Something that is part of the save.</summary>
public interface IJsonSerializableObject
{
    /// <summary>Writes its members into an object that the caller opens and closes.</summary>
    void WriteAsJson(Utf8JsonWriter writer);

    void LoadFromJson(JsonElement json);
}
