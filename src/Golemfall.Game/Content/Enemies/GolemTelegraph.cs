using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Enemies;

namespace Golemfall.Game.Content.Enemies;

/// <summary>
/// The warning before a special: the clip's wind-up calls <see cref="Telegraph"/>, the golem's glow flares and a
/// disc on the ground grows to the reach of each blast the special will open, so the hero can step out before
/// it lands. A disc goes when its blast goes live, when the golem falls, or after the longest wind-up.
/// </summary>
public sealed class GolemTelegraph : Behaviour
{
    /// <summary>Seconds a disc takes to grow to the blast's reach.</summary>
    public const float GrowTime = 0.5f;

    /// <summary>No wind-up lasts longer: a disc whose blast never came goes after this.</summary>
    public const float MaxLead = 2f;

    /// <summary>A disc on the ground, the blast it foretells and the special (0 the first, 1 the second) that opens it.</summary>
    public readonly record struct Mark(GameObject Disc, GameObject Blast, int Special, Vector3 Size);

    public readonly List<Mark> marks = new();

    public Golem? golem;

    public GolemGlow? glow;

    private float shownAt;

    private bool showing;

    public void Telegraph(int special)
    {
        glow?.Flare();
        shownAt = Time.GameTime;
        showing = true;
        foreach (Mark mark in marks)
        {
            if (mark.Special == special)
            {
                mark.Disc.Transform.LocalScale = mark.Size with { X = 0f, Z = 0f };
                mark.Disc.SetActive(true);
            }
        }
    }

    protected override void Update()
    {
        if (!showing)
        {
            return;
        }
        float since = Time.GameTime - shownAt;
        bool over = since > MaxLead || golem is { stunned: true };
        float grown = Math.Clamp(since / GrowTime, 0f, 1f);
        bool anyLeft = false;
        foreach (Mark mark in marks)
        {
            if (!mark.Disc.ActiveSelf)
            {
                continue;
            }
            if (over || mark.Blast.ActiveSelf)
            {
                mark.Disc.SetActive(false);
                continue;
            }
            mark.Disc.Transform.LocalScale = new Vector3(mark.Size.X * grown, mark.Size.Y, mark.Size.Z * grown);
            anyLeft = true;
        }
        showing = anyLeft && !over;
    }
}
