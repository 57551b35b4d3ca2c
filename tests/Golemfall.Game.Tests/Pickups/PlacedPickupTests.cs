/*
 * Tests pickups as a layout lays them: LoadWith places one kind in a scene, shifted 40 units along
 * z, and each test then moves the hero to it and steps time. Rescues must show a marker for a
 * limited time, and the coin magnet must fly to the hero and pay.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Scenes.Levels;
using Golemfall.Game.Data;
using Golemfall.Game.Level;

namespace Golemfall.Game.Tests.Pickups;

/// <summary>Pickups laid by a layout, and a stand-in hero tagged "Player" walking up to them.</summary>
public sealed class PlacedPickupTests : RuntimeTest
{
    private static readonly Vector3 Spot = new(4f, 0f, 6f);

    private void Run(float seconds)
    {
        for (int i = 0; i < (int)MathF.Round(seconds / Frame); i++)
        {
            Runtime.Step(Frame);
        }
    }

    private void LoadWith(PickupKind kind)
    {
        RegisterScene("Pickups", () =>
        {
            new GameObject("PlayerData").AddComponent<PlayerData>();
            // The shift holds for what is placed inside the using block; the hero after it stands
            // at plain world coordinates.
            using (LevelShapes.PlacedAt(new Vector3(0f, 0f, 40f)))
            {
                // Written out because inside this namespace the bare name Pickups means the
                // namespace itself.
                Game.Content.Scenes.Levels.Pickups.Place(kind, Spot);
            }
            var hero = new GameObject("Hero") { Tag = GameConstants.Tags.player };
            hero.AddComponent<SphereCollider>().Radius = 0.5f;
            hero.Transform.Position = new Vector3(-30f, 0.5f, 0f);
        });
        LoadScene("Pickups");
    }

    private static void HeroTo(Vector3 at) => GameObject.Find("Hero")!.Transform.Position = at;

    /// <summary>
    /// Must stay below Spot: static fields are set in textual order, and above it this would add a
    /// zero vector. The sum is (4, 0, 46).
    /// </summary>
    private static readonly Vector3 AtSpot = new Vector3(0f, 0f, 40f) + Spot;

    [Theory]
    [InlineData(PickupKind.AnimalRescue, "AnimalSaved", "AnimalRescue/CageBars")]
    [InlineData(PickupKind.PlantRescue, "PlantSaved", null)]
    public void Walking_up_to_a_rescue_shows_its_marker_over_it_for_10_s(PickupKind kind, string marker, string? hold)
    {
        LoadWith(kind);
        Assert.Null(GameObject.Find(marker));

        HeroTo(AtSpot + new Vector3(1f, 0.5f, 0f));
        Run(0.2f);

        GameObject shown = GameObject.Find(marker)!;
        Assert.NotNull(shown);
        Assert.True(shown.Transform.Position.Y > AtSpot.Y + 1.5f, $"the marker shows at {shown.Transform.Position}");
        if (hold != null)
        {
            Assert.Null(GameObject.Find(hold));
        }
        // 0.2 s have already gone, so this ends just past the marker's time.
        Run(RescueMarker.ShowTime);
        Assert.Null(GameObject.Find(marker));
    }

    [Fact]
    public void The_coin_magnet_flies_at_a_hero_in_reach_and_pays_on_arrival()
    {
        LoadWith(PickupKind.CoinMagnet);
        HeroTo(AtSpot + new Vector3(0f, 0.5f, 12f));
        Run(2f);
        Assert.Equal(0u, PlayerData.instance!.Coins);

        HeroTo(AtSpot + new Vector3(0f, 0.5f, 6f));
        Run(2f);

        Assert.Equal(25u, PlayerData.instance!.Coins);
        Assert.Null(GameObject.Find("MagnetCoin"));
    }
}
