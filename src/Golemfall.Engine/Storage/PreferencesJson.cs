/*
 * Converts the store's two dictionaries to indented UTF-8 JSON and back into a
 * PreferencesSnapshot. Parse checks that the bytes are JSON with an object on top, then ReadRoot
 * sends each section through ReadSection, which takes ReadInt or ReadString as its value reader. A
 * fault in the document as a whole gives an Unreadable snapshot, while a smaller one adds a line
 * to Problems and reading goes on. A single problem makes the snapshot no longer Clean, and
 * PreferencesFile then treats the file as damaged.
 */
using System.Buffers;
using System.Text.Json;

namespace Golemfall.Engine;

/// <summary>
/// The file format of the store: {"version":1,"ints":{...},"strings":{...}}.
/// Reading is forgiving so a hand-edited file keeps every value that still makes sense.
/// </summary>
internal static class PreferencesJson
{
    /// <summary>
    /// A file with another number is still read but gains a problem, so raising this makes files
    /// saved before the change load as damaged.
    /// </summary>
    public const int Version = 1;

    /// <summary>
    /// Counted in characters, without the ellipsis that Shown appends.
    /// </summary>
    private const int LongestShownValue = 40;

    /// <summary>
    /// Without these options one comment or trailing comma would make the whole file unreadable.
    /// Neither is recorded as a problem, and the next save drops them.
    /// </summary>
    private static readonly JsonDocumentOptions ReadOptions = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>Turns a JSON value into a stored value, or says why it cannot be one.</summary>
    private delegate bool ValueReader<T>(JsonElement value, out T result, out string problem);

    /// <summary>
    /// Both sections are written even when empty, because CountOnce reports a missing one as a
    /// problem when the file is read back.
    /// </summary>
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
        // Disposing the writer pushes its last bytes into the buffer, so the copy is taken only
        // after the using block.
        return buffer.WrittenSpan.ToArray();
    }

    public static PreferencesSnapshot Parse(byte[] bytes)
    {
        // Some editors start a UTF-8 file with a byte-order mark; the JSON reader does not skip it.
        ReadOnlyMemory<byte> text = bytes.AsSpan().StartsWith(ByteOrderMark) ? bytes.AsMemory(ByteOrderMark.Length) : bytes;
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text, ReadOptions);
        }
        catch (JsonException e)
        {
            return PreferencesSnapshot.Unreadable($"not valid JSON: {e.Message}");
        }
        // Elements are valid only until the document is disposed. The snapshot may outlive it
        // because it holds plain ints and strings.
        using (document)
        {
            JsonElement root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                return PreferencesSnapshot.Unreadable($"the top level is {Describe(root)}, not an object");
            }
            return ReadRoot(root);
        }
    }

    /// <summary>
    /// Names match by exact case. Other fields are ignored without a problem, so they are gone
    /// after the next save.
    /// </summary>
    private static PreferencesSnapshot ReadRoot(JsonElement root)
    {
        var snapshot = new PreferencesSnapshot();
        int versions = 0;
        int intSections = 0;
        int stringSections = 0;
        // Every field is visited, so a section written twice gives the values of both.
        foreach (JsonProperty field in root.EnumerateObject())
        {
            if (field.NameEquals("version"))
            {
                versions++;
                CheckVersion(field.Value, snapshot);
            }
            else if (field.NameEquals("ints") && IsSection(field, snapshot))
            {
                intSections++;
                ReadSection(field, "int", snapshot, snapshot.Ints, ReadInt);
            }
            else if (field.NameEquals("strings") && IsSection(field, snapshot))
            {
                stringSections++;
                ReadSection(field, "string", snapshot, snapshot.Strings, ReadString);
            }
        }
        // A section of the wrong kind is not counted: {"version":1,"ints":[1]} ends here, and the
        // problems gathered so far are dropped with the snapshot.
        if (intSections == 0 && stringSections == 0)
        {
            // Without either section this is not the store's file, however well it parses.
            return PreferencesSnapshot.Unreadable("no \"ints\" or \"strings\" section");
        }
        // {"version":1,"ints":{}} gets one problem, for the missing strings section, and stays
        // usable.
        CountOnce(versions, "\"version\" field", snapshot);
        CountOnce(intSections, "\"ints\" section", snapshot);
        CountOnce(stringSections, "\"strings\" section", snapshot);
        return snapshot;
    }

    private static void CountOnce(int count, string what, PreferencesSnapshot snapshot)
    {
        if (count == 0)
        {
            snapshot.Problems.Add($"no {what}");
        }
        else if (count > 1)
        {
            snapshot.Problems.Add($"the {what} appears {count} times; read each");
        }
    }

    /// <summary>
    /// The kind is tested first because TryGetInt32 throws on anything but a number. A mismatch
    /// never stops the reading.
    /// </summary>
    private static void CheckVersion(JsonElement version, PreferencesSnapshot snapshot)
    {
        if (version.ValueKind != JsonValueKind.Number || !version.TryGetInt32(out int number) || number != Version)
        {
            snapshot.Problems.Add($"unknown version {Shown(version)}, read as version {Version}");
        }
    }

    /// <summary>
    /// Also records the problem when it returns false, so call it only once the name has matched.
    /// </summary>
    private static bool IsSection(JsonProperty field, PreferencesSnapshot snapshot)
    {
        if (field.Value.ValueKind == JsonValueKind.Object)
        {
            return true;
        }
        snapshot.Problems.Add($"the \"{field.Name}\" section is {Describe(field.Value)}, not an object; skipped it");
        return false;
    }

    /// <summary>
    /// Values are added to what an earlier section of the same name left, and a later one wins.
    /// Repeats are tracked per call, so a key shared by two such sections is not reported here.
    /// </summary>
    private static void ReadSection<T>(
        JsonProperty section, string kind, PreferencesSnapshot snapshot, Dictionary<string, T> values, ValueReader<T> read)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var repeated = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (JsonProperty property in section.Value.EnumerateObject())
        {
            // A key with bad UTF-8 or a lone surrogate has no name the game could ask for.
            if (!TryGetText(() => property.Name, out string key))
            {
                snapshot.Problems.Add($"skipped a key of \"{section.Name}\" that is not valid text");
                continue;
            }
            if (!seen.Add(key))
            {
                // The second sighting finds no entry, starts from 1 and stores 2; the third stores
                // 3.
                repeated[key] = repeated.GetValueOrDefault(key, 1) + 1;
            }
            // A value that is refused leaves an earlier one in place: "a":1 followed by "a":"x"
            // keeps 1.
            if (read(property.Value, out T value, out string problem))
            {
                values[key] = value;
            }
            else
            {
                snapshot.Problems.Add($"skipped {kind} \"{key}\": {problem}");
            }
        }
        // Reported after the loop, so a key seen three times gives one line with the final count.
        foreach (KeyValuePair<string, int> key in repeated)
        {
            snapshot.Problems.Add($"the key \"{key.Key}\" appears {key.Value} times in \"{section.Name}\"; kept the last");
        }
    }

    /// <summary>
    /// Refuses 3000000000 (out of range), 1.5 and the quoted "5"; nothing is rounded or converted.
    /// </summary>
    private static bool ReadInt(JsonElement value, out int result, out string problem)
    {
        problem = string.Empty;
        if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out result))
        {
            return true;
        }
        result = 0;
        problem = $"{Shown(value)} is not a 32-bit whole number";
        return false;
    }

    /// <summary>
    /// JSON null is refused by the kind test, so GetString cannot return null below.
    /// </summary>
    private static bool ReadString(JsonElement value, out string result, out string problem)
    {
        problem = string.Empty;
        if (value.ValueKind != JsonValueKind.String)
        {
            result = string.Empty;
            problem = $"{Shown(value)} is not a string";
            return false;
        }
        if (!TryGetText(() => value.GetString()!, out result))
        {
            problem = "not valid text";
            return false;
        }
        return true;
    }

    // The reader throws InvalidOperationException when a name or string is bad UTF-8 or a lone surrogate.
    private static bool TryGetText(Func<string> get, out string text)
    {
        // Decoding happens inside the delegate. Passing a finished string would throw in the
        // caller, outside this try, and one bad key would end the whole load.
        try
        {
            text = get();
            return true;
        }
        catch (InvalidOperationException)
        {
            text = string.Empty;
            return false;
        }
    }

    /// <summary>A value as written in the file, short enough for a log line.</summary>
    private static string Shown(JsonElement value)
    {
        if (!TryGetText(value.GetRawText, out string raw))
        {
            return "a value that is not valid text";
        }
        // Raw text includes the quotes, so a plain 50-character string counts as 52 and is cut to
        // 40.
        return raw.Length <= LongestShownValue ? raw : raw[..LongestShownValue] + "…";
    }

    /// <summary>
    /// Both callers have already ruled out an object, so the last arm only completes the switch.
    /// </summary>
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
