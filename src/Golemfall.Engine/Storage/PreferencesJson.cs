using System.Buffers;
using System.Text.Json;

namespace Golemfall.Engine;

/// <summary>
/// The file format of the store: {"version":1,"ints":{...},"strings":{...}}.
/// Reading is forgiving so a hand-edited file keeps every value that still makes sense.
/// </summary>
internal static class PreferencesJson
{
    public const int Version = 1;

    private static readonly JsonDocumentOptions ReadOptions = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    public static byte[] Serialize(IReadOnlyDictionary<string, int> ints, IReadOnlyDictionary<string, string> strings)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteNumber("version", Version);
            writer.WriteStartObject("ints");
            // Sorted so two saves of the same values give the same bytes.
            foreach (KeyValuePair<string, int> entry in ints.OrderBy(e => e.Key, StringComparer.Ordinal))
            {
                writer.WriteNumber(entry.Key, entry.Value);
            }
            writer.WriteEndObject();
            writer.WriteStartObject("strings");
            foreach (KeyValuePair<string, string> entry in strings.OrderBy(e => e.Key, StringComparer.Ordinal))
            {
                writer.WriteString(entry.Key, entry.Value);
            }
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    public static PreferencesSnapshot Parse(byte[] bytes)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(bytes, ReadOptions);
        }
        catch (JsonException e)
        {
            return PreferencesSnapshot.Unreadable($"not valid JSON: {e.Message}");
        }
        using (document)
        {
            JsonElement root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                return PreferencesSnapshot.Unreadable($"the top level is {Describe(root)}, not an object");
            }
            var snapshot = new PreferencesSnapshot();
            CheckVersion(root, snapshot);
            if (TryGetSection(root, "ints", snapshot, out JsonElement ints))
            {
                ReadInts(ints, snapshot);
            }
            if (TryGetSection(root, "strings", snapshot, out JsonElement strings))
            {
                ReadStrings(strings, snapshot);
            }
            return snapshot;
        }
    }

    private static void CheckVersion(JsonElement root, PreferencesSnapshot snapshot)
    {
        if (!root.TryGetProperty("version", out JsonElement version))
        {
            snapshot.Problems.Add("no \"version\" field");
        }
        else if (version.ValueKind != JsonValueKind.Number || !version.TryGetInt32(out int number) || number != Version)
        {
            snapshot.Problems.Add($"unknown version {version.GetRawText()}, read as version {Version}");
        }
    }

    private static bool TryGetSection(JsonElement root, string name, PreferencesSnapshot snapshot, out JsonElement section)
    {
        if (!root.TryGetProperty(name, out section))
        {
            snapshot.Problems.Add($"no \"{name}\" section");
            return false;
        }
        if (section.ValueKind != JsonValueKind.Object)
        {
            snapshot.Problems.Add($"the \"{name}\" section is {Describe(section)}, not an object; skipped it");
            return false;
        }
        return true;
    }

    private static void ReadInts(JsonElement section, PreferencesSnapshot snapshot)
    {
        foreach (JsonProperty property in section.EnumerateObject())
        {
            if (property.Value.ValueKind == JsonValueKind.Number && property.Value.TryGetInt32(out int value))
            {
                snapshot.Ints[property.Name] = value;
            }
            else
            {
                snapshot.Problems.Add(
                    $"skipped int \"{property.Name}\": {property.Value.GetRawText()} is not a 32-bit whole number");
            }
        }
    }

    private static void ReadStrings(JsonElement section, PreferencesSnapshot snapshot)
    {
        foreach (JsonProperty property in section.EnumerateObject())
        {
            if (property.Value.ValueKind == JsonValueKind.String)
            {
                snapshot.Strings[property.Name] = property.Value.GetString()!;
            }
            else
            {
                snapshot.Problems.Add($"skipped string \"{property.Name}\": {property.Value.GetRawText()} is not a string");
            }
        }
    }

    private static string Describe(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Array => "an array",
        JsonValueKind.String => "a string",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "a bool",
        JsonValueKind.Null => "null",
        _ => "an object",
    };
}
