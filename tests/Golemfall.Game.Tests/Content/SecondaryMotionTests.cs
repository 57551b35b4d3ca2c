/*
 * Steps built models through time and measures what moves without an animation being asked for:
 * cloth joints, the chest's scale and the glow of a staff tip. Each test builds its model, finds
 * the moving part by its path in the hierarchy and samples it frame by frame. Run moves the
 * owner's transform by hand, so cloth must react to the change of position itself, and Lift turns
 * the joint's angle into a signed number that can be compared with a limit.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Art;

namespace Golemfall.Game.Tests.Content;

/// <summary>Cloth trails behind a running hero and settles when it stops; chests breathe; Osun's staff tip pulses.</summary>
public sealed class SecondaryMotionTests : RuntimeTest
{
    [Theory]
    [InlineData(0, "Model/Hips/Torso/Cape")]
    [InlineData(0, "Model/Hips/Tabard")]
    [InlineData(1, "Model/Hips/Torso/Scarf")]
    [InlineData(1, "Model/Hips/Torso/Head/Hair")]
    [InlineData(2, "Model/Hips/Robe")]
    public void Cloth_trails_behind_a_running_hero_and_settles_when_it_stands(int hero, string cloth)
    {
        var owner = new GameObject("Hero");
        HeroModels.Build(owner.Transform, hero);
        Transform joint = owner.Transform.Find(cloth)!;
        // A second at rest comes first, so the later lift is known to come from the run and not
        // from the pose the cloth was built in.
        Run(owner, speed: 0f, seconds: 1f);
        Assert.True(MathF.Abs(Lift(joint)) < 7f, $"{cloth} lifted {Lift(joint):F1}° before moving");

        Run(owner, speed: 6f, seconds: 1f);
        Assert.True(Lift(joint) > 20f, $"{cloth} lifts only {Lift(joint):F1}° running");

        Run(owner, speed: 0f, seconds: 2f);
        // The absolute value matters here: cloth that swings past its rest angle to the other side
        // must also have come back within 7°.
        Assert.True(MathF.Abs(Lift(joint)) < 7f, $"{cloth} still lifted {Lift(joint):F1}° after standing 2 s");
    }

    [Theory]
    [InlineData("Kato")]
    [InlineData("Tank")]
    public void A_chest_fills_out_and_empties_with_each_breath(string body)
    {
        var owner = new GameObject(body);
        if (body == "Kato")
        {
            HeroModels.Build(owner.Transform, 1);
        }
        else
        {
            MinionModels.Build(owner.Transform, MinionModels.Kind.Tank, Palette.MinionBody);
        }
        Transform chest = owner.Transform.Find(Humanoid.Torso + "/Chest")!;
        var widths = new List<float>();
        // Sampling over many frames is needed because a single one could fall anywhere in the
        // breath; the spread between the smallest and largest width shows the movement.
        for (int frame = 0; frame < 240; frame++)
        {
            Runtime.Step(Frame);
            widths.Add(chest.LocalScale.X);
        }
        Assert.True(widths.Max() - widths.Min() > 0.025f, $"the chest's width moves between {widths.Min():F3} and {widths.Max():F3}");
        // The chest may only grow from its built width: scale 1 is the floor and 5% more the
        // limit, while the line above asks for a swing above 0.025.
        Assert.True(widths.Min() >= 1f && widths.Max() < 1.05f, "a breath stays a breath");
    }

    [Fact]
    public void Osuns_staff_tip_pulses_on_its_own_material()
    {
        var first = new GameObject("Osun");
        var second = new GameObject("Osun 2");
        HeroModels.Build(first.Transform, 2);
        HeroModels.Build(second.Transform, 2);
        Material tip = first.Transform.Find(Humanoid.HandR + "/Weapon/WeaponShapeGlow")!.GetComponent<MeshRenderer>()!.Material;
        // Both staffs are built alike, so a shared material would make one hero's pulse change the
        // other's glow.
        Assert.NotSame(tip, second.Transform.Find(Humanoid.HandR + "/Weapon/WeaponShapeGlow")!.GetComponent<MeshRenderer>()!.Material);

        var glows = new List<float>();
        for (int frame = 0; frame < 120; frame++)
        {
            Runtime.Step(Frame);
            // The same Material instance is read each frame, so the pulse has to be written into
            // it; swapping in another material would leave these samples flat.
            glows.Add(tip.EmissionColor.G);
        }
        Assert.True(glows.Max() - glows.Min() > 0.2f, $"the tip's glow moves between {glows.Min():F2} and {glows.Max():F2}");
    }

    /// <summary>Moves the owner forward (its +Z) at a steady speed, a frame at a time.</summary>
    private void Run(GameObject owner, float speed, float seconds)
    {
        for (float t = 0f; t < seconds; t += Frame)
        {
            // The owner moves before the step, so the frame being run already sees the new
            // position. At speed 0 the loop only lets time pass.
            owner.Transform.Position += new Vector3(0f, 0f, speed * Frame);
            Runtime.Step(Frame);
        }
    }

    /// <summary>How far the joint swings back about X, in degrees from -180 to 180.</summary>
    private static float Lift(Transform joint)
    {
        // An angle just below a full turn is a small swing the other way: 350 becomes -10, while
        // 20 stays 20. Without this a slight forward swing would pass as a huge lift.
        float x = joint.LocalEulerAngles.X;
        return x > 180f ? x - 360f : x;
    }
}
