namespace Golemfall.Desktop.Tests;

/// <summary>An equipped booster shows on the hero: motes of its kind's colour round the body after the landing.</summary>
public sealed class BoosterLookTests
{
    [NeedsDisplayTheory]
    // booster ("" none), whether violet magic motes show round the hero
    [InlineData("FastRay", true)]
    [InlineData("", false)]
    // Other kinds, other colours.
    [InlineData("VitalHeart,KnightShield,Boots,IronFist", false)]
    public void A_magic_booster_shows_violet_motes_round_the_hero(string booster, bool violet)
    {
        using var temp = new TempFolder();
        string[] boosters = booster.Length > 0 ? ["--boosters", booster] : [];
        PngImage image = GameProcess.Screenshot(temp, ["--scene", "Level1", "--exit-after", "8", "--window", "1280x720", .. boosters]);

        // Round the hero, who stands in the lower middle of the view once landed.
        int motes = ScreenshotAnalysis.Count(image, (480, 220, 800, 560), p => p.B > 150 && p.B > p.G + 50 && p.R > p.G + 20);

        // A loaded machine draws fewer frames, so the motes alive at the capture vary: a margin either side.
        Assert.True(violet ? motes > 10 : motes < 4, $"{motes} violet pixels round the hero with '{booster}'");
    }
}
