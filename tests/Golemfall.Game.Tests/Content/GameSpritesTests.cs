/*
 * Checks the painted sprites: that each expected resource path leads to one, that each holds a
 * real and distinct picture, and that painting is repeatable. Most tests read one shared set,
 * painted on first use, and find a sprite by its name, which equals its recipe's path. The last
 * test puts them on a contact sheet, which it can also write to disk for a person to look at.
 */
using System.IO.Compression;
using Golemfall.Engine;
using Golemfall.Game.Content.Art.Sprites;
using Golemfall.Game.Data;

namespace Golemfall.Game.Tests.Content;

public sealed class GameSpritesTests : RuntimeTest
{
    /// <summary>
    /// Static, so the costly painting happens once for all tests in the class; they must only read
    /// these pixels, since a change would show up in the others.
    /// </summary>
    private static readonly Lazy<Sprite[]> Painted = new(() => GameSprites.Recipes.Select(GameSprites.Paint).ToArray());

    /// <summary>Set to a file path to get every sprite on one PNG for looking at.</summary>
    private const string SheetVariable = "GOLEMFALL_SPRITE_SHEET";

    /// <summary>Optionally a path prefix such as "UI/Heroes/", to look at a few sprites up close.</summary>
    private const string SheetFilterVariable = "GOLEMFALL_SPRITE_SHEET_ONLY";

    [Fact]
    public void Every_skill_booster_hero_helmet_and_part_is_registered_at_its_path()
    {
        GameSprites.Register(Runtime.Resources);

        var paths = new List<string>();
        // The first entry of PowerNames and of boosterNames is skipped, as no picture is expected
        // for it. A booster also loses its leading kind letter, so "vVitalHeart" is looked up as
        // "VitalHeart".
        paths.AddRange(GameConstants.PowerNames.Skip(1).Select(skill => "UI/Skills/" + skill));
        paths.AddRange(GameConstants.boosterNames.Skip(1).Select(booster => "UI/Boosters/" + booster[1..]));
        foreach (string hero in GameConstants.playerNames)
        {
            paths.Add("UI/Heroes/" + hero);
            paths.AddRange(Enumerable.Range(1, 3).Select(helmet => $"UI/Helmets/{hero}{helmet}"));
        }
        paths.AddRange(new[] { "Panel", "Button", "BarBackground", "BarFill", "SlotFrame", "JoystickBase", "JoystickKnob", "Coin", "Experience", "Pause", "Jump", "Attack", "Lock" }
            .Select(part => "UI/Parts/" + part));
        foreach (string path in paths)
        {
            Sprite? sprite = Resources.Load<Sprite>(path);
            Assert.True(sprite != null, $"nothing at {path}");
            // Other tests look sprites up by name, which works only while the name is the full
            // path.
            Assert.Equal(path, sprite.Name);
        }
        // Comes after the loads so that warnings raised while loading are caught as well as those
        // from registering.
        Assert.DoesNotContain(Log.Entries, entry => entry.Level == LogLevel.Warning);
    }

    [Theory]
    [InlineData("vVitalHeart", "UI/Boosters/VitalHeart")]
    [InlineData("xKnightShield", "UI/Boosters/KnightShield")]
    [InlineData("fIronFist", "UI/Boosters/IronFist")]
    public void Booster_paths_leave_out_the_kind_letter(string booster, string path) =>
        Assert.Equal(path, GameSprites.BoosterPath(booster));

    [Fact]
    public void Every_sprite_has_a_picture_not_a_blot()
    {
        foreach (Sprite sprite in Painted.Value)
        {
            byte[] pixels = ((Texture2D)sprite.Texture).Pixels;
            int opaque = 0;
            var colours = new HashSet<int>();
            for (int i = 0; i < pixels.Length; i += 4)
            {
                // Counts as solid from about three quarters opaque, which leaves out soft edges
                // and glows.
                if (pixels[i + 3] >= 192)
                {
                    opaque++;
                }
                // Packs red, green and blue into one number; alpha is left out, so fading a single
                // colour does not pass for many.
                colours.Add(pixels[i] << 16 | pixels[i + 1] << 8 | pixels[i + 2]);
            }
            // The length divided by 4 is the pixel count and by 20 a twentieth of it: a 128 by 128
            // sprite needs more than 819 solid pixels.
            Assert.True(opaque > pixels.Length / 4 / 20, $"{sprite.Name} has almost nothing solid");
            Assert.True(colours.Count > 16, $"{sprite.Name} has only {colours.Count} colours");
        }
    }

    [Fact]
    public void No_two_sprites_look_the_same()
    {
        var seen = new Dictionary<string, string>();
        foreach (Sprite sprite in Painted.Value)
        {
            // Hashes the raw bytes, so only exact copies are caught, such as two recipes sharing
            // one painter; a single differing pixel passes.
            string hash = Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(((Texture2D)sprite.Texture).Pixels));
            Assert.False(seen.TryGetValue(hash, out string? twin), $"{sprite.Name} is identical to {twin}");
            seen[hash] = sprite.Name;
        }
    }

    [Theory]
    [InlineData("UI/Parts/Panel")]
    [InlineData("UI/Parts/Button")]
    [InlineData("UI/Parts/BarBackground")]
    [InlineData("UI/Parts/BarFill")]
    public void Sliced_parts_keep_their_rounded_ends_out_of_the_stretch(string path)
    {
        Sprite sprite = Painted.Value.Single(s => s.Name == path);

        Assert.All(new[] { sprite.Border.X, sprite.Border.Y, sprite.Border.Z, sprite.Border.W }, edge => Assert.True(edge > 0f));
        // Opposite borders must leave a strip between them, as that middle is the part that
        // stretches.
        Assert.True(sprite.Border.X + sprite.Border.Z < sprite.Rect.Width);
        Assert.True(sprite.Border.Y + sprite.Border.W < sprite.Rect.Height);
    }

    [Fact]
    public void Painting_again_gives_the_same_pixels()
    {
        foreach (SpriteRecipe recipe in GameSprites.Recipes)
        {
            // Compares a fresh painting with the shared one, so a painter using unseeded
            // randomness or state left over from an earlier sprite fails here.
            Sprite first = Painted.Value.Single(s => s.Name == recipe.Path);
            Assert.Equal(((Texture2D)first.Texture).Pixels, ((Texture2D)GameSprites.Paint(recipe).Texture).Pixels);
        }
    }

    [Fact]
    public void A_recipe_without_a_picture_logs_and_paints_a_blank_frame()
    {
        // A painter that returns false reports that it has no picture for the path.
        Sprite sprite = GameSprites.Paint(new SpriteRecipe("UI/Boosters/Nothing", 128, 128, default, _ => false));

        Assert.Contains(Log.Entries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("UI/Boosters/Nothing"));
        // The centre pixel is opaque, so the frame is still painted and the UI has something to
        // show.
        Assert.Equal(255, ((Texture2D)sprite.Texture).Pixels[(64 * 128 + 64) * 4 + 3]);
    }

    [Fact]
    public void Contact_sheet_encodes_every_sprite_as_a_png()
    {
        // With the variable unset the prefix is empty, and every name starts with that, so all
        // sprites go on the sheet.
        string prefix = Environment.GetEnvironmentVariable(SheetFilterVariable) ?? "";
        (int width, int height, byte[] rgba) = ContactSheet.Compose(Painted.Value.Where(s => s.Name.StartsWith(prefix, StringComparison.Ordinal)).ToArray());
        byte[] png = PngEncoder.Encode(width, height, rgba);

        string? path = Environment.GetEnvironmentVariable(SheetVariable);
        if (!string.IsNullOrEmpty(path))
        {
            File.WriteAllBytes(path, png);
        }
        // A PNG opens with an 8-byte signature and a 25-byte IHDR chunk, so the next chunk's
        // length is at 33, its type at 37 and its data at 41. This relies on the encoder writing
        // the image data straight after the header, in one chunk.
        int dataLength = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(33));
        using var inflated = new ZLibStream(new MemoryStream(png, 41, dataLength), CompressionMode.Decompress);
        using var rows = new MemoryStream();
        inflated.CopyTo(rows);
        // Each row is one filter byte plus four bytes per pixel: the sheet is 1,248 wide, so 4,993
        // bytes a row.
        Assert.Equal((width * 4 + 1) * height, rows.Length);
    }
}
