/*
 * Turns each event into one line of UTF-8 JSON and appends it to the file at FilePath. CustomEvent
 * stamps the current UTC time, has Serialize build the whole object in memory, then writes those
 * bytes and a newline. Serialize hands each parameter to WriteValue, which picks the JSON form by
 * the value's runtime type. An I/O or access failure while writing is logged and the event is
 * dropped, so the caller carries on.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Golemfall.Engine;

/// <summary>
/// Appends one JSON object per event to a file: {"event":name,"params":{...},"time":"UTC ISO-8601"}.
/// Events are rare (taps, level outcomes), so each one opens, appends and closes the file.
/// </summary>
public sealed class JsonlAnalyticsSink : IAnalyticsSink
{
    private static readonly byte[] NewLine = { (byte)'\n' };

    public JsonlAnalyticsSink(string filePath)
    {
        FilePath = filePath;
    }

    public string FilePath { get; }

    public void CustomEvent(string name, IReadOnlyDictionary<string, object?> parameters)
    {
        // Built before the file is opened, so a value that fails to serialize leaves no partial
        // line; being outside the try, that exception reaches the caller.
        byte[] line = Serialize(name, parameters, DateTime.UtcNow);
        try
        {
            // Append creates a missing file but not a missing folder; that case throws an
            // IOException and ends in the log below. Sharing lets other handles read or write the
            // file meanwhile.
            using var stream = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            stream.Write(line);
            stream.Write(NewLine);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Info($"Analytics: could not write the event \"{name}\" to {FilePath}: {e.Message}");
        }
    }

    internal static byte[] Serialize(string name, IReadOnlyDictionary<string, object?> parameters, DateTime utcTime)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The writer must be disposed before the buffer is read, because disposal flushes the
        // bytes it still holds.
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("event", name);
            writer.WriteStartObject("params");
            foreach (KeyValuePair<string, object?> parameter in parameters)
            {
                writer.WritePropertyName(parameter.Key);
                WriteValue(writer, parameter.Value);
            }
            writer.WriteEndObject();
            writer.WriteString("time", utcTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture));
            writer.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    private static void WriteValue(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case string s:
                writer.WriteStringValue(s);
                break;
            case bool b:
                writer.WriteBooleanValue(b);
                break;
            case float f when float.IsFinite(f):
                writer.WriteNumberValue(f);
                break;
            case double d when double.IsFinite(d):
                writer.WriteNumberValue(d);
                break;
            case decimal m:
                writer.WriteNumberValue(m);
                break;
            // Kept apart from the other integers because a ulong above long.MaxValue would
            // overflow in Convert.ToInt64.
            case ulong u:
                writer.WriteNumberValue(u);
                break;
            case sbyte or byte or short or ushort or int or uint or long:
                writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            default:
                // NaN, infinities, enums and anything else keep their text rather than break the line.
                writer.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
        }
    }
}
