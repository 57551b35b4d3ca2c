/*
 * Checks that the analytics sink appends each event to its file as one JSON object with a name, a
 * UTC time and parameters. The first test reads the file back and checks that each value kept its
 * JSON type; the second makes the write fail and expects a log line instead of an exception.
 */
using System.Globalization;
using System.Text.Json;

namespace Golemfall.Engine.Tests.Storage;

public sealed class JsonlAnalyticsSinkTests : StorageTest
{
    [Fact]
    public void EachEventIsOneJsonLineWithTypedParameters()
    {
        var sink = new JsonlAnalyticsSink(InFolder("analytics.jsonl"));
        // A second of slack on either side keeps rounding in the written time from failing the
        // range check.
        DateTime before = DateTime.UtcNow.AddSeconds(-1);

        sink.CustomEvent("Victory Level1", new Dictionary<string, object?>
        {
            ["Time"] = 83.5f,
            ["Character"] = "Kato",
            ["Coins"] = 120,
            ["Big"] = uint.MaxValue,
            ["Won"] = true,
            ["Nothing"] = null,
            ["Broken"] = float.NaN,
        });
        sink.CustomEvent("Play", new Dictionary<string, object?>());

        string[] lines = File.ReadAllLines(sink.FilePath);
        Assert.Equal(2, lines.Length);
        using JsonDocument first = JsonDocument.Parse(lines[0]);
        JsonElement root = first.RootElement;
        Assert.Equal("Victory Level1", root.GetProperty("event").GetString());
        JsonElement parameters = root.GetProperty("params");
        // 83.5 has an exact binary form, so the float can be compared as a double without a
        // tolerance.
        Assert.Equal(83.5, parameters.GetProperty("Time").GetDouble());
        Assert.Equal("Kato", parameters.GetProperty("Character").GetString());
        Assert.Equal(120, parameters.GetProperty("Coins").GetInt32());
        // 4294967295 does not fit an int, so this would fail if the value were narrowed on the
        // way.
        Assert.Equal(uint.MaxValue, parameters.GetProperty("Big").GetUInt32());
        Assert.Equal(JsonValueKind.True, parameters.GetProperty("Won").ValueKind);
        Assert.Equal(JsonValueKind.Null, parameters.GetProperty("Nothing").ValueKind);
        // JSON has no number for NaN, so it is written as a string and the line still parses.
        Assert.Equal("NaN", parameters.GetProperty("Broken").GetString());

        string time = root.GetProperty("time").GetString()!;
        Assert.EndsWith("Z", time);
        // Without AdjustToUniversal the parse would convert to local time, and the range check
        // would be off by the machine's UTC offset.
        DateTime parsed = DateTime.Parse(time, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal);
        Assert.InRange(parsed, before, DateTime.UtcNow.AddSeconds(1));

        using JsonDocument second = JsonDocument.Parse(lines[1]);
        // An event without parameters still carries an empty params object; GetProperty would
        // throw if it were left out.
        Assert.Empty(second.RootElement.GetProperty("params").EnumerateObject());
    }

    [Fact]
    public void WriteFailureIsLoggedNotThrown()
    {
        // A folder in place of the file makes the append fail.
        Directory.CreateDirectory(InFolder("analytics.jsonl"));
        var sink = new JsonlAnalyticsSink(InFolder("analytics.jsonl"));

        sink.CustomEvent("Quit Button", new Dictionary<string, object?>());

        Assert.True(Logged("Analytics: could not write the event \"Quit Button\""));
    }
}
