namespace Golemfall.Engine;

/// <summary>
/// What a run starts from besides its input: the seed, the scene, the language, the movement mode, the trial a
/// development scene opened with (the arena's golem), the saved state and the player's settings (the bindings turn
/// the recorded keys into the same actions).
/// </summary>
public sealed record RecordingHeader(int Seed, string Scene, SystemLanguage Language, string? Mode, byte[] Prefs, byte[]? Settings = null,
    string? Trial = null)
{
    // Bumped whenever the layout changes; an older file is refused, never misread.
    internal const int Version = 3;
    internal const string Magic = "GFREC";

    internal void Write(BinaryWriter writer)
    {
        writer.Write(Magic);
        writer.Write(Version);
        writer.Write(Seed);
        writer.Write(Scene);
        writer.Write((int)Language);
        writer.Write(Mode ?? "");
        writer.Write(Trial ?? "");
        writer.Write(Prefs.Length);
        writer.Write(Prefs);
        byte[] settings = Settings ?? [];
        writer.Write(settings.Length);
        writer.Write(settings);
    }

    /// <summary>The header, or null with the reason when the file is not a recording this game can play.</summary>
    internal static RecordingHeader? Read(BinaryReader reader, out string? problem)
    {
        problem = null;
        if (reader.ReadString() != Magic)
        {
            problem = "not a Golemfall recording";
            return null;
        }
        int version = reader.ReadInt32();
        if (version != Version)
        {
            problem = $"recorded by another version of the game (format {version}, this game reads {Version})";
            return null;
        }
        int seed = reader.ReadInt32();
        string scene = reader.ReadString();
        var language = (SystemLanguage)reader.ReadInt32();
        string mode = reader.ReadString();
        string trial = reader.ReadString();
        byte[] prefs = reader.ReadBytes(reader.ReadInt32());
        byte[] settings = reader.ReadBytes(reader.ReadInt32());
        return new RecordingHeader(seed, scene, language, mode.Length == 0 ? null : mode, prefs, settings, trial.Length == 0 ? null : trial);
    }
}
