using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Enemies;
using Golemfall.Game.Content.Scenes.Levels;
using Golemfall.Game.Data;
using Golemfall.Game.Enemies;
using Golemfall.Game.Level;
using Golemfall.Game.Player;
using Golemfall.Game.Pools;

namespace Golemfall.Game.Tests.Enemies;

/// <summary>
/// A bare field with a hero standing at the origin and one basic minion taken from its pool, without the
/// level around them; the tests place the hero and step.
/// </summary>
public abstract class MinionFieldTest : RuntimeTest
{
    protected const byte CoinCount = 2;

    protected MinionFieldTest()
    {
        RegisterScene("Field", () =>
        {
            LevelShapes.Ground(30f, Color.White);
            LevelScene.BakeGrid(Vector3.Zero, 30f, new List<NavBlocker>());
            new GameObject(Golemfall.Game.Enemies.Minion.ProjectilesName);
            var hero = new GameObject("Hero") { Tag = "Player" };
            hero.AddComponent<CharacterController>().Center = new Vector3(0f, 1f, 0f);
            hero.AddComponent<PlayerController>();
            // What a kill tells: the HUD, the spawner, the kill streak, the player's data and the coin pool.
            new GameObject("HUD").AddComponent<InGameCanvasController>().basicAmount = 10;
            new GameObject("Spawner").AddComponent<EnemySpawnManager>().waveInfo = new[] { new WaveInfo(0, 0, 0, 100) };
            new GameObject("HitStrike").AddComponent<HitStrike>();
            new GameObject("PlayerData").AddComponent<PlayerData>();
            new GameObject(InGamePoolSystems.PickUpName);
            var coins = new GameObject("Pools").AddComponent<InGamePoolSystems>();
            coins.coins = WavePieces.Coin();
            coins.amount = CoinCount;
        });
        LoadScene("Field");
        Pool = new PoolSystem(MinionTemplates.Basic(Color.Gray, Color.White, LevelRecipes.Level1.Basic!), 1, null);
        Minion = (MinionDrop)Pool.poolObjects[0];
    }

    protected PoolSystem Pool { get; }

    protected MinionDrop Minion { get; }

    protected PlayerController Hero => PlayerController.instance!;

    protected Animator Anim => Minion.anim!;

    /// <summary>Takes the minion out of its pool at a place; its first frame then runs.</summary>
    protected void Spawn(Vector3 at, bool ranged = false)
    {
        Minion.Active(at, Quaternion.Identity);
        SetRanged(ranged);
        Step();
    }

    protected void SetRanged(bool ranged)
    {
        Minion.ranger = ranged;
        Minion.attackDistance = ranged ? Minion.attackRangeDistance : Minion.attackMeleeDistance;
    }

    /// <summary>Puts the hero at a point of the ground at once.</summary>
    protected void PlaceHero(Vector3 at)
    {
        Hero.Transform.Position = at;
    }

    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Runtime.Step(Frame);
        }
    }

    protected void StepSeconds(float seconds) => Step((int)MathF.Round(seconds / Frame));
}
