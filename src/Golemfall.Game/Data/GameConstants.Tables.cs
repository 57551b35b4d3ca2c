using System.Collections.Immutable;

namespace Golemfall.Game.Data;

// Element 0 of the skill and booster tables stands for "nothing" (skill 0, booster 0).
// The tables are static readonly, so all are built together before the first read.
public static partial class GameConstants
{
    /// <summary>Skill names by skill number; also the inventory's item name and the icon file name.</summary>
    public static readonly ImmutableArray<string> PowerNames =
    [
        "",
        "MagicBall",
        "MeteoroStorm",
        "Shield",
        "FrostNova",
        "WeakenWave",
    ];

    /// <summary>Preferences key of each skill's cooldown in whole seconds, by skill number.</summary>
    public static readonly ImmutableArray<string> PowersPP =
    [
        "",
        "ppMagicBall",
        "ppMeteoroStorm",
        "ppShield",
        "ppFrostNova",
        "ppWeakenWave",
    ];

    /// <summary>Booster names by booster number; the first letter is the kind (v, x, m, s, f), the rest the resource name.</summary>
    public static readonly ImmutableArray<string> boosterNames =
    [
        "",
        "vVitalHeart",
        "vVitalPotion",
        "vGreatVitalPotion",
        "vRestorativeChest",
        "vKingsBloodHeart",
        "xBasicShield",
        "xProtectiveShield",
        "xDragonShield",
        "xKnightShield",
        "mSaberTooth",
        "mFastRay",
        "mLookoutEye",
        "sBoots",
        "sFeetOfFire",
        "sMagicBoot",
        "sFlyingBoot",
        "fFireSword",
        "fFuryGlove",
        "fGreyWolf",
        "fHookFury",
        "fIronFist",
    ];

    /// <summary>Chinese display names; they keep the kind letter so they strip the same way as <see cref="boosterNames"/>.</summary>
    public static readonly ImmutableArray<string> boosterNamesCH =
    [
        "",
        "v重要的心脏",
        "v生命药水",
        "v伟大的生命药水",
        "v恢复性胸部",
        "v国王血之心",
        "x基础护盾",
        "x防护罩",
        "x龙盾",
        "x骑士盾",
        "m剑齿",
        "m快射线",
        "m瞭望眼",
        "s靴子",
        "s脚火",
        "s魔术靴",
        "s飞行靴",
        "f火剑",
        "f愤怒手套",
        "f灰狼",
        "f钩怒",
        "f铁拳",
    ];

    /// <summary>English descriptions, shown as stored (some say "Nivel").</summary>
    public static readonly ImmutableArray<string> boosterDescriptionsEN =
    [
        "",
        "Grants you 2% health for each enemy death (Level 1).",
        "Grants you 5% health for each enemy death (Level 2).",
        "Grants you 10% health for each enemy death (Level 3).",
        "Grants you 20% health for each enemy death (Level 4).",
        "Grants you 40% health for each enemy death (Level 5).",
        "Grants you 2% resistance to enemies’ attacks (Level 1).",
        "Grants you 5% resistance to enemies’ attacks (Level 2).",
        "Grants you 10% resistance to enemies’ attacks (Level 4).",
        "Grants you 30% resistance to enemies’ attacks (Level 5).",
        "Grants you 20% magic power (Level 3)..",
        "Grants you 40% magic power (Level 4).",
        "Grants you 70% magic power (Level 5).",
        "Grants you 5% speed on your attacks and movements (Nivel 1).",
        "Grants you 10% speed on your attacks and movements (Nivel 2).",
        "Grants you 20% speed on your attacks and movements, but decreases 10% magic (Level 4).",
        "Grants you 30% speed on your attacks and movements (Nivel 5).",
        "Grants you 5% damage on your attacks (Nivel 2).",
        "Grants you 10% damage on your attacks (Nivel 3).",
        "Grants you 15% damage on your attacks (Nivel 3).",
        "Grants you 20% damage on your attacks, but decreases 10% health (Nivel 3).",
        "Grants you 70% damage on your attacks, but decreases 40% health (Level 4).",
    ];

    /// <summary>Spanish descriptions, shown as stored.</summary>
    public static readonly ImmutableArray<string> boosterDescriptionsSP =
    [
        "",
        "Genera un 2% de vitalidad por cada muerte de enemigo  (Nivel 1)",
        "Genera un 5% de vitalidad por cada muerte de enemigo  (Nivel 2)",
        "Genera un 10% de vitalidad por cada muerte de enemigo (Nivel 3).",
        "Genera un 20% de vitalidad por cada muerte de enemigo (Nivel 4).",
        "Genera un 40% de vitalidad por cada muerte de enemigo (Nivel 5).",
        "Genera un 2% de resistencia por ataque de enemigo (Nivel 1).",
        "Genera un 5% de resistencia por ataque de enemigo (Nivel 2).",
        "Genera un 10% de resistencia por ataque de enemigo (Nivel 4).",
        "Genera un 30% de resistencia por ataque de enemigo (Nivel 5).",
        "Genera un 20% poder mágico (Nivel 3).",
        "Genera un 40%. poder mágico (Nivel 4).",
        "Genera un 70% poder mágico (Nivel 5).",
        "Genera un 5% de velocidad en ataques y movimientos (Nivel 1).",
        "Genera un 10% de velocidad en ataques y movimientos (Nivel 2).",
        "Genera un 20% de velocidad en ataques y movimientos, disminuye un 10% de magia (Nivel 4).",
        "Genera un 30% de velocidad en ataques y movimientos (Nivel 5).",
        "Genera un 5% mas de daños en ataques (Nivel 2).",
        "Genera un 10% mas de daños en ataques (Nivel 3).",
        "Genera un 15% mas de daños en ataques (Nivel 3).",
        "Genera un 20% mas de daños en ataques, disminuye un 10% de vitalidad (Nivel 3).",
        "Genera un 70% mas de daños en ataques, disminuye un 40% de vitalidad (Nivel 4).",
    ];

    /// <summary>Chinese descriptions; the level they name can differ from <see cref="boosterLevels"/>, which is what the shop shows.</summary>
    public static readonly ImmutableArray<string> boosterDescriptionsCH =
    [
        "",
        "每位敌人死亡治疗你2%的生命值 (等级1)",
        "每位敌人死亡治疗你5%的生命值 (等级2)",
        "每位敌人死亡治疗你10%的生命值 (等级3)",
        "每位敌人死亡治疗你20%的生命值 (等级4)",
        "每位敌人死亡治疗你40%的生命值 (等级5)",
        "使您对敌人的攻击有2%的抗性 (等级1)",
        "使您对敌人的攻击有5%的抗性 (等级2)",
        "使您对敌人的攻击有10%的抗性 (等级3)",
        "使您对敌人的攻击有30%的抗性 (等级5)",
        "赋予你20%的魔法增幅 (等级3)",
        "赋予你40%的魔法增幅 (等级4)",
        "赋予你70%的魔法增幅 (等级5)",
        "使您的攻击和移动速度提高5% (等级1)",
        "使您的攻击和移动速度提高10% (等级2)",
        "使您的攻击和移动速度提高20%, 但魔法降低10% (等级4)",
        "使您的攻击和移动速度提高30% (等级5)",
        "使你的攻击造成5%额外伤害 (等级2)",
        "使你的攻击造成10%额外伤害 (等级3)",
        "使你的攻击造成15%额外伤害 (等级4)",
        "使您的攻击获得20%的额外伤害, 但降低10%的生命值 (3级)",
        "使您的攻击获得70%的额外伤害, 但降低40%的生命值 (4级)",
    ];

    /// <summary>Strength of each booster as a fraction (0.25 is 25 %). The shield fractions differ from the percentages their descriptions name.</summary>
    public static readonly ImmutableArray<float> boosterPercent =
    [
        0.0f, 0.02f, 0.05f, 0.1f, 0.2f, 0.4f, 0.25f, 0.5f, 0.75f, 1.0f, 0.2f, 0.4f, 0.7f, 0.05f, 0.1f, 0.2f, 0.3f, 0.05f, 0.1f, 0.15f, 0.2f, 0.7f,
    ];

    /// <summary>Booster level shown in the shop.</summary>
    public static readonly ImmutableArray<byte> boosterLevels =
    [
        0, 1, 2, 3, 4, 5, 1, 2, 4, 5, 3, 4, 5, 1, 2, 4, 5, 2, 3, 3, 3, 4,
    ];

    /// <summary>Price in coins as decimal digits; empty for "no booster".</summary>
    public static readonly ImmutableArray<string> boosterPrices =
    [
        "",
        "999",
        "5000",
        "12000",
        "15000",
        "20000",
        "999",
        "5000",
        "15000",
        "20000",
        "12000",
        "15000",
        "20000",
        "999",
        "5000",
        "15000",
        "20000",
        "5000",
        "12000",
        "12000",
        "12000",
        "15000",
    ];

    /// <summary>Hero names by hero number, the value stored under "chosedPlayer".</summary>
    public static readonly ImmutableArray<string> playerNames =
    [
        "Mongo",
        "Kato",
        "Osun",
    ];
}
