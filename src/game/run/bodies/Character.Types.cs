/*
 * Names the characters and their attack poses. The values are implicit and count up from 0, so
 * LeafSkirt is 0 and Witch is 35, and an insertion would shift all that follow.
 */
namespace Yearmarch.Game.Run.Bodies;

public sealed partial class Character
{
    /// <summary>Every character. Saves hold these numbers, so new members go last.</summary>
    public enum CharacterType
    {
        LeafSkirt,
        Viking,
        Hoplite,
        Indian,
        Crossbowman,
        Ninja,
        Soldier,
        Commander,
        Mafia,
        FlameThrower,
        Gangster,
        Psycho,
        Swat,
        ModernSoldier,
        Scifi,
        Alien,
        /// <summary>
        /// The names that begin with Bonus hold 16 to 21 and then 30, so no single range picks them
        /// out.
        /// </summary>
        BonusWizard,
        BonusStormTrooper,
        BonusMafia,
        BonusDracula,
        BonusPharaoh,
        BonusSchoolGirl,
        Robot,
        FutureSoldier,
        Knight,
        StarGirl,
        Empty,
        Astronaut,
        Reaper,
        HazmatSuit,
        BonusLevelChar,
        Rapper,
        RobotGolden,
        AlienGalaxy,
        Devil,
        Witch,
    }

    /// <summary>The attack pose that goes with a weapon.</summary>
    public enum CharacterAnimationType
    {
        Throw,
        Gun,
        Bow,
        Spell,
    }
}
