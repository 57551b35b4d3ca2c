/*
 * Checks the player's coins and experience, which are kept in the runtime's preferences, and the
 * lifetime of the single PlayerData that owns them. The constructor registers two scenes: the menu
 * creates a PlayerData, and Level1 creates nothing. A test loads the menu first and then reaches
 * the component through the static PlayerData.instance, so the scene load has to come before any
 * use of Data.
 */
using Golemfall.Engine;
using Golemfall.Game.Data;

namespace Golemfall.Game.Tests.Data;

public sealed class PlayerDataTests : RuntimeTest
{
    private const string MenuScene = "MainMenu";

    public PlayerDataTests()
    {
        RegisterScene(MenuScene, () => new GameObject("PlayerData").AddComponent<PlayerData>());
        RegisterScene("Level1", () => { });
    }

    /// <summary>
    /// Looked up anew at each use, so it follows a replaced instance; before a scene has made one
    /// it throws instead of returning null.
    /// </summary>
    private static PlayerData Data => PlayerData.instance ?? throw new InvalidOperationException("no PlayerData");

    /// <summary>Coins and experience behave alike; these reach either one.</summary>
    private sealed record Amount(string Key, Func<uint> Get, Action<uint> Set, Action<PlayerData.DataEvent> Subscribe);

    /// <summary>
    /// Any name but Coins ends up on Exp. The delegates go through Data when called, not when the
    /// record is built.
    /// </summary>
    private static Amount Of(string property) => property switch
    {
        nameof(PlayerData.Coins) => new(GameConstants.PrefsKeys.Coins, () => Data.Coins, v => Data.Coins = v,
            h => Data.onCoinnsValueChanged += h),
        _ => new(GameConstants.PrefsKeys.Exp, () => Data.Exp, v => Data.Exp = v, h => Data.onEXPValueChanged += h),
    };

    [Theory]
    [InlineData(nameof(PlayerData.Coins))]
    [InlineData(nameof(PlayerData.Exp))]
    public void Amount_IsUnsignedOverTheStoresSignedInt(string property)
    {
        LoadScene(MenuScene);
        Amount amount = Of(property);
        Assert.Equal(0u, amount.Get());

        amount.Set(3_000_000_000u);

        // The store holds the same 32 bits read as signed: 3,000,000,000 - 4,294,967,296 =
        // -1,294,967,296. Without unchecked, the constant cast wouldn't compile.
        Assert.Equal(unchecked((int)3_000_000_000u), Runtime.Prefs.GetInt(amount.Key));
        Assert.Equal(3_000_000_000u, amount.Get());

        // -1 has all 32 bits set, which reads back unsigned as 4,294,967,295.
        Runtime.Prefs.SetInt(amount.Key, -1);
        Assert.Equal(uint.MaxValue, amount.Get());
    }

    [Theory]
    [InlineData(nameof(PlayerData.Coins), 250u, 250u)]
    [InlineData(nameof(PlayerData.Coins), 250u, 0u)]
    [InlineData(nameof(PlayerData.Exp), 80u, 80u)]
    [InlineData(nameof(PlayerData.Exp), 80u, 0u)]
    public void Set_RaisesItsEventAfterTheWrite_EvenForTheSameValue(string property, uint before, uint after)
    {
        LoadScene(MenuScene);
        Amount amount = Of(property);
        amount.Set(before);
        var seen = new List<uint>();
        // The handler reads the property itself, so an event raised before the write would record
        // the old value and fail the comparison.
        amount.Subscribe(() => seen.Add(amount.Get()));

        amount.Set(after);

        Assert.Equal(new[] { after }, seen);
    }

    [Fact]
    public void Set_RaisesOnlyItsOwnEvent()
    {
        LoadScene(MenuScene);
        int coinEvents = 0;
        int expEvents = 0;
        Data.onCoinnsValueChanged += () => coinEvents++;
        Data.onEXPValueChanged += () => expEvents++;

        // A compound assignment reads once and writes once, so it counts as one event.
        Data.Coins += 5;
        Data.Exp += 1;
        Data.Exp += 1;

        Assert.Equal((1, 2), (coinEvents, expEvents));
    }

    [Fact]
    public void Set_WithoutHandlers_StillWrites()
    {
        LoadScene(MenuScene);
        Data.Coins = 7;
        Assert.Equal(7, Runtime.Prefs.GetInt("coins"));
    }

    [Fact]
    public void Singleton_SurvivesLoads_AndALaterCopyDestroysItself()
    {
        LoadScene(MenuScene);
        PlayerData first = Data;
        first.GameStarted = true;

        // Level1 brings no PlayerData, so the first one has to outlive this load; going back to
        // the menu then builds a second, which has to give way.
        LoadScene("Level1");
        LoadScene(MenuScene);

        Assert.Same(first, PlayerData.instance);
        Assert.False(first.IsDestroyed);
        Assert.True(first.GameStarted);
        Assert.Single(EngineObject.FindObjectsOfType<PlayerData>(includeInactive: true));
    }

    [Fact]
    public void GameStarted_IsFalseAtCreation()
    {
        LoadScene(MenuScene);
        Assert.False(Data.GameStarted);
    }

    [Fact]
    public void DestroyedSingleton_LetsTheNextOneSurvive()
    {
        LoadScene(MenuScene);
        PlayerData first = Data;
        EngineObject.Destroy(first.GameObject);
        // The destruction gets one frame to take effect before the instance is checked.
        Runtime.Step(Frame);
        Assert.Null(PlayerData.instance);

        LoadScene(MenuScene);

        PlayerData second = Data;
        Assert.NotSame(first, second);
        Assert.False(second.IsDestroyed);
    }

    [Fact]
    public void EndedRun_LeavesNoInstanceBehind()
    {
        LoadScene(MenuScene);
        // The instance is static and would otherwise carry over into the next runtime of the same
        // process, where a new PlayerData would take itself for a duplicate.
        Runtime.Dispose();

        using var next = new Runtime();
        Assert.Null(PlayerData.instance);
        next.Scenes.Register(new SceneDefinition(MenuScene, () => new GameObject("PlayerData").AddComponent<PlayerData>()));
        next.Scenes.LoadNow(MenuScene);
        next.Step(Frame);

        Assert.NotNull(PlayerData.instance);
        Assert.False(PlayerData.instance.IsDestroyed);
    }
}
