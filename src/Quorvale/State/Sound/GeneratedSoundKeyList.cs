/*
 * Holds sound paths as compile-time constants, in the form that the players hand to
 * AudioClip.Load; Bgm's scene table takes its tracks from here. Each value is a folder path with
 * no file extension. The compiler catches a misspelled constant name but not a wrong path, so a
 * path and its resource must change together. Constants are copied into the code that uses them,
 * so another assembly must be rebuilt to see a changed value.
 */
namespace Quorvale.State;

/// <summary>The resource path of every sound.</summary>
public static class GeneratedSoundKeyList
{
    /// <summary>
    /// Bgm gives this track to three scenes: the lobby, the journal and the lab.
    /// </summary>
    public const string BGMAirship = "Sound/BGM/BGMAirship";
    /// <summary>
    /// No row of Bgm's table names this one, so a scene load never picks it; AppendPlayBgm can take
    /// it as a second track.
    /// </summary>
    public const string BGMReminiscence = "Sound/BGM/BGMReminiscence";
    /// <summary>
    /// The fallback in Bgm's table, for a scene that no other prefix matches.
    /// </summary>
    public const string BGMTitle = "Sound/BGM/BGMTitle";
    /// <summary>
    /// Bgm pairs the five world tracks with scene prefixes, so "Stage3-2" plays BGMWorld3. A
    /// further world needs both a constant here and a row there, or its stages fall through to the
    /// title track.
    /// </summary>
    public const string BGMWorld1 = "Sound/BGM/BGMWorld1";
    public const string BGMWorld2 = "Sound/BGM/BGMWorld2";
    public const string BGMWorld3 = "Sound/BGM/BGMWorld3";
    public const string BGMWorld4 = "Sound/BGM/BGMWorld4";
    public const string BGMWorld5 = "Sound/BGM/BGMWorld5";

    public const string LabLevelUp = "Sound/UI/LabLevelUp";
    public const string SaucerDoorOpen = "Sound/UI/SaucerDoorOpen";
    public const string SaucerJournal = "Sound/UI/SaucerJournal";

    /// <summary>
    /// Ten of these voices bear the name of a RabbitType member. Davur, NewGooRabbit and
    /// MechanicMinion have no entry, so a path built from a type's name does not match a constant
    /// for them.
    /// </summary>
    public const string AlienRabbit = "Sound/Voice/AlienRabbit";
    public const string AxeRabbit = "Sound/Voice/AxeRabbit";
    public const string BigRabbit = "Sound/Voice/BigRabbit";
    public const string Cheese = "Sound/Voice/Cheese";
    public const string DarkRabbit = "Sound/Voice/DarkRabbit";
    public const string Default = "Sound/Voice/Default";
    /// <summary>
    /// A separate clip from GhostRabbit, though the names differ only by the suffix.
    /// </summary>
    public const string Ghost = "Sound/Voice/Ghost";
    public const string GhostRabbit = "Sound/Voice/GhostRabbit";
    public const string GooRabbit = "Sound/Voice/GooRabbit";
    public const string Jamster = "Sound/Voice/Jamster";
    public const string Jodd = "Sound/Voice/Jodd";
    public const string MechanicRabbit = "Sound/Voice/MechanicRabbit";
    public const string MushRabbit = "Sound/Voice/MushRabbit";
    public const string PoisonRabbit = "Sound/Voice/PoisonRabbit";
    public const string TearRabbit = "Sound/Voice/TearRabbit";

    /// <summary>
    /// A C# name cannot begin with a digit, so these take the prefix Sfx_. Hyphens become
    /// underscores and spaces are dropped: "1-7 VUZE Cleaner" gives Sfx_1_7VUZECleaner. The path
    /// keeps the spaces and hyphens.
    /// </summary>
    public const string Sfx_1_7VUZECleaner = "Sound/SFX/Event/1-7 VUZE Cleaner";
    public const string Sfx_1_8VUZECleanerFaster = "Sound/SFX/Event/1-8 VUZE Cleaner Faster";
    public const string Sfx_2_18JamstersDissapear = "Sound/SFX/Event/2-18 Jamsters Dissapear";
    public const string Sfx_4_17CheeseEating = "Sound/SFX/Event/4-17 Cheese Eating";
    public const string Sfx_4_20TelephoneRinging = "Sound/SFX/Event/4-20 Telephone Ringing";
    public const string Sfx_4_8EnemyDie = "Sound/SFX/Event/4-8 Enemy Die";
    public const string Sfx_5_1infodeskup = "Sound/SFX/Event/5-1 info desk up";
    public const string Sfx_5_20earthexplosion = "Sound/SFX/Event/5-20 earth explosion";
    public const string BossExplosion = "Sound/SFX/Event/Boss Explosion";
    public const string BreakFlyingSaucer = "Sound/SFX/Event/Break Flying Saucer";
    public const string Break = "Sound/SFX/Event/Break";
    public const string Embarrassing = "Sound/SFX/Event/Embarrassing";
    public const string FlyingSaucerUp = "Sound/SFX/Event/Flying Saucer Up";
    public const string GooBossExplosion = "Sound/SFX/Event/Goo Boss Explosion";
    public const string GhostCatch = "Sound/SFX/Event/Ghost Catch";
    public const string JailBarBreak = "Sound/SFX/Event/Jail Bar Break";
    public const string LabAlarm = "Sound/SFX/Event/Lab Alarm";
    public const string LaserScan = "Sound/SFX/Event/Laser Scan";
    public const string LaserShootLonger = "Sound/SFX/Event/Laser Shoot Longer";
    public const string LaserShootShorter = "Sound/SFX/Event/Laser Shoot Shorter";
    public const string LaserShoot = "Sound/SFX/Event/Laser Shoot";
    public const string LaserWarning = "Sound/SFX/Event/Laser Warning";
    public const string Lever = "Sound/SFX/Event/Lever";
    public const string Loudspeaker = "Sound/SFX/Event/Loudspeaker";
    public const string Lightening = "Sound/SFX/Event/Lightening";
    public const string MachineDown = "Sound/SFX/Event/Machine Down";
    public const string ZavoExplosion = "Sound/SFX/Event/Zavo Explosion";
    public const string PoisonRabbitHelpMe1_3 = "Sound/SFX/Event/PoisonRabbitHelpMe1-3";
    public const string RouletteBad = "Sound/SFX/Event/Roulette Bad";
    public const string RouletteGood = "Sound/SFX/Event/Roulette Good";
    public const string ShakeLonger = "Sound/SFX/Event/Shake Longer";
    public const string Shake = "Sound/SFX/Event/Shake";
    /// <summary>
    /// Begins with a letter, so it needs no prefix, but the hyphen still turns into an underscore.
    /// </summary>
    public const string Stage1_12BookAttack = "Sound/SFX/Event/Stage1-12 Book Attack";
    public const string Stage1_1_Woosh = "Sound/SFX/Event/Stage1-1_Woosh";
    public const string ZoddDown = "Sound/SFX/Event/Zodd Down";
    public const string ZoddLightening = "Sound/SFX/Event/Zodd Lightening";
    public const string ZoddMeteor = "Sound/SFX/Event/Zodd Meteor";
    /// <summary>
    /// The constant keeps the lower case of its path, as commonExplosion and commonFall do.
    /// </summary>
    public const string machineexplode = "Sound/SFX/Event/machine explode";

    public const string FogRising = "Sound/SFX/Battle/Common/FogRising";
    public const string FogTick = "Sound/SFX/Battle/Common/FogTick";
    public const string RockSmash = "Sound/SFX/Battle/Common/RockSmash";
    public const string RabbitAttack = "Sound/SFX/Battle/Common/RabbitAttack";
    public const string RabbitDamage = "Sound/SFX/Battle/Common/RabbitDamage";
    public const string commonExplosion = "Sound/SFX/Battle/Common/commonExplosion";
    public const string commonFall = "Sound/SFX/Battle/Common/commonFall";

    /// <summary>
    /// Each name is "Skill" followed by a RabbitType name. Of the twelve crew rabbits, only Davur
    /// has no entry.
    /// </summary>
    public const string SkillAlienRabbit = "Sound/SFX/Battle/Skill/SkillAlienRabbit";
    public const string SkillAxeRabbit = "Sound/SFX/Battle/Skill/SkillAxeRabbit";
    public const string SkillBigRabbit = "Sound/SFX/Battle/Skill/SkillBigRabbit";
    public const string SkillDarkRabbit = "Sound/SFX/Battle/Skill/SkillDarkRabbit";
    public const string SkillGhostRabbit = "Sound/SFX/Battle/Skill/SkillGhostRabbit";
    public const string SkillGooRabbit = "Sound/SFX/Battle/Skill/SkillGooRabbit";
    public const string SkillMechanicRabbit = "Sound/SFX/Battle/Skill/SkillMechanicRabbit";
    public const string SkillMushRabbit = "Sound/SFX/Battle/Skill/SkillMushRabbit";
    public const string SkillNewGooRabbit = "Sound/SFX/Battle/Skill/SkillNewGooRabbit";
    public const string SkillPoisonRabbit = "Sound/SFX/Battle/Skill/SkillPoisonRabbit";
    public const string SkillTearRabbit = "Sound/SFX/Battle/Skill/SkillTearRabbit";

    /// <summary>
    /// These lie in SkillProp, apart from SkillAlienRabbit and SkillNewGooRabbit, so each of the
    /// two rabbits has two separate clips.
    /// </summary>
    public const string AlienRabbitExplosion = "Sound/SFX/Battle/SkillProp/AlienRabbitExplosion";
    public const string NewGooRabbitRain = "Sound/SFX/Battle/SkillProp/NewGooRabbitRain";
}
