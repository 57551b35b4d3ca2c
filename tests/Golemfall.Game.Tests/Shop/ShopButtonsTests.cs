/*
 * Checks the shop's side buttons and the pack button's sprites in a running coin shop scene. The
 * customer service and privacy tests set ShopSettings, press a button by its object name and read
 * the title and text of the store's info dialog. The sprite test calls the pointer handlers of one
 * pack button directly.
 */
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Shop;
using Golemfall.Game.Shop.LocalStore;

namespace Golemfall.Game.Tests.Shop;

public sealed class ShopButtonsTests : IDisposable
{
    /// <summary>
    /// Path prefix of the info dialog's children, used both to read labels and to press its close
    /// button.
    /// </summary>
    private const string Dialog = LocalQuenloStore.InfoDialogName + "/Box/";
    private readonly DataFolders folders = new();

    /// <summary>
    /// With default settings the title follows the language. The Spanish row sets its own title and
    /// address, and these win over the translated defaults.
    /// </summary>
    public static TheoryData<SystemLanguage, ShopSettings, string, string> CustomerService => new()
    {
        { SystemLanguage.English, new ShopSettings(), "Customer service", "Email: " + ShopSettings.DefaultEmail },
        { SystemLanguage.ChineseSimplified, new ShopSettings(), "客服信息", "Email: " + ShopSettings.DefaultEmail },
        {
            SystemLanguage.Spanish, new ShopSettings { CustomerServiceEmail = "ayuda@example.org", CustomerServiceTitle = "Soporte" },
            "Soporte", "Email: ayuda@example.org"
        },
    };

    [Theory]
    [MemberData(nameof(CustomerService))]
    public void Customer_service_opens_the_contact_dialog_with_the_address_of_the_settings(SystemLanguage language, ShopSettings settings,
        string title, string text)
    {
        using var run = new ShopSession(folders.New(), language: language);
        // This has to come after the session is built, because the ShopSession constructor
        // replaces ShopSettings.Current with its own settings.
        ShopSettings.Current = settings;

        run.Press("CustomerServiceButton");

        Assert.Equal(title, ShopSession.Label(Dialog + "Title"));
        Assert.Equal(text, ShopSession.Label(Dialog + "Text"));
        run.Press(Dialog + "CloseButton");
        // The dialog is looked up one frame after the close press, and by then it must be gone
        // from the scene.
        run.Step(1);
        Assert.Null(GameObject.Find(LocalQuenloStore.InfoDialogName));
    }

    /// <summary>
    /// A null policy falls back to the built-in text; any other text is shown as it stands.
    /// </summary>
    [Theory]
    [InlineData(null, "Golemfall keeps your progress and purchases on this computer only. It collects no personal data and shares nothing with anyone.")]
    [InlineData("Our policy: nothing leaves this machine.", "Our policy: nothing leaves this machine.")]
    public void Privacy_opens_the_policy_of_the_settings(string? policy, string shown)
    {
        using var run = new ShopSession(folders.New());
        ShopSettings.Current = new ShopSettings { PrivacyPolicyText = policy };

        run.Press("PrivacyButton");

        Assert.Equal("Privacy policy", ShopSession.Label(Dialog + "Title"));
        Assert.Equal(shown, ShopSession.Label(Dialog + "Text"));
    }

    [Fact]
    public void A_pack_button_shows_its_pressed_sprite_while_held()
    {
        using var run = new ShopSession(folders.New());
        GameObject button = GameObject.Find(Game.Content.Shop.CoinPacksPanel.PackButtonName(CoinPack.Pack1000))!;
        // Two distinct sprites are needed because Assert.Same compares references, so the test can
        // tell which of them the image holds.
        var normal = new Sprite(new Texture2D(4, 4, "normal"));
        var pressed = new Sprite(new Texture2D(4, 4, "pressed"));
        PaymentButton press = button.GetComponent<PaymentButton>()!;
        press.normalSprite = normal;
        press.pressedSprite = pressed;
        Image image = button.GetComponent<Image>()!;

        press.OnPointerDown(new PointerEventData());
        Assert.Same(pressed, image.Sprite);
        press.OnPointerUp(new PointerEventData());
        Assert.Same(normal, image.Sprite);
    }

    public void Dispose() => folders.Dispose();
}
