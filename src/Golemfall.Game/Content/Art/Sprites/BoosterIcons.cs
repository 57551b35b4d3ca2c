/*
 * Turns a booster's name into a finished icon on a canvas. Paint looks the whole name up to get a
 * painting method, then draws the frame in the colour KindColor gives for the first letter, and
 * the motif over it. It paints only into the canvas, so the caller still has to call
 * Canvas2D.Apply to fill the texture.
 */
using Golemfall.Engine;
using static Golemfall.Game.Content.Art.Sprites.Ink;

namespace Golemfall.Game.Content.Art.Sprites;

/// <summary>Booster icons: the frame's rim shows the kind (the name's first letter), the motif the name.</summary>
public static class BoosterIcons
{
    /// <summary>
    /// Letters match by case, so 'V' falls through to grey just as an unknown letter does.
    /// </summary>
    public static Color KindColor(char kind) => kind switch
    {
        'v' => Hex("#E8465E"),
        'x' => Hex("#5A9BE6"),
        'm' => Hex("#B066F0"),
        's' => Hex("#3FD68A"),
        'f' => Hex("#F59A2E"),
        _ => Color.Gray,
    };

    /// <summary>Paints the booster's icon; false for a name without a picture.</summary>
    public static bool Paint(string booster, Canvas2D c)
    {
        // Only an exact name matches; a null, empty or unlisted one ends as null here.
        Action<Canvas2D>? motif = booster switch
        {
            "vVitalHeart" => VitalityIcons.VitalHeart,
            "vVitalPotion" => VitalityIcons.VitalPotion,
            "vGreatVitalPotion" => VitalityIcons.GreatVitalPotion,
            "vRestorativeChest" => VitalityIcons.RestorativeChest,
            "vKingsBloodHeart" => VitalityIcons.KingsBloodHeart,
            "xBasicShield" => DefenceIcons.BasicShield,
            "xProtectiveShield" => DefenceIcons.ProtectiveShield,
            "xDragonShield" => DefenceIcons.DragonShield,
            "xKnightShield" => DefenceIcons.KnightShield,
            "mSaberTooth" => MagicIcons.SaberTooth,
            "mFastRay" => MagicIcons.FastRay,
            "mLookoutEye" => MagicIcons.LookoutEye,
            "sBoots" => SpeedIcons.Boots,
            "sFeetOfFire" => SpeedIcons.FeetOfFire,
            "sMagicBoot" => SpeedIcons.MagicBoot,
            "sFlyingBoot" => SpeedIcons.FlyingBoot,
            "fFireSword" => ForceIcons.FireSword,
            "fFuryGlove" => ForceIcons.FuryGlove,
            "fGreyWolf" => ForceIcons.GreyWolf,
            "fHookFury" => ForceIcons.HookFury,
            "fIronFist" => ForceIcons.IronFist,
            _ => null,
        };
        // Checked before the frame is drawn, so a false result leaves the canvas as it was.
        if (motif == null)
        {
            return false;
        }
        // The frame goes first because later paint covers earlier paint.
        IconFrame.Paint(c, KindColor(booster[0]));
        motif(c);
        return true;
    }
}
