using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content;
using Golemfall.Game.Content.Scenes.Arena;
using Golemfall.Game.Level;
using Golemfall.Game.Player;

namespace Golemfall.Game.Tests.Player;

/// <summary>
/// The arena with its hero, loaded in a chosen movement mode, on a 1920x1080 window (canvas units are
/// window pixels with y flipped). The helpers play the host: write the input, then step.
/// </summary>
public abstract class ArenaTest : RuntimeTest
{
    private const int OpeningFrameLimit = 600;

    protected ArenaTest()
    {
        UISystem.For(Runtime);
        GameScenes.Register(Runtime.Scenes);
        HeroTemplates.Register(Runtime.Resources);
    }

    protected PlayerController Hero => PlayerController.instance!;

    protected Cam Rig => GameObject.Find("CameraSystem")!.GetComponent<Cam>()!;

    /// <summary>The followed camera transform, the rig's first child.</summary>
    protected Transform CameraTransform => Rig.Transform.GetChild(0);

    protected Camera Lens => Camera.Main!;

    protected Animator HeroAnimator => Hero.GetComponent<Animator>()!;

    protected void LoadArena(InGameManager.MoveType mode)
    {
        ArenaScene.StartMode = mode;
        LoadScene(ArenaScene.Name);
    }

    /// <summary>Loads the arena and plays the opening to its end: the hero has landed and may move.</summary>
    protected void LoadArenaAndLand(InGameManager.MoveType mode) => LoadAndLand(ArenaScene.Name, mode);

    /// <summary>Loads a level scene (the arena in <paramref name="mode"/>) and plays its opening to the end.</summary>
    protected void LoadAndLand(string scene, InGameManager.MoveType mode)
    {
        ArenaScene.StartMode = mode;
        LoadScene(scene);
        for (int i = 0; i < OpeningFrameLimit && CinemaMaker.onEvent; i++)
        {
            Runtime.Step(Frame);
        }
        Assert.False(CinemaMaker.onEvent, "the opening did not end");
    }

    protected void Steps(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            Runtime.Step(Frame);
        }
    }

    protected void StepSeconds(float seconds) => Steps((int)MathF.Round(seconds / Frame));

    /// <summary>Holds the arena's joystick at a deflection (x right, y up; length up to 1).</summary>
    protected void HoldJoystick(Vector2 deflection)
    {
        const float centre = 220f;
        const float radius = 140f;
        Runtime.Input.SetPointer(new Vector2(centre + deflection.X * radius, 1080f - centre - deflection.Y * radius));
        Runtime.Input.SetPointerButton(0, true);
    }

    protected static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
