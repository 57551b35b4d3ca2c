/*
 * Builds the gallery's UI tree in code under one new canvas and keeps nothing but constants and
 * colours of its own. Build makes the shared click source, the title, the hint and the drag layer,
 * then each builder hangs its part on the root and wires the behaviours that run it afterwards,
 * such as ItemSlot, Joystick, FillPulse and VideoEnding. Fill and Label create elements, Place
 * stretches one between two anchors and Anchor pins one to a point. GalleryScene supplies the
 * render texture, music and sparks, and uses Label, Fill and Place for its nameplates too.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Sounds;

namespace Golemfall.Game.Content.Scenes.Gallery;

/// <summary>The gallery's screen-space UI: rounded dark panels over the 3D view with every kind of control.</summary>
public static class GalleryScreen
{
    public const string Title = "<b>Golemfall</b> <color=#FFD24A>Gallery</color>";

    /// <summary>The panels' fill; the desktop test looks for it where the panels cover the scene.</summary>
    public static readonly Color PanelColor = Color.FromHex("#1C2030").WithAlpha(0.92f);

    public static readonly Color HeaderColor = Color.FromHex("#FFD24A");

    public const string Hint = "Drag the <b>items</b> between slots, steer with the <b>joystick</b>, press the buttons " +
                               "and hold the <color=#FF9A5C>orange</color> one. <size=22><i>Every click makes a sound.</i></size>";

    private static readonly Color SlotColor = Color.FromHex("#343A52");
    private static readonly Color ButtonColor = Color.FromHex("#2F6FD6");
    /// <summary>
    /// Three of these and two gaps of 24 make 3 * 184 + 2 * 24 = 600, the width BuildControls gives
    /// the button row, so the numbers have to change together.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(184f, 110f);

    /// <summary>
    /// The music and sparks are captured by the button listeners, so both must stay alive as long
    /// as the canvas does.
    /// </summary>
    public static void Build(RenderTexture heroCamera, AudioSource music, ParticleSystem sparks)
    {
        RectTransform root = RectTransform.Create("Gallery Canvas");
        root.GameObject.AddComponent<Canvas>();
        // One source serves the slots and the buttons made by MakeButton; their listeners hold on
        // to it, so it sits on the root and not on a single panel.
        AudioSource clicks = root.GameObject.AddComponent<AudioSource>();

        Text title = Label(root, "Title", Title, 64f, Color.White);
        // Both anchors lie on the top edge, so the title spans the full width in a strip from 20
        // to 110 below it.
        Place(title.RectTransform, new Vector2(0f, 1f), Vector2.One, new Vector2(0f, -110f), new Vector2(0f, -20f));
        Text hint = Label(root, "Hint", Hint, 28f, Color.FromHex("#F2F4FA"));
        // The pivot goes to the top middle with the anchor, so the hint hangs down from 108 below
        // the edge, just under the title's strip.
        Anchor(hint.RectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -108f), new Vector2(820f, 80f));
        hint.Wrap = true;
        hint.Alignment = TextAnchor.UpperCenter;
        hint.RaycastTarget = false;

        // Created before the inventory because every item is handed a reference to it, although it
        // has to end up as the last child of the root.
        RectTransform dragLayer = RectTransform.Create("Drag Layer", root);
        BuildInventory(root, dragLayer, clicks);
        BuildControls(root, clicks, music, sparks);
        BuildBars(root);
        BuildHeroCam(root, heroCamera);
        BuildVideo(root);
        // Dragged items ride over every panel.
        dragLayer.Stretch();
        // Siblings are drawn in order, and the panels were added after this layer. Anything put
        // under the root after this call would cover an item being dragged.
        dragLayer.Transform.SetAsLastSibling();
    }

    private static void BuildInventory(RectTransform root, RectTransform dragLayer, AudioSource clicks)
    {
        RectTransform panel = Panel(root, "Inventory", new Vector2(0f, 1f), new Vector2(40f, -140f), new Vector2(460f, 400f));
        Header(panel, "Inventory");
        Image gem = Fill(panel, "Spinning Gem", Color.FromHex("#8E6BFF"));
        gem.RaycastTarget = false;
        // Anchor also moves the pivot to the panel's top right corner, which is why the pivot is
        // set again on the next line. Spin turns and scales about the pivot, so with a corner
        // pivot the gem would swing round its corner instead of turning on the spot.
        Anchor(gem.RectTransform, Vector2.One, new Vector2(-50f, -46f), new Vector2(34f, 34f));
        gem.RectTransform.Pivot = new Vector2(0.5f, 0.5f);
        gem.GameObject.AddComponent<Spin>();
        RectTransform grid = RectTransform.Create("Slots", panel);
        // The panel is 460 by 400, so these insets leave 400 by 280. Three cells of 120 with two
        // gaps of 20 fill the 400 exactly, and two rows need 260; the 90 at the top keeps clear of
        // the header.
        Place(grid, Vector2.Zero, Vector2.One, new Vector2(30f, 30f), new Vector2(-30f, -90f));
        GridLayoutGroup layout = grid.GameObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(120f, 120f);
        layout.Spacing = new Vector2(20f, 20f);
        layout.ConstraintCount = 3;
        (string Name, string Colour)[] items = { ("Sword", "#C8434F"), ("Potion", "#3FB87F"), ("Gem", "#8E6BFF") };
        for (int i = 0; i < 6; i++)
        {
            Image slot = Fill(grid, "Slot " + (i + 1), SlotColor, GalleryArt.Panel);
            // ItemSlot raises Dropped only after a DraggableItem has been placed, so dropping
            // anything else stays silent.
            slot.GameObject.AddComponent<ItemSlot>().Dropped += _ => clicks.PlayOneShot(SoundBank.Click);
            // Maps a slot to an index in the items array, with -1 for an empty slot. Indices 0, 1
            // and 4 receive the sword, the potion and the gem, so the gem sits in the object named
            // "Slot 5" and three slots stay free to drop into.
            int item = i switch { 0 => 0, 1 => 1, 4 => 2, _ => -1 };
            if (item >= 0)
            {
                BuildItem(slot.RectTransform, dragLayer, items[item].Name, Color.FromHex(items[item].Colour));
            }
        }
    }

    /// <summary>
    /// The item starts as a child of its slot, which is how ItemSlot.Occupant finds it: that method
    /// searches the slot's children for a DraggableItem.
    /// </summary>
    private static void BuildItem(RectTransform slot, RectTransform dragLayer, string name, Color color)
    {
        Image item = Fill(slot, name, color, GalleryArt.Panel);
        item.Type = ImageType.Sliced;
        item.RectTransform.SizeDelta = new Vector2(96f, 96f);
        item.GameObject.AddComponent<DraggableItem>().DragLayer = dragLayer;
        Text label = Label(item.RectTransform, "Label", name, 24f, Color.White);
        label.RectTransform.Stretch();
        // The label covers the whole item, so it must let the pointer through to the image that
        // carries the DraggableItem.
        label.RaycastTarget = false;
    }

    private static void BuildControls(RectTransform root, AudioSource clicks, AudioSource music, ParticleSystem sparks)
    {
        Image pad = Fill(root, "Joystick", Color.FromHex("#FFFFFF").WithAlpha(0.25f), GalleryArt.Disc);
        // The pad reaches from 80 to 340 on both axes, and the button row starts at 380, which
        // leaves a gap of 40.
        Anchor(pad.RectTransform, Vector2.Zero, new Vector2(80f, 80f), new Vector2(260f, 260f));
        Image knob = Fill(pad.RectTransform, "Knob", Color.FromHex("#F2F4FA").WithAlpha(0.9f), GalleryArt.Disc);
        knob.RectTransform.SizeDelta = new Vector2(110f, 110f);
        // A press on the knob has to land on the pad beneath it, where the Joystick component is.
        knob.RaycastTarget = false;
        Joystick joystick = pad.GameObject.AddComponent<Joystick>();
        joystick.Handle = knob.RectTransform;

        // The buttons start right of the joystick, so a narrow window never slides them over it.
        RectTransform row = RectTransform.Create("Buttons", root);
        Anchor(row, Vector2.Zero, new Vector2(380f, 60f), new Vector2(600f, 110f));
        HorizontalLayoutGroup layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 24f;
        // MakeButton has already added the click sound, so this listener is the second one on the
        // button. The burst of 60 comes on top of what the looping effect gives off by itself.
        MakeButton(row, "Sparks!", clicks).OnClick.AddListener(() => sparks.Emit(60));
        MakeButton(row, "Music", clicks).OnClick.AddListener(() => ToggleMusic(music));
        // Put together here and not by MakeButton, because this one carries a TouchButton, handed
        // to HoldReadout, in place of a Button with click listeners.
        Image hold = Fill(row, "Hold", Color.FromHex("#D6632F"), GalleryArt.Panel);
        hold.Type = ImageType.Sliced;
        hold.RectTransform.SizeDelta = ButtonSize;
        Text holdLabel = Label(hold.RectTransform, "Label", HoldReadout.Idle, 34f, Color.White);
        holdLabel.RectTransform.Stretch();
        holdLabel.RaycastTarget = false;
        HoldReadout readout = hold.GameObject.AddComponent<HoldReadout>();
        readout.Button = hold.GameObject.AddComponent<TouchButton>();
        readout.Label = holdLabel;
    }

    /// <summary>
    /// Reads the state from the source itself, so no separate flag can drift away from it. It only
    /// pauses and resumes; it does not start a source that was never played.
    /// </summary>
    private static void ToggleMusic(AudioSource music)
    {
        if (music.IsPaused)
        {
            music.UnPause();
        }
        else
        {
            music.Pause();
        }
    }

    /// <summary>
    /// The caption doubles as the object's name. The click sound is attached before the button is
    /// returned, so callers only add what the button does.
    /// </summary>
    private static Button MakeButton(RectTransform parent, string caption, AudioSource clicks)
    {
        Image face = Fill(parent, caption, ButtonColor, GalleryArt.Panel);
        face.Type = ImageType.Sliced;
        face.RectTransform.SizeDelta = ButtonSize;
        Button button = face.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        button.OnClick.AddListener(() => clicks.PlayOneShot(SoundBank.Click));
        Text label = Label(face.RectTransform, "Label", caption, 34f, Color.White);
        label.RectTransform.Stretch();
        label.RaycastTarget = false;
        return button;
    }

    private static void BuildBars(RectTransform root)
    {
        RectTransform panel = Panel(root, "Bars", Vector2.One, new Vector2(-40f, -140f), new Vector2(500f, 230f));
        Header(panel, "Fill bars");
        Image back = Fill(panel, "Bar Back", Color.FromHex("#0E1018"), GalleryArt.Panel);
        back.Type = ImageType.Sliced;
        Anchor(back.RectTransform, new Vector2(0f, 0f), new Vector2(30f, 90f), new Vector2(250f, 40f));
        Image bar = Fill(back.RectTransform, "Bar", Color.FromHex("#5BE36B"));
        // An inset of 5 on each side leaves a fill of 240 by 30 inside the 250 by 40 back, whose
        // edge shows as a frame.
        Place(bar.RectTransform, Vector2.Zero, Vector2.One, new Vector2(5f, 5f), new Vector2(-5f, -5f));
        bar.Type = ImageType.Filled;
        // Stands only until the first update of FillPulse, whose remembered percentage starts at
        // -1 and so differs from whatever it computes first.
        Text readout = Label(panel, "Readout", "0%", 30f, Color.White);
        Anchor(readout.RectTransform, Vector2.Zero, new Vector2(30f, 40f), new Vector2(260f, 44f));
        Image dial = Fill(panel, "Dial", Color.FromHex("#4FC3FF"), GalleryArt.Disc);
        Anchor(dial.RectTransform, new Vector2(1f, 0f), new Vector2(-40f, 25f), new Vector2(140f, 140f));
        // FillPulse drives the dial through FillAmount, which needs the Filled type. It grows by a
        // quarter each second and wraps at 1, so one turn takes four seconds.
        dial.Type = ImageType.Filled;
        dial.FillMethod = FillMethod.Radial360;
        dial.FillOrigin = 2;
        FillPulse pulse = panel.GameObject.AddComponent<FillPulse>();
        pulse.Horizontal = bar;
        pulse.Radial = dial;
        pulse.Readout = readout;
    }

    private static void BuildHeroCam(RectTransform root, RenderTexture heroCamera)
    {
        // The bars panel starts at 140 and is 230 high, so starting at 390 leaves a gap of 20
        // below it. A change to that panel's height has to be carried over here.
        RectTransform panel = Panel(root, "Hero Cam", Vector2.One, new Vector2(-40f, -390f), new Vector2(500f, 290f));
        Image picture = Fill(panel, "Picture", Color.White, new Sprite(heroCamera));
        Place(picture.RectTransform, Vector2.Zero, Vector2.One, new Vector2(14f, 14f), new Vector2(-14f, -14f));
        // The texture is 320 by 240 while the room inside the border is 472 by 262. Keeping the
        // aspect shows the picture about 349 wide instead of stretching it sideways.
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
    }

    private static void BuildVideo(RectTransform root)
    {
        RectTransform panel = Panel(root, "Video", new Vector2(1f, 0f), new Vector2(-40f, 40f), new Vector2(500f, 330f));
        var screen = RectTransform.Create("Screen", panel);
        Place(screen, Vector2.Zero, Vector2.One, new Vector2(14f, 14f), new Vector2(-14f, -14f));
        // Clips the caption and the end text, both children of the screen, to the picture's
        // rectangle.
        screen.GameObject.AddComponent<Mask>();
        VideoImage image = screen.GameObject.AddComponent<VideoImage>();
        image.Color = Color.FromHex("#07080C");
        Text caption = Label(screen, "Caption", "", 34f, Color.White);
        Place(caption.RectTransform, Vector2.Zero, new Vector2(1f, 0f), new Vector2(10f, 10f), new Vector2(-10f, 70f));
        image.Caption = caption;
        Text end = Label(screen, "The End", VideoEnding.EndText, 60f, HeaderColor);
        end.RectTransform.Stretch();
        // The end text starts hidden and is handed to VideoEnding below. Left active, it would
        // cover the picture from the first frame.
        end.GameObject.SetActive(false);

        VideoPlayer player = panel.GameObject.AddComponent<VideoPlayer>();
        // The clip is built once, on first use, and the same instance is handed out at each later
        // build of the gallery.
        player.Clip = GalleryStoryboard.Clip;
        image.Player = player;
        VideoEnding ending = panel.GameObject.AddComponent<VideoEnding>();
        ending.Player = player;
        ending.EndLabel = end;
    }

    /// <summary>A rounded dark panel placed from a corner of the screen (the pivot sits on that corner).</summary>
    private static RectTransform Panel(RectTransform root, string name, Vector2 corner, Vector2 position, Vector2 size)
    {
        Image panel = Fill(root, name, PanelColor, GalleryArt.Panel);
        panel.Type = ImageType.Sliced;
        // With the pivot on the corner, offsets must point inwards: corner (1, 1) with position
        // (-40, -140) leaves 40 to the right edge and 140 above the panel.
        Anchor(panel.RectTransform, corner, position, size);
        return panel.RectTransform;
    }

    /// <summary>
    /// Takes the strip from 14 to 76 below the panel's top, 30 in from either side. Content placed
    /// in the same panel has to start lower than that.
    /// </summary>
    private static void Header(RectTransform panel, string text)
    {
        Text header = Label(panel, "Header", text, 40f, HeaderColor);
        Place(header.RectTransform, new Vector2(0f, 1f), Vector2.One, new Vector2(30f, -76f), new Vector2(-30f, -14f));
        header.Alignment = TextAnchor.MiddleLeft;
    }

    public static Text Label(RectTransform parent, string name, string content, float size, Color color)
    {
        Text text = RectTransform.Create(name, parent).GameObject.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Color = color;
        return text;
    }

    /// <summary>
    /// Type stays at its default here, so callers that want a sliced or filled image set it on the
    /// result.
    /// </summary>
    public static Image Fill(RectTransform parent, string name, Color color, Sprite? sprite = null)
    {
        Image image = RectTransform.Create(name, parent).GameObject.AddComponent<Image>();
        image.Color = color;
        image.Sprite = sprite;
        return image;
    }

    /// <summary>
    /// Each offset is measured from its own anchor, so the anchors are set first. With anchors (0,
    /// 0) and (1, 1), offsets (14, 14) and (-14, -14) leave a border of 14 all round; with both
    /// anchors on one edge, the offsets alone set the height.
    /// </summary>
    public static void Place(RectTransform rect, Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax)
    {
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.OffsetMin = offsetMin;
        rect.OffsetMax = offsetMax;
    }

    /// <summary>Anchors and pivots an element at one point of its parent, then offsets it from there.</summary>
    private static void Anchor(RectTransform rect, Vector2 point, Vector2 position, Vector2 size)
    {
        rect.AnchorMin = point;
        rect.AnchorMax = point;
        // The position is the distance from the anchor to the pivot, so sharing one point makes
        // the element's own corner or edge sit at that distance, and a larger size grows away from
        // it.
        rect.Pivot = point;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
    }
}
