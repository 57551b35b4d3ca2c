using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Scenes.CoinShop;
using Golemfall.Game.Content.Shop;
using Golemfall.Game.Shop;
using Golemfall.Game.Shop.LocalStore;
using Golemfall.Game.Shop.Sdk;

namespace Golemfall.Game.Tests.Shop;

/// <summary>
/// One run of the game on a data folder with the coin shop scene open: the local store, its order file and
/// the preferences all on disk, so a later session on the same folder is a restart.
/// </summary>
internal sealed class ShopSession : IDisposable
{
    private const float Frame = 1f / 60f;
    private readonly DataFolder folder;

    public ShopSession(string path, StoreFailures failures = StoreFailures.None, SystemLanguage language = SystemLanguage.English,
        Func<IQuenloSdk, IQuenloSdk>? wrap = null)
    {
        Runtime = new Runtime(1, path);
        Runtime.Log.AddSink(Log);
        folder = DataFolder.Open(Runtime, path, out string? problem) ?? throw new InvalidOperationException(problem);
        Runtime.Analytics = Events;
        Runtime.Input.SystemLanguage = language;
        ShopSettings.Current = new ShopSettings { Failures = failures };
        if (wrap != null)
        {
            QuenloSDK.Use(wrap(new LocalQuenloStore()));
        }
        Runtime.Scenes.Register(new SceneDefinition(CoinShopScene.Name, CoinShopScene.Build));
        Runtime.Scenes.LoadNow(CoinShopScene.Name);
    }

    public Runtime Runtime { get; }

    public CaptureLogSink Log { get; } = new();

    public MemoryAnalyticsSink Events { get; } = new();

    public uint Coins => unchecked((uint)Runtime.Prefs.GetInt("coins"));

    public QuenloShop Shop => QuenloShop.Instance ?? throw new InvalidOperationException("no coin shop");

    /// <summary>The result window's text, or null while it is closed.</summary>
    public string? WindowText =>
        ShopConection.Instance is { window: { ActiveSelf: true }, message: Text text } ? text.Content : null;

    public bool PaymentDialogOpen => GameObject.Find(LocalQuenloStore.PaymentDialogName) != null;

    public IEnumerable<string> EventNames => Events.Events.Select(e => e.Name);

    public ShopSession Step(int frames = 4)
    {
        for (int i = 0; i < frames; i++)
        {
            Runtime.Step(Frame);
        }
        return this;
    }

    /// <summary>Presses the pack's button and, when the payment dialog comes, its pay button; then lets the answers arrive.</summary>
    public ShopSession Buy(CoinPack pack, bool pay = true)
    {
        Press(CoinPacksPanel.PackButtonName(pack));
        Step(2);
        if (PaymentDialogOpen)
        {
            Press(LocalQuenloStore.PaymentDialogName + "/Box/" + (pay ? LocalQuenloStore.PayButtonName : LocalQuenloStore.CancelButtonName));
        }
        return Step();
    }

    /// <summary>Holds the key for one frame, then lets the answers arrive.</summary>
    public ShopSession Press(Key key)
    {
        Runtime.Input.SetKey(key, true);
        Step(1);
        Runtime.Input.SetKey(key, false);
        return Step();
    }

    public void Press(string path)
    {
        GameObject target = GameObject.Find(path) ?? throw new InvalidOperationException($"nothing at {path}");
        Button button = target.GetComponent<Button>() ?? throw new InvalidOperationException($"{path} is no button");
        button.OnClick.Invoke();
    }

    public static string Label(string path) =>
        GameObject.Find(path)?.GetComponent<Text>()?.Content ?? throw new InvalidOperationException($"no text at {path}");

    public void Dispose()
    {
        Runtime.MakeCurrent();
        folder.Dispose();
        Runtime.Dispose();
    }
}
