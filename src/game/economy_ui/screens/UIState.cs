namespace Managers;

/// <summary>The screens of the game scene.</summary>
public enum UIState
{
    INIT,
    WON,
    LOST,
    BEFORESTART,
    START,
    MULTIPLIERWIN,
    MULTIPLIERlOSE,
    LEVEL_OFFER,
    SHOP,
    META,
    META_MAP_ONBOARDING,
    CHEST,
    DAILY_QUEST,
}
