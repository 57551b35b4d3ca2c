using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Locale;

namespace Golemfall.Game.Content.Hud;

/// <summary>A hint whose words name the keys, or once a pad is used the pad's buttons.</summary>
public sealed class DevicePrompt : Behaviour
{
    public Text? label;
    public string keys = "";
    public string pad = "";

    private InputDevice shown = (InputDevice)(-1);

    /// <summary>Puts the prompt on a label: the keyboard's words first, the pad's after a pad press.</summary>
    public static DevicePrompt On(Text label, string keysId, string padId)
    {
        DevicePrompt prompt = label.GameObject.AddComponent<DevicePrompt>();
        prompt.label = label;
        prompt.keys = StringTable.Get(keysId, LanguageRule.ThreeWay);
        prompt.pad = StringTable.Get(padId, LanguageRule.ThreeWay);
        prompt.Update();
        return prompt;
    }

    protected override void Update()
    {
        InputDevice device = Input.LastDevice;
        if (device == shown || label == null)
        {
            return;
        }
        shown = device;
        label.Content = device == InputDevice.Gamepad ? pad : keys;
    }
}
