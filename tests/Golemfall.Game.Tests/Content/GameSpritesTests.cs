using System.IO.Compression;
using Golemfall.Engine;
using Golemfall.Game.Content.Art.Sprites;
using Golemfall.Game.Data;

namespace Golemfall.Game.Tests.Content;

public sealed class GameSpritesTests : RuntimeTest
{
    private static readonly Lazy<Sprite[]> Painted = new(() => GameSprites.Recipes.Select(GameSprites.Paint).ToArray());

    /// <summary>Set to a file path to get every sprite on one PNG for looking at.</summary>
    private const string SheetVariable = "GOLEMFALL_SPRITE_SHEET";

    /// <summary>Optionally a path prefix such as "UI/Heroes/", to look at a few sprites up close.</summary>
    private const string SheetFilterVariable = "GOLEMFALL_SPRITE_SHEET_ONLY";

    [Fact]
    public void Contact_sheet_encodes_every_sprite_as_a_png()
    {
        string prefix = Environment.GetEnvironmentVariable(SheetFilterVariable) ?? "";
        (int width, int height, byte[] rgba) = ContactSheet.Compose(Painted.Value.Where(s => s.Name.StartsWith(prefix, StringComparison.Ordinal)).ToArray());
        byte[] png = PngEncoder.Encode(width, height, rgba);

        string? path = Environment.GetEnvironmentVariable(SheetVariable);
        if (!string.IsNullOrEmpty(path))
        {
            File.WriteAllBytes(path, png);
        }
        int dataLength = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(33));
        using var inflated = new ZLibStream(new MemoryStream(png, 41, dataLength), CompressionMode.Decompress);
        using var rows = new MemoryStream();
        inflated.CopyTo(rows);
        Assert.Equal((width * 4 + 1) * height, rows.Length);
    }
}
