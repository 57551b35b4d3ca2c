using Golemfall.Engine;
using Golemfall.Game.Enemies;
using Golemfall.Game.Level;

namespace Golemfall.Game.Content.Scenes.Arena;

/// <summary>The arena has no waves to beat: its golem wakes a little after the hero has landed.</summary>
public sealed class ArenaGolemWaker : Behaviour
{
    private const float AfterLanding = 1.5f;

    private Action? wake;

    protected override void Start()
    {
        wake = () => Invoke(nameof(Wake), AfterLanding);
        CinemaMaker.onStartFinished.Add(LevelPart.Other, wake);
    }

    protected override void OnDestroy()
    {
        if (wake != null)
        {
            CinemaMaker.onStartFinished.Remove(wake);
        }
    }

    public void Wake()
    {
        if (Golem.instance is not { IsAwake: false } golem)
        {
            Log.Info($"{Name} finds no sleeping golem to wake");
            return;
        }
        golem.Revive();
    }
}
