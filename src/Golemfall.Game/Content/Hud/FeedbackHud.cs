using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Sounds;
using Golemfall.Game.Level;

namespace Golemfall.Game.Content.Hud;

/// <summary>The level's floating feedback on the HUD: the "Go 100!" coin banner and the tilted kill-streak label, both hidden.</summary>
public static class FeedbackHud
{
    private static readonly Color BannerGold = Color.FromHex("#FFD54A");
    private static readonly Color StreakOrange = Color.FromHex("#FF9A3C");
    private static readonly Color DeepShadow = new(0.2f, 0.06f, 0.0f, 0.9f);

    public static void Build(RectTransform hud)
    {
        GameObject sounds = new("FeedbackSounds");
        AudioSource voice = sounds.AddComponent<AudioSource>();
        voice.PlayOnAwake = false;
        Banner(hud, voice);
        Streak(hud, voice);
    }

    /// <summary>Under the top bars, centred: a dark rounded plate with a coin and the milestone in big gold letters.</summary>
    private static void Banner(RectTransform hud, AudioSource voice)
    {
        RectTransform plate = HudKit.Rect("CoinBanner", hud, new Vector2(0.5f, 1f), new Vector2(0f, -250f), new Vector2(420f, 110f));
        HudKit.Panel(plate, HudKit.Ink);
        HudKit.Picture(HudKit.Rect("Coin", plate, new Vector2(0f, 0.5f), new Vector2(62f, 0f), new Vector2(72f, 72f)), "UI/Parts/Coin", HudKit.Gold)
            .RaycastTarget = false;
        Text text = HudKit.Label(HudKit.Rect("CoinBannerText", plate, new Vector2(0.5f, 0.5f), new Vector2(40f, 0f), new Vector2(320f, 100f)),
            "", 64f, BannerGold);
        text.FontStyle = FontStyle.Bold;
        text.ShadowColor = DeepShadow;
        plate.GameObject.AddComponent<PopIn>();
        plate.GameObject.SetActive(false);

        CoinAmountAnim? anim = hud.GameObject.GetComponentInChildren<CoinAmountAnim>(includeInactive: true);
        if (anim == null)
        {
            Log.Info("The HUD has no coin counter; the coin banner never shows");
            return;
        }
        anim.coinGO = plate.GameObject;
        anim.coinTxt = text;
        anim.audioS = voice;
        anim.coinBagClips = FeedbackSounds.CoinBags;
    }

    /// <summary>Left of the middle: "3 Hit!" in bold orange, tilted and placed anew by the streak at each kill.</summary>
    private static void Streak(RectTransform hud, AudioSource voice)
    {
        RectTransform label = HudKit.Rect("HitStrikeLabel", hud, new Vector2(0f, 0.5f), new Vector2(300f, 120f), new Vector2(360f, 110f));
        Text text = HudKit.Label(HudKit.Fill("HitStrikeText", label), "", 72f, StreakOrange);
        text.FontStyle = FontStyle.Bold;
        text.ShadowColor = DeepShadow;
        label.GameObject.AddComponent<PopIn>();

        HitStrike streak = new GameObject("HitStrike").AddComponent<HitStrike>();
        streak.hitGO = label.GameObject;
        streak.hitRect = label;
        streak.hitTxt = text;
        streak.audioS = voice;
        streak.hitClip = FeedbackSounds.StreakHits;
    }
}
