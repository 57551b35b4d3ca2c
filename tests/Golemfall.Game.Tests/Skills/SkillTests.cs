/*
 * Checks the skill base class and the initialiser that puts equipped spells on a hero. The
 * cooldown tests drive a bare Probe by hand: they give it a fill image, set it up, step the clock
 * with RunTo, mark a use and read the fill at chosen times. The set-up and initialiser tests build
 * the skills HUD first, because the slots are then looked up by path under the skills container.
 */
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Hud;
using Golemfall.Game.Data;
using Golemfall.Game.Level;
using Golemfall.Game.Skills;

namespace Golemfall.Game.Tests.Skills;

public sealed class SkillTests : RuntimeTest
{
    /// <summary>A skill that only counts as used when told.</summary>
    private sealed class Probe : Skill
    {
        /// <summary>
        /// Passes the current game time as the moment of use, so the cooldown is measured from here
        /// without any spell being cast.
        /// </summary>
        public void Use() => RaiseUpdateUI(Time.GameTime);

        public override void Action()
        {
        }
    }

    private void RunTo(double gameTime)
    {
        // Steps are at most 0.25 s long. The last one covers the remainder plus a microsecond, so
        // rounding does not leave the clock just short of the target. A time already reached runs
        // no step.
        while (Runtime.Clock.Time < gameTime)
        {
            Runtime.Step((float)Math.Min(0.25, gameTime - Runtime.Clock.Time + 1e-6));
        }
    }

    private static Image NewFill()
    {
        var go = new GameObject("Fill");
        Image fill = go.AddComponent<Image>();
        fill.FillAmount = 0f;
        return fill;
    }

    [Fact]
    public void The_cooldown_fill_grows_with_the_time_since_use_and_is_exactly_full_once_the_cooldown_is_over()
    {
        Probe skill = new GameObject("Hero").AddComponent<Probe>();
        skill.skillFiledImage = NewFill();
        skill.coolDownTime = 60f;
        skill.SetUp(null);
        RunTo(100.0);
        skill.Use();

        // 30 s after the use at 100, so 30 / 60 gives 0.5. Two decimals are enough, since the
        // clock may overshoot slightly.
        RunTo(130.0);
        Assert.Equal(0.5f, skill.skillFiledImage.FillAmount, 2);
        // 60.05 s after the use the plain ratio would be about 1.0008, so the exact comparison
        // with 1 also proves that the fill stops at full.
        RunTo(160.05);
        Assert.Equal(1f, skill.skillFiledImage.FillAmount);
    }

    [Fact]
    public void The_cooldown_fill_runs_while_the_skills_object_is_active_whatever_the_enabled_flag_says()
    {
        var hero = new GameObject("Hero");
        Probe skill = hero.AddComponent<Probe>();
        Image fill = skill.skillFiledImage = NewFill();
        skill.coolDownTime = 60f;
        skill.SetUp(null);
        RunTo(100.0);
        skill.Use();
        RunTo(115.0);

        // Switched off 15 s into the cooldown, the component must still bring the fill to 0.5 at
        // 130.
        skill.Enabled = false;
        RunTo(130.0);
        Assert.Equal(0.5f, fill.FillAmount, 2);

        // An inactive object freezes its fill: the clock moves on to 145 but the fill stays at
        // 0.5.
        hero.SetActive(false);
        RunTo(145.0);
        Assert.Equal(0.5f, fill.FillAmount, 2);

        // Once active again the fill jumps to 50 / 60, not 35 / 60: it follows the time since the
        // use, and the inactive span counts.
        hero.SetActive(true);
        RunTo(150.0);
        Assert.Equal(5f / 6f, fill.FillAmount, 2);
        RunTo(160.05);
        Assert.Equal(1f, fill.FillAmount);
    }

    /// <summary>
    /// Names must match exactly, case included: "slot1", a digit outside 1 to 5 and the empty name
    /// all give None.
    /// </summary>
    [Theory]
    [InlineData("Slot1", InputAction.Slot1, Key.Alpha1)]
    [InlineData("Slot2", InputAction.Slot2, Key.Alpha2)]
    [InlineData("Slot3", InputAction.Slot3, Key.Alpha3)]
    [InlineData("Slot4", InputAction.Slot4, Key.Alpha4)]
    [InlineData("Slot5", InputAction.Slot5, Key.Alpha5)]
    [InlineData("Slot6", InputAction.None, Key.None)]
    [InlineData("slot1", InputAction.None, Key.None)]
    [InlineData("Slot0", InputAction.None, Key.None)]
    [InlineData("", InputAction.None, Key.None)]
    public void A_slot_name_binds_its_action_with_its_digit_key_and_any_other_name_binds_nothing(string slot, InputAction action, Key key)
    {
        Probe skill = new GameObject("Hero").AddComponent<Probe>();
        skill.SetButton(slot);
        Assert.Equal(action, skill.actionButton);
        // Rows that bind nothing have no key to look up, so only their action is checked.
        if (action != InputAction.None)
        {
            Assert.Equal(key, Runtime.Input.Bindings.FirstKey(action));
        }
    }

    [Fact]
    public void Set_up_takes_the_slots_touch_button_and_sizes_icon_and_fill_to_80()
    {
        RectTransform canvas = RectTransform.Create("Canvas");
        SkillsHud.Build(HudKit.Fill(SkillsHud.GamePlayElements, canvas), canvas.GameObject.AddComponent<InGameCanvasController>());
        // The slot object carries the icon image itself and its first child carries the fill. The
        // touch button expected below is the one in this same slot.
        Transform slot = GameObject.Find(GameConstants.LevelUIReferences.skillsContainer + "/Slot3")!.Transform;
        Probe skill = new GameObject("Hero").AddComponent<Probe>();
        skill.skillIcon = slot.GetComponent<Image>();
        skill.skillFiledImage = slot.GetChild(0).GetComponent<Image>();

        skill.SetUp(null);

        Assert.Same(slot.Find(Skill.touchButtonName)!.GetComponent<TouchButton>(), skill.touchButton);
        Assert.Equal(new System.Numerics.Vector2(80f, 80f), skill.skillIcon!.RectTransform.SizeDelta);
        Assert.Equal(new System.Numerics.Vector2(80f, 80f), skill.skillFiledImage!.RectTransform.SizeDelta);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_initialiser_adds_each_equipped_spell_bound_to_its_slot_and_logs_a_missing_icon(bool iconExists)
    {
        var icon = new Sprite(new Texture2D(4, 4), "MagicBall");
        if (iconExists)
        {
            // Registered for one row only; in the other the icon lookup finds nothing, which is
            // the case that must be logged.
            Runtime.Resources.Register("UI/Skills/MagicBall", icon);
        }
        RectTransform canvas = RectTransform.Create("Canvas");
        SkillsHud.Build(HudKit.Fill(SkillsHud.GamePlayElements, canvas), canvas.GameObject.AddComponent<InGameCanvasController>());
        EquipedData equipment = new GameObject("EquipedData").AddComponent<EquipedData>();
        // Must be filled before the initialiser is added: the spell is expected on the hero right
        // after AddComponent, with no frame run between.
        equipment.skills["Slot2"] = "MagicBall";

        var hero = new GameObject("Hero");
        SkillsInitializer initializer = hero.AddComponent<SkillsInitializer>();

        MagicBall ball = Assert.IsType<MagicBall>(Assert.Single(hero.GetComponents<Skill>()));
        Transform slot = GameObject.Find(GameConstants.LevelUIReferences.skillsContainer + "/Slot2")!.Transform;
        // The initialiser must share the holder's own collection, not a copy of it.
        Assert.Same(equipment.skills, initializer.skills);
        Assert.Same(slot.GetComponent<Image>(), ball.skillIcon);
        Assert.Same(slot.GetChild(0).GetComponent<Image>(), ball.skillFiledImage);
        Assert.Equal(InputAction.Slot2, ball.actionButton);
        Assert.Equal(Skill.SkillType.Magic, ball.skillType);
        // A missing icon costs only the picture: the spell is still added and bound, with a null
        // sprite and one logged message.
        Assert.Equal(iconExists ? icon : null, ball.skillIcon!.Sprite);
        Assert.Equal(!iconExists, Log.Contains("Missing sprite name: MagicBall"));
    }

    [Fact]
    public void Without_the_equipment_holder_the_hero_keeps_only_its_template_skills()
    {
        // No equipment holder exists here, so the initialiser has to cope with finding none. This
        // hero starts without skills, so the list must stay empty.
        var hero = new GameObject("Hero");
        hero.AddComponent<SkillsInitializer>();
        Assert.Empty(hero.GetComponents<Skill>());
    }
}
