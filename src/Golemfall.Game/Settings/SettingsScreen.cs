using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Locale;
using Golemfall.Game.Menus;

namespace Golemfall.Game.Settings;

/// <summary>
/// The settings screen's behaviour: pages behind tabs, one focused cell moved by the arrows, the stick or the
/// pointer, Enter (or the gamepad's confirm) to activate, Esc (or the gamepad's back) to leave; and the
/// rebinding flow: a binding cell asks for a key, takes the first one pressed once everything is let go, and
/// marks in red a binding another action shares. Esc while asking cancels.
/// </summary>
public sealed class SettingsScreen : Behaviour
{
    public static readonly Color ConflictRed = Color.FromHex("#C0392B");
    private static readonly Color ConflictLine = Color.FromHex("#FF8A7A");
    private static readonly Color HintLine = new(0.75f, 0.78f, 0.85f, 1f);
    private static readonly Color IdleTab = Color.FromHex("#232A38");

    private readonly List<SettingsCell> cells = new();
    private readonly List<(Text Label, Func<string> Text)> labels = new();
    private readonly List<GameObject> pages = new();
    private readonly List<SettingsCell> tabs = new();
    private SettingsCell? capturing;
    private bool waitingForRelease;
    private int page;
    // Where the pointer was when the keys last moved the focus: a cell it did not leave does not take the focus back.
    private Vector2 pointerAtKeys = new(float.NaN);

    /// <summary>The line under the pages that names a conflict.</summary>
    public Text? message;

    /// <summary>Covers the screen while a binding is asked for, so a click binds the mouse button instead of pressing what is under it.</summary>
    public GameObject? captureBlocker;

    /// <summary>Raised when the player leaves the screen.</summary>
    public event Action? Closed;

    public SettingsCell? Focused { get; private set; }

    public int Page => page;

    /// <summary>The cell asking for a key, or null.</summary>
    public SettingsCell? Capturing => capturing;

    public IReadOnlyList<SettingsCell> Cells => cells;

    public void AddPage(GameObject pageObject) => pages.Add(pageObject);

    /// <summary>Marks an added cell as the tab of the next page.</summary>
    public void AddTab(SettingsCell tab) => tabs.Add(tab);

    public void Add(SettingsCell cell) => cells.Add(cell);

    /// <summary>A label whose text is read again whenever the screen refreshes (a change of language shows at once).</summary>
    public void AddLabel(Text label, Func<string> text) => labels.Add((label, text));

    /// <summary>Shows the screen on its first page with the focus on the first tab.</summary>
    public void Open()
    {
        GameObject.SetActive(true);
        ShowPage(0);
        Focus(cells[0]);
    }

    public void Close()
    {
        EndCapture();
        GameObject.SetActive(false);
        Closed?.Invoke();
    }

    public void ShowPage(int index)
    {
        page = Math.Clamp(index, 0, pages.Count - 1);
        pointerAtKeys = Input.PointerPosition;
        for (int i = 0; i < pages.Count; i++)
        {
            pages[i].SetActive(i == page);
        }
        if (Focused != null && !IsFocusable(Focused))
        {
            Focus(tabs[page]);
        }
        Refresh();
    }

    public void Focus(SettingsCell cell)
    {
        if (capturing != null || !IsFocusable(cell))
        {
            return;
        }
        Focused = cell;
        foreach (SettingsCell each in cells)
        {
            each.FocusRing.Enabled = ReferenceEquals(each, cell);
        }
    }

    /// <summary>The pointer came over a cell: it takes the focus, unless the pointer has not moved since the keys moved it.</summary>
    public void PointerOver(SettingsCell cell)
    {
        if (Input.PointerPosition != pointerAtKeys)
        {
            Focus(cell);
        }
    }

    /// <summary>Asks for a key (or a gamepad button or stick) for the cell's action.</summary>
    public void StartCapture(SettingsCell cell)
    {
        Focus(cell);
        capturing = cell;
        waitingForRelease = true;
        captureBlocker?.SetActive(true);
        Refresh();
    }

    /// <summary>Every label and value read again: after a change, a page switch or a capture.</summary>
    public void Refresh()
    {
        foreach ((Text label, Func<string> text) in labels)
        {
            label.Content = text();
        }
        InputBindings bindings = PlayerSettings.Current.Bindings;
        string shown = "";
        foreach (SettingsCell cell in cells)
        {
            if (cell.Value != null && cell.Show != null)
            {
                cell.Value.Content = ReferenceEquals(cell, capturing)
                    ? StringTable.Get(cell.Gamepad ? TextId.PressAButton : TextId.PressAKey, LanguageRule.ThreeWay)
                    : cell.Show();
            }
            if (cell.Bar != null && cell.Amount != null)
            {
                cell.Bar.FillAmount = cell.Amount();
            }
            bool conflict = false;
            if (cell.Binding != InputAction.None)
            {
                InputAction other = BindingConflicts.Find(bindings, cell.Binding, cell.Gamepad, out InputBinding shared);
                conflict = other != InputAction.None;
                if (conflict && (shown.Length == 0 || ReferenceEquals(cell, Focused)))
                {
                    shown = string.Format(StringTable.Get(TextId.BindingConflict, LanguageRule.ThreeWay),
                        BindingNames.Of(shared), BindingNames.Action(other));
                }
            }
            cell.Face.Color = conflict ? ConflictRed : cell.Normal;
        }
        for (int i = 0; i < tabs.Count; i++)
        {
            tabs[i].Face.Color = i == page ? tabs[i].Normal : Color.Lerp(tabs[i].Normal, IdleTab, 0.7f);
        }
        if (message != null)
        {
            message.Content = capturing != null ? StringTable.Get(TextId.CaptureHint, LanguageRule.ThreeWay) : shown;
            message.Color = capturing != null ? HintLine : ConflictLine;
        }
    }

    protected override void OnEnable() => PlayerSettings.Changed += OnSettingsChanged;

    protected override void OnDisable()
    {
        PlayerSettings.Changed -= OnSettingsChanged;
        EndCapture();
    }

    protected override void Update()
    {
        if (capturing != null)
        {
            Capture(capturing);
            return;
        }
        if (Input.GetActionDown(InputAction.Back))
        {
            Close();
            return;
        }
        if (Input.GetActionDown(InputAction.Confirm))
        {
            Focused?.Activate?.Invoke();
            return;
        }
        Vector2 direction = MenuMoves.Pressed();
        if (direction.X != 0f)
        {
            Sideways((int)direction.X);
        }
        else if (direction.Y != 0f)
        {
            Move(direction);
        }
    }

    private void OnSettingsChanged(GameSettings settings) => Refresh();

    private void Sideways(int direction)
    {
        if (Focused?.Step is { } step)
        {
            step(direction);
            return;
        }
        Move(new Vector2(direction, 0f));
    }

    /// <summary>To the nearest focusable cell that way, favouring cells in line with the focused one.</summary>
    private void Move(Vector2 direction)
    {
        if (Focused == null)
        {
            Focus(cells[0]);
            return;
        }
        Vector2 from = Focused.Rect.CanvasRect.Center;
        SettingsCell? best = null;
        float bestScore = float.MaxValue;
        foreach (SettingsCell cell in cells)
        {
            if (ReferenceEquals(cell, Focused) || !IsFocusable(cell))
            {
                continue;
            }
            float score = MenuMoves.Cost(from, cell.Rect.CanvasRect.Center, direction);
            if (score < bestScore)
            {
                bestScore = score;
                best = cell;
            }
        }
        if (best != null)
        {
            Focus(best);
            pointerAtKeys = Input.PointerPosition;
        }
    }

    private bool IsFocusable(SettingsCell cell) => (cell.Page < 0 || cell.Page == page) && cell.Rect.GameObject.ActiveInHierarchy;

    private void Capture(SettingsCell cell)
    {
        InputState input = Runtime.Current.Input;
        // The key or click that chose the cell must not become its binding: it is let go first.
        waitingForRelease = waitingForRelease && StillHeld(input);
        if (waitingForRelease)
        {
            return;
        }
        if (input.GetKeyDown(Key.Escape))
        {
            EndCapture();
            return;
        }
        if ((cell.Gamepad ? PadPressed(input) : KeyPressed(input)) is not { } binding)
        {
            return;
        }
        InputAction action = cell.Binding;
        bool gamepad = cell.Gamepad;
        EndCapture();
        PlayerSettings.Change(settings =>
        {
            // The other side's bindings stay; the keyboard's come first, so hints show a key.
            InputBinding[] kept = settings.Bindings.Of(action).Where(b => BindingTokens.IsGamepad(b) != gamepad).ToArray();
            settings.Bindings.Rebind(action, gamepad ? [.. kept, binding] : [binding, .. kept]);
        });
    }

    private void EndCapture()
    {
        if (capturing == null)
        {
            return;
        }
        capturing = null;
        captureBlocker?.SetActive(false);
        pointerAtKeys = Input.PointerPosition;
        Refresh();
    }

    /// <summary>Whether a key, button or stick is held from an earlier frame (one that went down this frame is a new press).</summary>
    private static bool StillHeld(InputState input)
    {
        for (Key key = Key.None + 1; key < Key.Count; key++)
        {
            if (input.GetKey(key) && !input.GetKeyDown(key))
            {
                return true;
            }
        }
        for (StickAxis axis = 0; axis < StickAxis.Count; axis++)
        {
            if (MathF.Abs(input.GetStick(axis)) >= InputBinding.StickPress)
            {
                return true;
            }
        }
        for (int button = 0; button < 3; button++)
        {
            if (input.GetPointerButton(button) && !input.GetPointerButtonDown(button))
            {
                return true;
            }
        }
        return false;
    }

    private static InputBinding? KeyPressed(InputState input)
    {
        for (Key key = Key.None + 1; key < Key.GamepadSouth; key++)
        {
            if (input.GetKeyDown(key))
            {
                return InputBinding.Of(key);
            }
        }
        for (int button = 0; button < 3; button++)
        {
            if (input.GetPointerButtonDown(button))
            {
                return InputBinding.Pointer(button);
            }
        }
        return null;
    }

    private static InputBinding? PadPressed(InputState input)
    {
        for (Key key = Key.GamepadSouth; key < Key.Count; key++)
        {
            if (input.GetKeyDown(key))
            {
                return InputBinding.Of(key);
            }
        }
        for (StickAxis axis = 0; axis < StickAxis.Count; axis++)
        {
            float value = input.GetStick(axis);
            if (MathF.Abs(value) >= InputBinding.StickPress)
            {
                return InputBinding.Towards(axis, value);
            }
        }
        return null;
    }
}
