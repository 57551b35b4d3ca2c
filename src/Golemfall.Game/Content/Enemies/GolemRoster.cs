/*
 * Maps each golem kind to the component to add, its animator controller and its body shape.
 * Callers fetch a Row through Of; the rows, controllers included, are built once when the class
 * initialises and then shared. Moves turns a row's clip list into trigger and clip pairs by
 * position, so the order of clips in a row decides which trigger plays which.
 */
using Golemfall.Engine;
using Golemfall.Game.Content.Art;
using Golemfall.Game.Enemies;
using static Golemfall.Game.Content.Art.Humanoid;
using G = Golemfall.Game.Data.GameConstants.GolemAnimParameters;

namespace Golemfall.Game.Content.Enemies;

/// <summary>Which golem class a level's boss is.</summary>
public enum GolemKind
{
    /// <summary>
    /// Each kind needs an entry in GolemRoster's table, or Of throws KeyNotFoundException for it.
    /// </summary>
    Golem1,
    Golem2,
    Golem3,
    Golem4,
    Golem5,
    Golem6,
    Golem7,
    Golem8,
    Golem9,
    Golem9N,
    Golem10,
}

/// <summary>
/// The roster table: for each golem kind its class, its attack clips in trigger order and the shape of
/// its body. Attack N of the animator plays the Nth clip.
/// </summary>
public static class GolemRoster
{
    /// <summary>
    /// Add is a delegate because the component type differs by row. A copy made with a with
    /// expression keeps the old Controller, even if Moves is changed.
    /// </summary>
    public sealed record Row(Func<GameObject, GolemFighter> Add, (string Trigger, AnimationClip Clip)[] Moves, GolemModels.Shape Shape)
    {
        /// <summary>Shared by every golem of the kind.</summary>
        public AnimatorController Controller { get; } = GolemAnimator.Create("Golem", Moves);
    }

    /// <summary>
    /// Static fields initialise from top to bottom, so these clips must stay above Rows; below it
    /// they would still be null when the rows are built.
    /// </summary>
    private static readonly AnimationClip ThrowRight = GolemClips.Attack1;
    private static readonly AnimationClip ThrowLeft = GolemClips.Attack2;
    private static readonly AnimationClip Whirl = GolemClips.Attack3;
    private static readonly AnimationClip CoreRight = GolemClips.Throw(ArmR, 2, "Attack04");
    private static readonly AnimationClip CoreLeft = GolemClips.Throw(ArmL, 2, "Attack05");
    private static readonly AnimationClip Volley = GolemClips.Volley(2);
    /// <summary>
    /// Golem4 and Golem10 build their own slams because they pass different names, such as
    /// DoFinal2.
    /// </summary>
    private static readonly AnimationClip Blast = GolemClips.Slam("DoFinal", "FinishFinal");

    /// <summary>
    /// The same clip can sit on different triggers: ThrowRight is attack1 for Golem1 but attack2
    /// for Golem9N, whose list opens with the volley.
    /// </summary>
    private static readonly Dictionary<GolemKind, Row> Rows = new()
    {
        [GolemKind.Golem1] = new(go => go.AddComponent<Golem1>(), Moves(ThrowRight, ThrowLeft, Whirl), new(1f, 3, 0)),
        [GolemKind.Golem2] = new(go => go.AddComponent<Golem2>(), Moves(ThrowRight, ThrowLeft, Blast), new(1.05f, 2, 2)),
        [GolemKind.Golem3] = new(go => go.AddComponent<Golem3>(), Moves(ThrowRight, ThrowLeft, Whirl, GolemClips.Volley(1)), new(1.1f, 4, 0)),
        [GolemKind.Golem4] = new(go => go.AddComponent<Golem4>(),
            Moves(ThrowRight, ThrowLeft, GolemClips.Whirl("DoFinal1", "FinishFinal1"), GolemClips.Slam("DoFinal2", "FinishFinal2")), new(1.12f, 5, 2)),
        [GolemKind.Golem5] = new(go => go.AddComponent<Golem5>(), Moves(ThrowRight, ThrowLeft, Whirl), new(1.15f, 3, 4)),
        [GolemKind.Golem6] = new(go => go.AddComponent<Golem6>(), Moves(ThrowRight, ThrowLeft, CoreRight, CoreLeft, Whirl), new(1.18f, 6, 0)),
        [GolemKind.Golem7] = new(go => go.AddComponent<Golem7>(), Moves(ThrowRight, ThrowLeft, CoreRight, CoreLeft, Whirl, Blast), new(1.2f, 5, 4)),
        [GolemKind.Golem8] = new(go => go.AddComponent<Golem8>(), Moves(ThrowRight, ThrowLeft, Whirl), new(1.22f, 7, 2)),
        [GolemKind.Golem9] = new(go => go.AddComponent<Golem9>(), Moves(ThrowRight, ThrowLeft, CoreRight, CoreLeft, Whirl), new(1.25f, 6, 4)),
        [GolemKind.Golem9N] = new(go => go.AddComponent<Golem9N>(), Moves(Volley, ThrowRight, ThrowLeft, CoreRight, Whirl), new(1.25f, 8, 6)),
        [GolemKind.Golem10] = new(go => go.AddComponent<Golem10>(),
            Moves(ThrowRight, ThrowLeft, GolemClips.Slam("DoFinal2", "FinishFinal2", (0.4f, nameof(AttackFuegoGolem10.Juntar)), (1.35f, nameof(AttackFuegoGolem10.Fire)))),
            new(1.35f, 8, 6)),
    };

    public static Row Of(GolemKind kind) => Rows[kind];

    /// <summary>
    /// Takes at most six clips, one for each trigger; a seventh would throw
    /// IndexOutOfRangeException while the table is being built.
    /// </summary>
    private static (string, AnimationClip)[] Moves(params AnimationClip[] clips)
    {
        string[] triggers = { G.attack1, G.attack2, G.attack3, G.attack4, G.attack5, G.attack6 };
        var moves = new (string, AnimationClip)[clips.Length];
        for (int i = 0; i < clips.Length; i++)
        {
            // For Golem3 the fourth clip, its volley, has i = 3 and so gets attack4.
            moves[i] = (triggers[i], clips[i]);
        }
        return moves;
    }
}
