/*
 * Builds heroes, minions and a golem from code and checks that they fit the animation they share
 * and can be told apart. Clips and tests both reach joints by their path below the body's root, so
 * renaming or moving a joint in a builder breaks them here first. The hero checks compare tunic
 * colour, head height and helmet pieces, and the last test runs a real animator to see a clip turn
 * a joint.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Art;
using Golemfall.Game.Data;

namespace Golemfall.Game.Tests.Content;

public sealed class ArtKitTests : RuntimeTest
{
    private static readonly AnimationClip[] SharedClips =
    {
        HumanoidClips.Idle, HumanoidClips.Run, HumanoidClips.Jump, HumanoidClips.Hurt, HumanoidClips.Death, HumanoidClips.Swing,
    };

    /// <summary>
    /// The number indexes playerNames and also picks the model; helmet 0 means bareheaded, and
    /// helmets count from 1.
    /// </summary>
    private static GameObject Hero(int number, int helmet = 0)
    {
        var owner = new GameObject(GameConstants.playerNames[number]);
        HeroModels.Build(owner.Transform, number, helmet);
        return owner;
    }

    public static TheoryData<string> Bodies() => new() { "Mongo", "Kato", "Osun", "Basic", "Intermediate", "Tank", "Golem" };

    [Theory]
    [MemberData(nameof(Bodies))]
    public void Every_body_has_every_joint_the_shared_clips_move(string body)
    {
        var owner = new GameObject(body);
        // Heroes are built by index, so "Osun" becomes 2, while any other name but "Golem" must be
        // a member of MinionModels.Kind or Enum.Parse throws.
        switch (body)
        {
            case "Golem":
                GolemModels.Build(owner.Transform, Palette.Rock, Color.FromHex("#B6FF4A"));
                break;
            case "Mongo" or "Kato" or "Osun":
                HeroModels.Build(owner.Transform, Array.IndexOf(new[] { "Mongo", "Kato", "Osun" }, body));
                break;
            default:
                MinionModels.Build(owner.Transform, Enum.Parse<MinionModels.Kind>(body), Palette.MinionBody);
                break;
        }

        // Walks the curves of all the shared clips, so a joint moved by just one of them is still
        // required on each body.
        foreach (AnimationCurve curve in SharedClips.SelectMany(c => c.Curves))
        {
            Assert.True(owner.Transform.Find(curve.Path) != null, $"{body} lacks {curve.Path}");
        }
    }

    [Fact]
    public void The_three_heroes_read_apart_by_colour_and_height()
    {
        // The body's colours are in its meshes: the chest's commonest one is the tunic.
        Color[] chests = Enumerable.Range(0, 3)
            .Select(h => Hero(h).Transform.Find(Humanoid.Torso + "/Chest")!.GameObject.GetComponent<MeshRenderer>()!.Mesh!.Colors.ToArray()
                .GroupBy(c => c).MaxBy(g => g.Count())!.Key)
            .ToArray();
        // Taking the largest group of equal vertex colours ignores trim and buckles; two heroes in
        // the same tunic would leave 2 here.
        Assert.Equal(3, chests.Distinct().Count());

        // The owners stand at the origin, so the head joint's world Y is its height above the
        // hero's root.
        float[] heads = Enumerable.Range(0, 3).Select(h => Hero(h).Transform.Find(Humanoid.Head)!.Position.Y).ToArray();
        Assert.True(heads[2] > heads[0] && heads[2] > heads[1], "Osun is the tallest");
    }

    [Fact]
    public void Each_hero_has_three_distinct_helmets_and_none_by_default()
    {
        for (int hero = 0; hero < 3; hero++)
        {
            Assert.Null(Hero(hero).Transform.Find(Humanoid.Head + "/Helmet"));
            // A helmet's fingerprint is the list of its renderers' names, so two that differ only
            // in colour or size would count as one shape.
            string[] shapes = Enumerable.Range(1, HeroModels.HelmetsPerHero)
                .Select(helmet => string.Join(",", Hero(hero, helmet).Transform.Find(Humanoid.Head + "/Helmet")!
                    .GameObject.GetComponentsInChildren<MeshRenderer>().Select(r => r.Name)))
                .ToArray();
            Assert.Equal(3, shapes.Distinct().Count());
        }
    }

    [Fact]
    public void The_hero_animator_runs_on_speed_and_swings_a_leg_through_the_run_clip()
    {
        // The animator and the leg are looked up on the instantiated hero, since that is the
        // object the runtime steps.
        GameObject hero = new Template("hero", () =>
        {
            GameObject h = Hero(0);
            h.AddComponent<Animator>().Controller = HeroAnimator.Create();
            return h;
        }).Instantiate();
        var animator = hero.GetComponent<Animator>()!;
        Transform leg = hero.Transform.Find(Humanoid.LegL)!;

        animator.SetFloat(GameConstants.PlayerAnimParameters.zSpeed, 1f);
        // Two steps, 0.2 seconds in all, give the animator time to leave its starting state and
        // get some way into the run clip.
        Runtime.Step(0.05f);
        Runtime.Step(0.15f);

        Assert.Equal(HeroAnimator.Run, animator.CurrentStateName);
        // The state name alone would not prove that the clip's curve reaches the joint, so the leg
        // must also have turned away from zero rotation.
        Assert.True(Vector3.Distance(Vector3.Zero, leg.LocalEulerAngles) > 1f, "the leg has moved");
    }
}
