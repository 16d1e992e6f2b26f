using System.Text.Json;

namespace Shatterbots.Engine.Storage;

/// <summary>Reads a JSON document whose top level is an object of key to value.</summary>
internal static class JsonObjects
{
    /// <summary>The top-level properties, the last one winning on a repeated name; throws when the top level is not an object.</summary>
    public static Dictionary<string, JsonElement> Properties(JsonDocument document)
    {
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException($"the top level is {document.RootElement.ValueKind}, not an object");
        var values = new Dictionary<string, JsonElement>();
        foreach (var property in document.RootElement.EnumerateObject()) values[property.Name] = property.Value.Clone();
        return values;
    }
}
