namespace Golemfall.Game.Data;

/// <summary>
/// Fixed words that several parts of the game agree on. Many of them are also stored data
/// (preferences keys, animator parameters, resource names), so they must never change.
/// </summary>
public static partial class GameConstants
{
    /// <summary>A level's lock state as stored under its <see cref="LevelState"/> key.</summary>
    public static class General
    {
        public const string locked = "locked";
        public const string unlocked = "unlocked";
    }

    /// <summary>Input axes read for movement.</summary>
    public static class Player
    {
        public const string xAxis = "Horizontal";
        public const string yAxis = "Vertical";
    }

    public static class PrefsKeys
    {
        public const string shopBoosterData = "shopBoostersData";
        public const string inventoryData = "inventorydata";
        public const string equipedData = "equipeddata";
        public const string chosedLevel = "chosedLevel";
        public const string chosedPlayer = "chosedPlayer";
        public const string chosedCasco = "chosedCasco";
        public const string MongoCasco = "MongoCasco";
        public const string KatoCasco = "KatoCasco";
        public const string OsunCasco = "OsunCasco";
        public const string Coins = "coins";
        public const string Exp = "exp";
        public const string UnlockedLevel = "unlockedLevel";

        /// <summary>Written by the loading screens: 1 makes the menu roll the credits.</summary>
        public const string win = "win";
    }

    public static class Tags
    {
        public const string player = "Player";
        public const string enemy = "Enemy";
        public const string coin = "Coin";
    }

    public static class PlayerAnimParameters
    {
        public const string zSpeed = "zSpeed";
        public const string grounded = "grounded";
        public const string onEvent = "onEvent";
        public const string startJump = "startJump";

        // Reserved: the melee combo fires triggers of its own.
        public const string swordAttack = "swordAttack";
        public const string magicBall = "magicBall";
        public const string weakenWave = "weakenWave";
        public const string frostNova = "frostNova";
        public const string meteoroStorm = "meteoroStorm";
        public const string hurt = "hurt";
        public const string dead = "dead";
    }

    public static class EnemyAnimParameters
    {
        public const string walk = "walk";
        public const string getHit = "getHit";
        public const string die = "die";
        public const string attack = "attack";
        public const string rangeAttack = "rangeAttack";
        public const string jump = "jump";
    }

    public static class GolemAnimParameters
    {
        public const string getHit = "getHit";
        public const string stun = "stun";
        public const string show = "show";

        // The golems' animators call it "death", unlike the minions'.
        public const string die = "death";
        public const string attack1 = "attack1";
        public const string attack2 = "attack2";
        public const string attack3 = "attack3";
        public const string attack4 = "attack4";
        public const string attack5 = "attack5";
        public const string attack6 = "attack6";
        public const string attack7 = "attack7";
        public const string attack8 = "attack8";
        public const string attack9 = "attack9";
    }

    /// <summary>Skill icons load from "UI/Skills/" + skill name, booster icons from "UI/Boosters/" + name without its kind letter.</summary>
    public static class ResourcesPath
    {
        public const string UIFolder = "UI";
    }

    /// <summary>Triggers of the cinematic bars' animator.</summary>
    public static class UIAnimations
    {
        public const string cinematicBarsIn = "In";
        public const string cinematicBarsOut = "Out";
    }

    /// <summary>Paths of interface objects, looked up by path.</summary>
    public static class LevelUIReferences
    {
        public const string skillsContainer = "Canvas/GamePlayElements/SkillsContainer";
        public const string mobileInputs = "Canvas/GamePlayElements/MovileInputs";
        public const string equipedSkillsContainer = "Canvas/PlayerInfo/PlayerInfoImg/EquipedItems";
        public const string equipedBoosterContainer = "Canvas/EquippedBoosters";
    }

    /// <summary>Names of level objects, looked up by name.</summary>
    public static class LevelReferences
    {
        public const string pointer = "Pointer";
        public const string cameraSystem = "CameraSystem";
        public const string inGameManager = "InGameManager";
        public const string coinFX = "CoinFX";
        public const string coinFX5 = "CoinFX5";
        public const string coinFX10 = "CoinFX10";
        public const string coinFX20 = "CoinFX20";
        public const string coinFX100 = "CoinFX100";
    }

    /// <summary>Each level's preferences key for its lock state, which is also its scene name.</summary>
    public static class LevelState
    {
        public const string lvl1 = "Level1";
        public const string lvl2 = "Level2";
        public const string lvl3 = "Level3";
        public const string lvl4 = "Level4";
        public const string lvl5 = "Level5";
        public const string lvl6 = "Level6";
        public const string lvl7 = "Level7";
        public const string lvl8 = "Level8";
        public const string lvl9 = "Level9";
        public const string lvl10 = "Level10";
    }
}
