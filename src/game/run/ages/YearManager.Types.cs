namespace Yearmarch.Game.Run.Ages;

public sealed partial class YearManager
{
    /// <summary>The twenty ages of history, then those of the rare and special characters. Saves hold these numbers.</summary>
    public enum Age
    {
        FirstAge,
        SecondAge,
        ThirdAge,
        FourthAge,
        FifthAge,
        SixthAge,
        SeventhAge,
        EighthAge,
        NinthAge,
        TenthAge,
        EleventhAge,
        TwelfthAge,
        ThirteenthAge,
        FourteenthAge,
        FifteenthAge,
        SixteenthAge,
        SeventeenthAge,
        EighteenthAge,
        NineteenthAge,
        TwentiethAge,
        FirstBonusAge,
        SecondBonusAge,
        ThirdBonusAge,
        FourthBonusAge,
        FifthBonusAge,
        SixthBonusAge,
        SeventhBonusAge,
        EighthBonusAge,
        NinthBonusAge,
        SpecialCharacterAge,
        BonusLevelCharacterAge,
        TenthBonusAge,
        EleventhBonusAge,
        TwelfthBonusAge,
        ThirteenthBonusAge,
        FourteenthBonusAge,
    }

    /// <summary>How a weapon is fired. The last three never fire.</summary>
    public enum ShootingType
    {
        Throw,
        Arrow,
        Shoot,
        Shotgun,
        LevelEnd,
        Magic,
        Idle,
    }
}
