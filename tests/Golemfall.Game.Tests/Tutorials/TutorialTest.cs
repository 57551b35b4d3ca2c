using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content;
using Golemfall.Game.Content.Skills;
using Golemfall.Game.Data;
using Golemfall.Game.Enemies;
using Golemfall.Game.Tutorials;

namespace Golemfall.Game.Tests.Tutorials;

/// <summary>The tutorial level as the game loads it.</summary>
public abstract class TutorialTest : RuntimeTest
{
    /// <summary>The first window comes 4 s after the first frame.</summary>
    protected const float FirstWindowDelay = 4f;

    protected TutorialTest()
    {
        UISystem.For(Runtime);
        GameScenes.Register(Runtime.Scenes);
        HeroTemplates.Register(Runtime.Resources);
        SkillResources.Register(Runtime.Resources);
        Host = new HeadlessHost(Runtime, Frame);
    }

    protected HeadlessHost Host { get; }

    protected InGameTutorial Tutorial => GameObject.Find(InGameTutorial.ObjectName)!.GetComponent<InGameTutorial>()!;

    protected GolemTuto Golem => (GolemTuto)Game.Enemies.Golem.instance!;

    /// <summary>Every window shown now, by step.</summary>
    protected int[] WindowsShown() =>
        Enumerable.Range(0, Tutorial.windows.Length).Where(step => Tutorial.windows[step].ActiveSelf).ToArray();

    protected void LoadTutorial() => LoadScene(SceneList.TutorialLevel);

    /// <summary>Loads the level and waits for the first window.</summary>
    protected void OpenFirstWindow()
    {
        LoadTutorial();
        Host.RunSeconds(FirstWindowDelay + 0.1f);
        Assert.Equal(0, Tutorial.pos);
    }

    protected void RunSeconds(float seconds) => Host.RunSeconds(seconds);
}
